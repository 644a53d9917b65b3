using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Input;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game;

namespace Soulfield.BalanceBot.Session;

/// <summary>
/// One headless game as a player has it: the real boot, the real scenes, and a pointer. Time is
/// the host's clock, one fixed frame at a time; randomness is the seeded source the bot chose.
/// </summary>
public sealed class BotSession
{
    public const float FrameTime = 1f / 60f;

    public BotSession(string dataPath, string contentPath, int seed, ILog? log = null)
    {
        Directory.CreateDirectory(dataPath);
        Platform.Install(log ?? new MemoryLog(), new MemoryPreferences(), new SeededRandom(seed), new HeadlessAppInfo(dataPath, contentPath));
        ProcessSingletons.ResetAll();
        SoulfieldGame.Boot(Host);
    }

    public GameHost Host { get; } = EngineHost.Create();

    /// <summary>Frames run so far: the game time the bot has spent is this times <see cref="FrameTime"/>.</summary>
    public long FrameCount { get; private set; }

    public void Frame()
    {
        Host.Frame(FrameTime);
        FrameCount++;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool Until(Func<bool> condition, int maxFrames = 20_000, System.Action? eachFrame = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            eachFrame?.Invoke();
            Frame();
        }
        return condition();
    }

    /// <summary>The first object of this name in the active scene or the kept objects, switched off ones included.</summary>
    public Node? Find(string name) => AllRoots().Select(r => Find(r, name)).FirstOrDefault(n => n is not null);

    public static Node? Find(Node root, string name)
    {
        if (root.IsDestroyed) return null;
        if (root.Name == name) return root;
        foreach (var child in root.Children)
            if (Find(child, name) is { } found) return found;
        return null;
    }

    public IEnumerable<Node> AllRoots() => Host.Scenes.Roots.Concat(Host.Scenes.KeptRoots);

    public bool Shown(Node? node) => node.Exists() && node!.ActiveInHierarchy;

    public bool Shown(string name) => Shown(Find(name));

    /// <summary>Presses and releases the pointer over the middle of a shown button, a frame each, as a finger would.</summary>
    public bool Tap(Node? node)
    {
        if (!Shown(node) || node!.GetComponent<Button>() is { Interactable: false }) return false;
        var at = Widget.Of(node).Rect.Center;
        foreach (var down in new[] { false, true, false })
        {
            Host.Pointer = new PointerFrame(at, down);
            Frame();
        }
        return true;
    }

    public bool Tap(string name) => Tap(Find(name));

    /// <summary>
    /// Presses a button inside a scrolling list: turns the wheel over the list until the button is
    /// where a press reaches it, then taps it; false when it never came into reach.
    /// </summary>
    public bool TapScrolled(Node? button)
    {
        if (!Shown(button)) return false;
        var router = WidgetRouter.Of(Host);
        var viewport = Ancestors(button!).Select(n => n.GetComponent<ScrollView>()).FirstOrDefault(v => v is not null)?.viewport;
        for (var turn = 0; turn < 40; turn++)
        {
            var at = Widget.Of(button!).Rect.Center;
            if (Ancestors(router.HitTest(at)?.Node).Contains(button)) return Tap(button);
            if (viewport is null) return false;
            var over = Widget.Of(viewport.Node).Rect.Center;
            Host.Pointer = new PointerFrame(over, false, Wheel: at.Y < over.Y ? -1f : 1f);
            Frame();
        }
        return false;
    }

    private static IEnumerable<Node> Ancestors(Node? node)
    {
        for (var n = node; n is not null; n = n.Parent) yield return n;
    }

    /// <summary>Holds the pointer at a point of the screen for one frame (a held finger moving with the steering).</summary>
    public void Hold(Vector2 screen)
    {
        Host.Pointer = new PointerFrame(screen, true);
        Frame();
    }

    public void Release()
    {
        Host.Pointer = new PointerFrame(Host.Pointer.Position, false);
        Frame();
    }
}

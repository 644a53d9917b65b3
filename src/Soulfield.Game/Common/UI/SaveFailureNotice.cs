using Main.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Engine.UI;

namespace Common.UI;

/// <summary>
/// Tells the player, once per launch, that progress is not reaching the disk: the first failed
/// save (on whichever thread it was written) puts one line naming the folder and the reason over
/// every screen, standing until dismissed. When the data folder could not be written at start,
/// the notice is up before play and offers to quit.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const string NodeName = "SaveFailureNotice";

    /// <summary>Where the notice's panel stands: across the top of the canvas.</summary>
    public static readonly Placement Panel = Placement.FromTop((CanvasSize.Width - 1020f) / 2f, 40f, 1020f, 240f);

    [Setting] public Node? panel;
    [Setting] public Label? line;
    [Setting] public Node? quitButton;
    [Setting] public bool failedAtStart;

    public bool Shown { get; private set; }

    /// <summary>Adds the notice to <paramref name="host"/>, kept across every scene load.</summary>
    public static SaveFailureNotice AddTo(GameHost host, bool failedAtStart)
    {
        var root = new Node(NodeName);
        root.AddComponent(new Canvas { sortOrder = 200 });
        root.AddComponent<Widget>().Stretch();
        var panel = ScreenKit.Child(root, "Panel", Panel).Node;
        ScreenKit.Fill(panel, ScreenPalette.Danger);
        var line = ScreenKit.Label(panel, "Line", Placement.FromTop(30f, 20f, 960f, 110f), 36f, alignment: TextAlignment.Center, wrap: true);
        var ok = MenuButton.Add(panel, "Dismiss", Placement.FromTop(700f, 140f, 290f, 80f), failedAtStart ? "Play on" : "OK", 40f);
        var quit = MenuButton.Add(panel, "Quit", Placement.FromTop(390f, 140f, 290f, 80f), "Quit", 40f);
        panel.SetActive(false);
        var notice = root.AddComponent(new SaveFailureNotice { panel = panel, line = line, quitButton = quit.Node, failedAtStart = failedAtStart });
        ok.onClick.AddListener(notice.Dismiss);
        quit.onClick.AddListener(() => host.Quit());
        host.Scenes.AddRoot(root);
        host.Scenes.KeepAcrossLoads(root);
        return notice;
    }

    public override void OnFrame()
    {
        if (Shown || AtomicFile.FirstFailure is not { } failure || panel is null) return;
        Shown = true;
        if (line is not null)
            line.text = failedAtStart
                ? $"The game cannot save in {failure.Folder}: {failure.Reason}. Progress made now will be lost."
                : $"Progress could not be saved in {failure.Folder}: {failure.Reason}.";
        quitButton?.SetActive(failedAtStart);
        panel.SetActive(true);
        Platform.Log.Warning("The player was told that saving failed: " + line?.text);
    }

    public void Dismiss() => panel?.SetActive(false);
}

using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// A game test with a headless host and one canvas, and a pointer that taps widgets the way a
/// player's finger would: move there, press, release, one frame each.
/// </summary>
public abstract class ScreenTest : GameTest
{
    private int buttonCount;

    protected ScreenTest()
    {
        Host = EngineHost.Create();
        CanvasNode = new Node("Canvas");
        CanvasNode.AddComponent<Canvas>();
    }

    protected GameHost Host { get; }

    protected Node CanvasNode { get; }

    /// <summary>Puts the canvas, with everything built under it so far, into the host's scene.</summary>
    protected void Show() => Host.Scenes.AddRoot(CanvasNode);

    /// <summary>A rectangle with a plain image, so the pointer can hit it.</summary>
    protected static Node Panel(string name, Node parent, Vector2 min, Vector2 size, bool active = true)
    {
        var node = new Node(name);
        node.AddComponent(new Widget().Place(Vector2.Zero, min, size, Vector2.Zero));
        node.AddComponent(new Image());
        if (!active) node.SetActive(false);
        parent.AddChild(node);
        return node;
    }

    /// <summary>A button in a row along the bottom of the canvas, calling <paramref name="onClick"/>.</summary>
    protected Button ButtonOn(Node parent, string name, Action onClick)
    {
        var node = Panel(name, parent, new Vector2(10f + 110f * buttonCount++, 10f), new Vector2(100f, 80f));
        var button = node.AddComponent(new Button());
        button.onClick.AddListener(onClick);
        return button;
    }

    protected void Tap(Component widget) => PointerDriver.Tap(Host, widget.Node);

    /// <summary>
    /// Turns the mouse wheel at <paramref name="at"/> by one notch a frame, <paramref name="notches"/>
    /// of them (negative brings the later rows up), the pointer held still the whole time.
    /// </summary>
    protected void Wheel(Vector2 at, int notches)
    {
        for (int i = 0; i < Math.Abs(notches); i++) PointerDriver.Frame(Host, at, false, wheel: Math.Sign(notches));
        PointerDriver.Frame(Host, at, false);
    }
}

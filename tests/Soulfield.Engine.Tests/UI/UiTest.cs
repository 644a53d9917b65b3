using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Input;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

/// <summary>A host with one canvas, and a pointer the test moves, presses and releases frame by frame.</summary>
public abstract class UiTest : EngineTest
{
    private Vector2 at = new(-1f, -1f);
    private bool down;

    protected UiTest()
    {
        CanvasNode = Host.Scenes.AddRoot(new Node("Canvas"));
        CanvasNode.AddComponent<Canvas>();
    }

    protected Node CanvasNode { get; }

    protected WidgetRouter Router => WidgetRouter.Of(Host);

    /// <summary>A widget box at <paramref name="min"/> (bottom-left, canvas units) of <paramref name="size"/>, with a plain image.</summary>
    protected Node Box(string name, Vector2 min, Vector2 size, Node? parent = null)
    {
        var node = new Node(name);
        node.AddComponent<Widget>().Place(Vector2.Zero, min, size, Vector2.Zero);
        node.AddComponent(new Image { color = Color.White });
        (parent ?? CanvasNode).AddChild(node);
        return node;
    }

    protected void MoveTo(Vector2 point) => Step(point, down);

    protected void Press() => Step(at, true);

    protected void Release() => Step(at, false);

    protected void Tap(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    protected void Step(Vector2 point, bool isDown, float wheel = 0f, string typed = "", bool backspace = false, bool enter = false)
    {
        at = point;
        down = isDown;
        Host.Pointer = new PointerFrame(point, isDown, wheel, typed, backspace, enter);
        Host.Frame(1f / 60f);
    }
}

/*
 * Checks when a user interface panel hides what lies beneath it on the stage. One helper builds
 * the same scene for both tests and varies only the screen-sized panel: its colour, a mask around
 * it, or a picture on it. It draws into a fresh recorder and returns the recorded lines, which the
 * tests compare or count.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tests.World;

public class StageCoverTests : EngineTest
{
    private static readonly Sprite Hero = new("hero", "hero.png", new RectF(0, 0, 64, 64), new Vector2(0.5f, 0f), pixelsPerUnit: 64f);

    private Node Panel(Node parent, string name, Vector2 size, Color color)
    {
        // Zero anchors, position and pivot put the panel's corner at the canvas origin, which is
        // why the expected rectangles start at 0,0.
        var node = new Node(name);
        node.AddComponent<Widget>().Place(Vector2.Zero, Vector2.Zero, size, Vector2.Zero);
        node.AddComponent(new Image { color = color });
        parent.AddChild(node);
        return node;
    }

    /// <summary>A world sprite, a low layer with a panel, and a high layer with a screen-sized panel under a small one.</summary>
    private List<string> DrawWithScreen(Color screenColor, bool maskedSmall = false, bool pictured = false)
    {
        Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0f, 0f, -10f) }).AddComponent(new Camera { orthographicSize = 5f });
        Host.Scenes.AddRoot(new Node("Hero")).AddComponent(new SpriteView { sprite = Hero });
        var low = Host.Scenes.AddRoot(new Node("HUD"));
        low.AddComponent(new Canvas { sortOrder = 0 });
        Panel(low, "Bar", new Vector2(100, 10), Color.White);
        var high = Host.Scenes.AddRoot(new Node("Battle"));
        high.AddComponent(new Canvas { sortOrder = 5 });
        Panel(high, "Before", new Vector2(30, 30), Color.White);
        // The screen panel normally hangs straight under the high layer; with a mask it goes
        // inside a 500 by 500 one, which clips it to less than the canvas.
        var holder = high;
        if (maskedSmall)
        {
            holder = Panel(high, "Mask", new Vector2(500, 500), Color.Clear);
            holder.AddComponent<RectMask>();
        }
        var screen = Panel(holder, "Screen", new Vector2(CanvasSize.Width, CanvasSize.Height), screenColor);
        if (pictured) screen.GetComponent<Image>()!.sprite = Hero;
        Panel(high, "Button", new Vector2(20, 20), Color.White);
        Host.Frame(1f / 60f);
        var renderer = new RecordingRenderer();
        Host.Draw(renderer);
        return renderer.Calls;
    }

    /// <summary>
    /// Even the camera's clear is missing from the list, and so is "Before", which shares the high
    /// layer but comes earlier than the screen panel.
    /// </summary>
    [Fact]
    public void Nothing_under_an_opaque_screen_sized_panel_is_drawn()
    {
        Assert.Equal(new[] { "rect 0,0 1080x1920", "rect 0,0 20x20" }, DrawWithScreen(Color.White));
    }

    /// <summary>
    /// The six lines are the clear, the hero sprite, "Bar", "Before", the screen panel and
    /// "Button". Clip lines are left out of the count because only the masked case needs them.
    /// </summary>
    [Theory]
    [InlineData("see-through", 6)]
    [InlineData("masked", 6)] // the mask's own clear panel draws nothing
    [InlineData("pictured", 6)]
    public void A_panel_that_may_let_anything_through_hides_nothing(string kind, int calls)
    {
        var drawn = DrawWithScreen(kind == "see-through" ? new Color(0f, 0f, 0f, 0.9f) : Color.White, maskedSmall: kind == "masked", pictured: kind == "pictured");

        // The camera's clear, the world sprite, the lower layer and the first panel all still show.
        Assert.Equal(calls, drawn.Count(c => !c.StartsWith("clip", StringComparison.Ordinal) && c != "unclip"));
        Assert.Equal("clear", drawn[0]);
        Assert.StartsWith("sprite hero", drawn[1], StringComparison.Ordinal);
    }
}

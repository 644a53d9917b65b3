/*
 * Checks which drawables Host.Draw visits and in what order. Each Mark writes its node's name to
 * the shared Journal when drawn, so the journal becomes the drawing order. The renderer passed in
 * does nothing, because only the calls to Draw matter.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Tests.Core;

public class DrawTests : EngineTest
{
    private sealed class Mark : Component, IDrawable
    {
        public List<string> journal = new();

        public void Draw(IRenderer renderer) => journal.Add(Node.Name);
    }

    private Node Drawn(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.AddComponent(new Mark { journal = Journal });
        parent?.AddChild(node);
        return node;
    }

    [Fact]
    public void Draw_visits_live_drawables_in_hierarchy_order_scene_first_then_kept_objects()
    {
        // Kept objects are registered first on purpose: drawing them last then proves that the
        // order does not come from registration.
        var kept = Drawn("kept");
        Host.Scenes.KeepAcrossLoads(kept);
        var scene = Host.Scenes.AddRoot(Drawn("scene"));
        Drawn("child", scene);
        // Two ways to drop out of drawing: this node is inactive, while the next one stays active
        // with only its component disabled.
        Drawn("hidden", scene).SetActive(false);
        Drawn("off", scene).GetComponent<Mark>()!.Enabled = false;
        // Added last but nested under child, so a depth-first walk draws it right after child.
        Drawn("grandchild", scene.FindChild("child"));

        Host.Draw(new NullRenderer());

        Assert.Equal(new[] { "scene", "child", "grandchild", "kept" }, Journal);
    }

    private sealed class NullRenderer : IRenderer
    {
        public ITextMetrics TextMetrics { get; } = new MonospaceTextMetrics();
        public void Clear(Color color) { }
        public void FillRect(RectF rect, Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) { }
        public void DrawSprite(Sprite sprite, RectF dest, Color tint) { }
    }
}

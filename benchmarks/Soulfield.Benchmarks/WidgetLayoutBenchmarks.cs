/*
 * Times pointer routing and drawing over a long scroll list. Setup builds canvas, viewport,
 * content and rows from the top down, using Add for image widgets and AddLabel for text, and runs
 * one frame. The benchmark then calls the router and the stage directly instead of running whole
 * host frames. The frame counter lives on between calls and moves the pointer.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Input;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace Soulfield.Benchmarks;

/// <summary>
/// One frame of a busy screen's interface: every rectangle laid out and every graphic visited
/// (drawing into a renderer that does nothing), plus the pointer routed through a hit test.
/// 500 widgets: 50 rows of a scroll list, each a button with an icon, a filled bar and labels.
/// </summary>
[MemoryDiagnoser]
public class WidgetLayoutBenchmarks
{
    private GameHost host = null!;
    private WidgetRouter router = null!;
    private Stage stage = null!;
    private readonly NullRenderer renderer = new();
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        Platform.UseHeadless(Path.GetTempPath());
        host = EngineHost.Create();
        var canvas = host.Scenes.AddRoot(new Node("Canvas"));
        canvas.AddComponent<Canvas>();
        var viewport = Add(canvas, "Viewport", new RectF(40, 100, 1000, 1700));
        var view = viewport.AddComponent<ScrollView>();
        var content = new Node("Content");
        var c = content.AddComponent<Widget>();
        // Anchored across the top edge of the viewport with no extra width; the height is 50 rows
        // of 150, or 7500, far more than the viewport's 1700.
        c.anchorMin = new Vector2(0, 1);
        c.anchorMax = Vector2.One;
        c.pivot = new Vector2(0.5f, 1);
        c.sizeDelta = new Vector2(0, 50 * 150);
        viewport.AddChild(content);
        view.content = c;
        // 2 widgets above, then 50 rows of 10 (the row, 9 parts within it), 2 rows without a star.
        for (var i = 0; i < 50; i++)
        {
            var row = Add(content, "Row", new RectF(0, 0, 1000, 140));
            // Replaces the placement Add gave the row. Rows hang from the top of the content, so y
            // goes down: row 3 is at -450. A step of 150 with a height of 140 leaves a gap of 10.
            row.GetComponent<Widget>()!.Place(new Vector2(0, 1), new Vector2(0, -150 * i), new Vector2(1000, 140), new Vector2(0, 1));
            row.AddComponent<Button>();
            Add(row, "Icon", new RectF(10, 10, 120, 120));
            var bar = Add(row, "Bar", new RectF(140, 10, 400, 30));
            var fill = Add(bar, "Fill", new RectF(0, 0, 400, 30));
            fill.GetComponent<Image>()!.filled = true;
            // The float divisor matters: an integer division would give 0 for each row. Row 25 is
            // half filled, and the last row reaches 0.98.
            fill.GetComponent<Image>()!.fillAmount = i / 50f;
            AddLabel(row, "Name", new RectF(140, 60, 500, 70), $"<color=#FFD700>Item {i}</color> <nobr>Sword of Dawn</nobr>");
            AddLabel(row, "Count", new RectF(660, 60, 200, 70), $"{i * 1234:N0}");
            AddLabel(row, "Price", new RectF(660, 10, 200, 40), "Price : 1,200");
            var equip = Add(row, "Equip", new RectF(860, 20, 120, 100));
            equip.AddComponent<Button>();
            AddLabel(equip, "Text", new RectF(0, 0, 120, 100), "Equip");
            if (i < 48) Add(row, "Star", new RectF(600, 10, 40, 40));
        }
        router = WidgetRouter.Of(host);
        stage = Stage.Of(host);
        host.Frame(1f / 60f);
    }

    [Benchmark]
    public void LayoutAndHitTest()
    {
        frame++;
        // The pointer moves on each call, so the hit test does not repeat one spot: call 1 is at
        // (101, 207), call 2 at (102, 214). The remainders wrap it within the list's area.
        var at = new Vector2(100 + frame % 900, 200 + frame * 7 % 1500);
        // Down for ten calls and up for ten, so presses and releases are routed as well as moves.
        router.Route(new PointerFrame(at, frame % 20 < 10));
        stage.Draw(renderer);
    }

    /// <summary>
    /// The new node has both a Widget and an Image, which the callers rely on when they fetch them
    /// with GetComponent and a null-forgiving operator.
    /// </summary>
    private static Node Add(Node parent, string name, RectF rect)
    {
        var node = new Node(name);
        node.AddComponent<Widget>().Place(Vector2.Zero, rect.Min, rect.Size, Vector2.Zero);
        node.AddComponent(new Image());
        parent.AddChild(node);
        return node;
    }

    private static void AddLabel(Node parent, string name, RectF rect, string text)
    {
        var node = new Node(name);
        node.AddComponent<Widget>().Place(Vector2.Zero, rect.Min, rect.Size, Vector2.Zero);
        // Labels turn raycastTarget off; images from Add keep its default.
        node.AddComponent(new Label { text = text, fontSize = 40f, raycastTarget = false });
        parent.AddChild(node);
    }

    private sealed class NullRenderer : IRenderer
    {
        public ITextMetrics TextMetrics => MonospaceTextMetrics.Instance;
        public void Clear(Color color) { }
        public void FillRect(RectF rect, Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) { }
        public void DrawSprite(Sprite sprite, RectF dest, Color tint) { }
    }
}

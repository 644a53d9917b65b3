/*
 * Fills a host's scenes with one fixed picture that puts the renderer's features side by side.
 * Build adds the camera, then BuildWorld adds tiles, a label and a sprite in world units, and
 * BuildInterface adds widgets in canvas units, leaving the list to BuildList. Box makes the plain
 * rectangles of the interface, and the public constants fix their places and colours. No state is
 * kept between calls, so a second Build on the same host adds a second set of roots.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// A scene that shows every kind of thing the engine draws in one picture, for the smoke test
/// and for eyes: a tile map with a tinted zone and a world label, a sprite, and on the interface
/// a filled bar, rich text, a ring drawn as a polyline, a grey icon with an outline and a
/// scrolled, clipped list of 30 rows.
/// </summary>
public static class EngineShowcaseScene
{
    public const string Name = "engine-showcase";

    /// <summary>
    /// Magenta shows through wherever no tile covers the camera's view.
    /// </summary>
    public static readonly Color CameraBackground = new(1f, 0f, 1f);
    public static readonly Color BarBack = Color.FromBytes(40, 40, 50);
    public static readonly Color BarFill = Color.FromBytes(230, 140, 40);
    public static readonly Color RowA = Color.FromBytes(60, 90, 140);
    public static readonly Color RowB = Color.FromBytes(50, 70, 110);
    public static readonly Color Ring = Color.FromBytes(0, 220, 230);
    public const float BarFillAmount = 0.65f;
    public static readonly RectF Bar = new(100, 1750, 880, 60);
    public static readonly RectF Viewport = new(60, 100, 600, 700);
    public static readonly RectF RichText = new(100, 1560, 880, 160);
    public static readonly RectF Icon = new(720, 980, 160, 160);
    /// <summary>
    /// The icon's farthest corners lie about 120 units from here (80 across, 90 up), inside the
    /// radius of 180, so the ring circles the icon without crossing it.
    /// </summary>
    public static readonly Vector2 RingCentre = new(800, 1050);
    public const float RingRadius = 180f;
    /// <summary>
    /// Two and a half rows of 100 units: the 700-unit viewport then spans 250 to 950 down the list
    /// and cuts through a row at both edges, which makes the clipping visible.
    /// </summary>
    public const float ListOffset = 250f;

    public static void Build(GameHost host)
    {
        var camera = host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0f, 0f, -10f) });
        camera.AddComponent(new Camera { orthographicSize = 10f, backgroundColor = CameraBackground });
        BuildWorld(host);
        BuildInterface(host);
    }

    private static void BuildWorld(GameHost host)
    {
        var tiles = ShowcaseArt.Terrain();
        // A name missing from the terrain set gives null instead of an exception, and SetTile
        // receives that null.
        Tile? T(string name) => tiles.GetValueOrDefault(name);
        var grid = host.Scenes.AddRoot(new Node("Grid"));
        grid.AddComponent<Grid>();
        // With an orthographic size of 10 the camera sees y from -10 to 10; 22 rows from -11 reach
        // 11, one spare row at each end.
        var ground = new Node("BGTilemap") { LocalPosition = new Vector3(-7f, -11f, 0f) };
        var layer = ground.AddComponent<TileLayer>();
        grid.AddChild(ground);
        string[] grass = { "grass_01", "grass_02", "grass_03", "grass_04", "flowers_01" };
        for (var y = 0; y < 22; y++)
            for (var x = 0; x < 14; x++)
            {
                // The path row wins over flowers, and flowers over grass. Cell (1, 5) gives 7 + 15
                // = 22, a multiple of 11, so flowers; cell (1, 0) gives 7, so grass[1].
                var name = y == 8 ? "path_ew" : (x * 7 + y * 3) % 11 == 0 ? grass[4] : grass[(x + 2 * y) % 4];
                // Tested last, so the 4 × 4 pond replaces whatever was chosen above.
                if (x is >= 2 and <= 5 && y is >= 14 and <= 17) name = "water_01";
                layer.SetTile(new Cell(x, y), T(name));
            }

        // The offset must equal the ground's, or the same cell would mean different places in the
        // two layers.
        var zone = new Node("Zone") { Tag = "Zone", LocalPosition = new Vector3(-7f, -11f, 0f) };
        var zoneLayer = zone.AddComponent(new TileLayer { color = new Color(1f, 0.6f, 0.6f), sortingOrder = 1 });
        grid.AddChild(zone);
        for (var y = 2; y < 6; y++)
            for (var x = 8; x < 13; x++)
                zoneLayer.SetTile(new Cell(x, y), T("sand_01"));
        // Positions here are local to the zone: its cells span x 8 to 13 and y 2 to 6, which puts
        // the middle at (10.5, 4).
        var label = new Node("Zone Text") { LocalPosition = new Vector3(10.5f, 4f, 0f) }; // the middle of the zone
        label.AddComponent(new WorldLabel { text = "Base Lv. 10", fontSize = 0.6f });
        zone.AddChild(label);

        var hero = host.Scenes.AddRoot(new Node("Character") { LocalPosition = new Vector3(0f, -1f, 0f) });
        hero.AddComponent(new SpriteView { sprite = ShowcaseArt.Warrior, sortingOrder = 10 });
    }

    private static void BuildInterface(GameHost host)
    {
        var canvas = host.Scenes.AddRoot(new Node("Interface"));
        canvas.AddComponent(new Canvas { sortOrder = 1 });

        var back = Box(canvas, "Bar", Bar, BarBack);
        // The rectangle starts at (0, 0) because it is measured inside the bar, not on the canvas.
        var fill = Box(back, "Fill", new RectF(0, 0, Bar.Width, Bar.Height), BarFill);
        var fillImage = fill.GetComponent<Image>()!;
        fillImage.filled = true;
        // 0.65 of the bar's 880 units fills 572 of them.
        fillImage.fillAmount = BarFillAmount;

        var text = Box(canvas, "Rich Text", RichText, Color.Clear);
        // The text mixes colour tags by hex code and by name with nobr, square brackets, asterisks
        // and a b tag, so one line shows how the label treats each.
        text.AddComponent(new Label
        {
            text = "<color=#FFD700>Gold</color> 1,234 \u2022 <color=red>Fire</color> <nobr>Heavy Slash II</nobr> [Rare] *3* <b>as typed</b>",
            fontSize = 52f,
        });

        var ring = new Node("Orbit");
        ring.AddComponent<Widget>().Place(Vector2.Zero, RingCentre, new Vector2(2 * RingRadius, 2 * RingRadius), new Vector2(0.5f, 0.5f));
        var line = ring.AddComponent(new Polyline { color = Ring, thickness = 6f });
        const int segments = 36;
        // 37 points in steps of 10 degrees: the last repeats the first at (180, 0), which closes
        // the ring. They are centred on zero, matching the widget's middle pivot.
        line.SetPoints(Enumerable.Range(0, segments + 1).Select(k =>
            new Vector2(MathF.Cos(k * 2 * MathF.PI / segments), MathF.Sin(k * 2 * MathF.PI / segments)) * RingRadius));
        canvas.AddChild(ring);

        var icon = Box(canvas, "Grey Icon", Icon, Color.White);
        var iconImage = icon.GetComponent<Image>()!;
        iconImage.sprite = ShowcaseArt.Warrior;
        iconImage.greyScale = true;
        icon.AddComponent(new Outline { effectColor = new Color(1f, 0.92f, 0.02f), effectDistance = new Vector2(5f, -5f) });

        BuildList(canvas);
    }

    private static void BuildList(Node canvas)
    {
        var viewport = Box(canvas, "Scroll View", Viewport, Color.FromBytes(20, 20, 28));
        var view = viewport.AddComponent<ScrollView>();
        var content = new Node("Content");
        var c = content.AddComponent<Widget>();
        // Both anchors sit on the viewport's top edge, so the width follows the viewport while the
        // height is the full 3000 units, growing downwards from the top pivot.
        c.anchorMin = new Vector2(0f, 1f);
        c.anchorMax = Vector2.One;
        c.pivot = new Vector2(0.5f, 1f);
        c.sizeDelta = new Vector2(0f, 30 * 100f);
        viewport.AddChild(content);
        view.content = c;
        for (var i = 0; i < 30; i++)
        {
            // The empty rectangle is only a placeholder; Place on the next line sets the real one,
            // with row i starting 100 × i below the content's top.
            var row = Box(content, "Row " + i, default, i % 2 == 0 ? RowA : RowB);
            row.GetComponent<Widget>()!.Place(new Vector2(0f, 1f), new Vector2(0f, -100f * i), new Vector2(Viewport.Width, 100f), new Vector2(0f, 1f));
            row.AddComponent<Button>();
            var label = Box(row, "Text", new RectF(24, 0, 500, 100), Color.Clear);
            label.AddComponent(new Label { text = $"Row {i + 1}", fontSize = 44f, alignment = TextAlignment.Left, raycastTarget = false });
        }
        view.ContentOffset = new Vector2(0f, ListOffset);
    }

    /// <summary>
    /// A fully clear colour adds no Image, which suits nodes that only carry a label. Callers that
    /// fetch the Image afterwards with "!" must therefore pass a colour whose alpha is above zero.
    /// </summary>
    private static Node Box(Node parent, string name, RectF rect, Color color)
    {
        var node = parent.AddWidgetChild(name, Placement.Over(rect)).Node;
        if (color.A > 0f) node.AddComponent(new Image { color = color });
        return node;
    }
}

/*
 * Checks the geometry of the play screen on the committed start map: where the HUD may draw, where
 * a press counts as walking, and what the camera may show. The constructor loads the map, waits
 * for the character and closes the tutorial page, so each test starts with the field uncovered.
 * Layout is compared with the PlayScreenLayout areas, and the camera with the active ViewBounds.
 */
using System.Numerics;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>The play screen of a run on the committed start map, headless: the HUD around the field and the camera over the map.</summary>
public sealed class PlayScreenTests : RunTest
{
    public PlayScreenTests()
    {
        MapScenes.RegisterAll(host, CommittedContent);
        host.Scenes.Load(Character.NormalStartMap);
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading && Character.GetInstance() is not null, maxFrames: 120));
        host.RunFrames(2);
        // The first run's walking page covers the screen until it is read.
        ModalWindowController.GetInstnace()!.CloseWindow();
        host.RunFrames(1);
    }

    /// <summary>
    /// Looked up anew on each use; it throws if the canvas or the play mode node is absent.
    /// </summary>
    private Node PlayMode => host.Scenes.Find(PlayInterface.CanvasName)!.FindChild(Hud.PlayModeName)!;

    [Fact]
    public void Every_hud_widget_keeps_to_the_bands_and_every_press_on_the_field_walks()
    {
        var field = PlayScreenLayout.Field;
        // The read button included, which shows only on a signpost.
        var drawn = PlayMode.GetComponentsInChildren<Graphic>(includeInactive: true).Where(g => g.Node != PlayMode).ToList();
        Assert.NotEmpty(drawn);
        foreach (var graphic in drawn)
        {
            var rect = Widget.Of(graphic.Node).Rect;
            // Only the vertical overlap counts, since the bands lie above and below the field. A
            // widget that ends exactly where the field begins has overlap 0 and passes, as does
            // one with no width.
            var overlap = MathF.Min(rect.YMax, field.YMax) - MathF.Max(rect.Y, field.Y);
            Assert.True(overlap <= 0f || rect.Width <= 0f, $"{graphic.Node.Name} at {rect} reaches into the field {field}");
        }

        var router = WidgetRouter.Of(host);
        // Probes the field every 40 units, starting one unit inside its edge; the loop after it
        // probes one unit outside the lower and upper edges, where a widget must catch the press.
        for (var y = field.Y + 1f; y < field.YMax; y += 40f)
            for (var x = 1f; x < field.XMax; x += 40f)
                Assert.False(router.IsOverWidget(new Vector2(x, y)), $"a press at {x}, {y} would not walk");
        foreach (var y in new[] { field.Y - 1f, field.YMax + 1f })
            Assert.True(router.IsOverWidget(new Vector2(field.Center.X, y)), $"a press on a band at {y} would walk");
    }

    [Fact]
    public void The_set_panel_collapses_through_the_canvas_top_and_comes_back_into_its_area()
    {
        var controller = PlayMode.GetComponentsInChildren<PresetController>().Single();
        var panel = Widget.Of(controller.Node);

        controller.Toggle();
        // Y grows upwards, so a lower edge at or above the canvas height means that the whole
        // panel is out of sight.
        Assert.True(panel.Rect.Y >= CanvasSize.Height, $"collapsed panel at {panel.Rect}");
        controller.Toggle();
        var area = PlayScreenLayout.SetArea;
        Assert.True(panel.Rect.Y >= area.Y && panel.Rect.YMax <= area.YMax && panel.Rect.XMax <= area.XMax, $"expanded panel at {panel.Rect}, area {area}");
    }

    [Fact]
    public void Anywhere_on_the_map_the_camera_shows_the_map_alone_and_follows_as_before()
    {
        var character = Character.GetInstance()!;
        var camera = Camera.Main!;
        var map = ViewBounds.Active!.Value;
        Assert.Equal(new RectF(0f, 0f, 24f, 36f), map);

        // Two opposite corners, where a centred view would run past the map, and the middle, where
        // it has the most room.
        foreach (var corner in new[] { new Vector2(0.5f, 35.5f), new Vector2(23.5f, 0.5f), new Vector2(12f, 18f) })
        {
            // Teleports go to a named destination, so a temporary one is added for each point. It
            // is destroyed before the next pass, or the lookup of "Spot" could find the old
            // position.
            host.Scenes.Find(Character.DestinationGroup)!.AddChild(new Node("Spot") { Position = new Vector3(corner, 0f) });
            character.TeleportWithoutMapMovement("Spot");
            host.RunFrames(1);
            host.Scenes.Find(Character.DestinationGroup)!.FindChild("Spot")!.Destroy();
            host.RunFrames(1);

            var visible = camera.View.Visible;
            // The margin of 0.001 absorbs float rounding at the map's edges.
            Assert.True(visible.X >= map.X - 1e-3f && visible.XMax <= map.XMax + 1e-3f && visible.Y >= map.Y - 1e-3f && visible.YMax <= map.YMax + 1e-3f,
                $"at {corner} the view {visible} leaves the map");
            Assert.True(visible.Contains(new Vector2(character.Node.Position.X, character.Node.Position.Y)), $"at {corner} the character is out of view");
        }

        // The follow itself is unchanged: it eases its own position towards the character.
        var before = camera.Node.Position;
        character.Node.Position += new Vector3(1f, 0f, 0f);
        host.Frame(0.05f);
        // The share of the gap closed in one frame is frame time times follow speed: at a speed of
        // 4 it would be 0.2, moving the camera a fifth of the way. The result is compared to three
        // decimals.
        var k = 0.05f * CameraRig.FollowSpeed;
        Assert.Equal(before.X + (character.Node.Position.X - before.X) * k, camera.Node.Position.X, 3);
    }
}

/*
 * Loads a small fixture map under the normal start map's name and checks the objects that outlive
 * a scene change: the character, the camera that follows it, the battle controller and the
 * overlay. The constructor writes the map and registers it before a test body runs, so the scene
 * can then be loaded by name, and Arrive gives each load time to settle. The other tests load no
 * scene and call FigureAnimation directly, with committed content and with a folder that lacks the
 * pictures.
 */
using System.Numerics;
using InGame.Action;
using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.World;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

public sealed class PlayObjectsTests : RunTest
{
    /// <summary>
    /// The map file has to be written first, because registration is pointed at the folder that
    /// holds it.
    /// </summary>
    public PlayObjectsTests()
    {
        // The figure pictures come from the committed art; the map is the small fixture, as the normal start map.
        var maps = Path.Combine(DataPath, "content");
        MapFixture.Write(Path.Combine(maps, MapScenes.Folder), Character.NormalStartMap, MapFixture.Map());
        MapScenes.RegisterAll(host, maps);
    }

    /// <summary>
    /// Waits at most 50 frames for the load to end, then runs two more so the arrived objects have
    /// been updated before anything is asserted.
    /// </summary>
    private void Arrive()
    {
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 50));
        host.RunFrames(2);
    }

    [Fact]
    public void The_first_map_builds_the_kept_objects_once_and_a_new_run_arrives_at_the_start_marker()
    {
        host.Scenes.Load(Character.NormalStartMap);
        Arrive();

        var character = Character.GetInstance()!;
        var node = character.Node;
        Assert.Contains(node, host.Scenes.KeptRoots);
        Assert.NotNull(node.GetComponent<Body>());
        Assert.NotNull(node.GetComponent<CircleCollider>());
        Assert.NotNull(node.GetComponent<Animator>()!.controller);
        Assert.StartsWith("warrior_", node.GetComponent<SpriteView>()!.sprite!.Name);

        var camera = Camera.Main!;
        Assert.Same(character.follower, camera.Node.GetComponent<FollowCharacter>());
        Assert.Same(node, character.follower!.character);
        Assert.NotNull(camera.Node.FindChild(BGConfig.BackgroundChild)!.GetComponent<SpriteView>());
        Assert.NotNull(ModalWindowController.GetInstnace());
        Assert.NotNull(character.zoneText);
        Assert.NotNull(character.goldText);
        Assert.Same(character, BattleController.GetInstance()!.character);
        // The same count is asserted again after the second load, so a reload that registered a
        // second set of kept objects would fail there.
        Assert.Equal(5, SetPersistence.Registered.Count);

        // The start-map teleport of a new run: at the marker, the overlay gone, the camera on the character, in the zone.
        Assert.Equal(new Vector3(3.5f, 2.5f, 0f), node.Position);
        Assert.False(LoadingLayer.GetInstance()!.Node.ActiveSelf);
        Assert.Equal(new Vector2(3.5f, 2.5f), new Vector2(camera.Node.Position.X, camera.Node.Position.Y));
        Assert.Equal("Meadow", character.GetCurrentGameZone()?.Node.Name);
        Assert.Equal("4", character.zoneText!.text);

        // Walking onto the next map (or reloading this one) keeps the same objects.
        host.Scenes.LoadAsync(Character.NormalStartMap);
        Arrive();
        Assert.Same(character, Character.GetInstance());
        Assert.Single(host.Scenes.KeptRoots, r => r.GetComponent<Character>() is not null);
        Assert.Equal(5, SetPersistence.Registered.Count);
    }

    /// <summary>
    /// The larger component of the direction picks the facing: (0.9, 0.44) gives right, (-0.6,
    /// -0.8) gives down. Idle rows use the standing picture, ending in 0, for the same facing, and
    /// an idle figure with no direction at all faces down.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f, "warrior_up_1")]
    [InlineData(false, 0.9f, 0.44f, "warrior_right_1")]
    [InlineData(false, -0.6f, -0.8f, "warrior_down_1")]
    [InlineData(false, -1f, 0f, "warrior_left_1")]
    [InlineData(true, 1f, 0f, "warrior_right_0")]
    [InlineData(true, 0f, 0f, "warrior_down_0")]
    public void The_figure_faces_where_it_walks_and_keeps_that_facing_when_it_stops(bool idle, float dx, float dy, string frame)
    {
        var controller = FigureAnimation.Build(CommittedContent, "warrior")!;
        var animator = new Animator { controller = controller };
        animator.SetBool("isIdle", idle);
        animator.SetFloat("deltaX", dx);
        animator.SetFloat("deltaY", dy);

        // Time 0 reads the first frame of the chosen clip, which ends in 1 for a walking clip and
        // in 0 for an idle one.
        Assert.Equal(frame, controller.Pick(animator)!.FrameAt(0f)!.Name);
    }

    /// <summary>
    /// The test's data folder holds no figure pictures, so Build must return null and log an error
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void Without_the_figure_index_the_character_is_logged_and_drawn_without_pictures()
    {
        Assert.Null(FigureAnimation.Build(DataPath, "warrior"));
        Assert.True(Log.Contains(LogLevel.Error, "Figure pictures unreadable"));
    }
}

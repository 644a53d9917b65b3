/*
 * Checks how the camera eases, suspends and jumps, how a follower node trails the character, and
 * how a map's BGConfig dresses the camera and its backdrop. The scene comes from PlayStage with
 * walking added; its character stands at (3, 4), and the expected positions are worked out from
 * that point. Frames are run only where the behaviour needs time to pass; a restart and a
 * background take effect within the call.
 */
using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace Soulfield.Game.Tests.Entities;

public sealed class CameraFollowTests : GameTest
{
    private readonly WalkScene scene;

    public CameraFollowTests() => scene = new PlayStage().AddWalking();

    private Node CameraNode => scene.camera.Node;

    /// <summary>
    /// The share is speed times frame time, held between 0 and 1. With a frame of 1/60 s, speed 30
    /// gives 0.5, which takes the camera from (1, 2) half way to (3, 4), to (2, 3). Speed 600 would
    /// give 10 and overshoot, so it is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.5f)]
    [InlineData(60f, 1f)]
    [InlineData(600f, 1f)]
    [InlineData(0f, 0f)]
    public void TheCameraEasesTowardTheCharacterByFrameTimeTimesSpeed(float speed, float share)
    {
        CameraNode.Position = new Vector3(1f, 2f, -10f);
        scene.follow.speed = speed;
        scene.follow.funcionality = true;

        scene.Host.RunFrames(1);

        Assert.Equal(1f + 2f * share, CameraNode.Position.X, 4);
        Assert.Equal(2f + 2f * share, CameraNode.Position.Y, 4);
        Assert.Equal(-10f, CameraNode.Position.Z);
    }

    [Fact]
    public void ASuspendedCameraStaysPut()
    {
        CameraNode.Position = new Vector3(1f, 2f, -10f);
        // At this speed one running frame would reach the character, so an unchanged position can
        // only come from the suspension.
        scene.follow.speed = 600f;
        scene.follow.SuspendFunction();
        scene.Host.RunFrames(2);
        Assert.Equal(new Vector3(1f, 2f, -10f), CameraNode.Position);
    }

    [Theory]
    [InlineData(0f, 0f, 3f, 4f)]
    [InlineData(-2f, 5f, -2f, 5f)]
    public void RestartingJumpsToThePositionAndTheOriginMeansTheCharacter(float x, float y, float expectedX, float expectedY)
    {
        CameraNode.Position = new Vector3(9f, 9f, -10f);
        scene.follow.SuspendFunction();

        // A position of (0, 0) counts as "none given" and sends the camera to the character at (3,
        // 4). The z of 0 is not taken over: the camera keeps its depth of -10.
        scene.follow.RestartFunction(null, new Vector3(x, y, 0f));

        Assert.Equal(new Vector3(expectedX, expectedY, -10f), CameraNode.Position);
        Assert.True(scene.follow.funcionality);
    }

    [Fact]
    public void AFollowerRegistersOnceTheCharacterExistsAndKeepsItsDepthOnEveryMove()
    {
        var shadow = new Node("Shadow") { LocalPosition = new Vector3(0f, 0f, 2f) };
        var follower = shadow.AddComponent<CharacterFollower>();
        scene.Host.Scenes.AddRoot(shadow);
        scene.Host.RunFrames(1);
        Assert.Contains(follower, scene.character.characterFollowers);

        var at = scene.ScreenAt(new Vector2(5f, 0f));
        scene.Frame(at, true);
        scene.Frame(at, true);
        scene.Frame(at, true);

        // The shadow started at the origin, so 3 and 4 come from the character, while the depth of
        // 2 is its own.
        Assert.Equal(new Vector3(3f, 4f, 2f), shadow.Position);
    }

    [Fact]
    public void AMapBackgroundSetsTheCameraColourAndCutsItsPictureForTheBackdrop()
    {
        var colour = new Color(0.1f, 0.2f, 0.3f);
        var picture = new Sprite("Dusk", "backgrounds/dusk", new RectF(0f, 0f, 512f, 256f));
        var config = new Node("Background");
        config.AddComponent(new BGConfig { color = colour, sprite = picture });
        // Adding the node is enough to apply the background, as no frame runs before the asserts.
        scene.Host.Scenes.AddRoot(config);

        Assert.Equal(colour, scene.camera.backgroundColor);
        var backdrop = CameraNode.FindChild(BGConfig.BackgroundChild)!.GetComponent<SpriteView>()!;
        Assert.Equal(("backgrounds/dusk", new RectF(0f, 0f, 512f, 256f)), (backdrop.sprite!.Texture, backdrop.sprite.Pixels));
        // The backdrop gets a sprite cut anew from the same texture and pixels, with a centred
        // pivot and 256 pixels per unit, which equals the height of this picture.
        Assert.Equal((new Vector2(0.5f, 0.5f), 256f), (backdrop.sprite.Pivot, backdrop.sprite.PixelsPerUnit));
        Assert.Equal((colour, new Vector2(5f, 5f)), (backdrop.color, backdrop.drawSize!.Value));
    }

    [Fact]
    public void AMapWithoutAPictureChangesOnlyTheColour()
    {
        var earlier = new Sprite("Dawn", "backgrounds/dawn", new RectF(0f, 0f, 64f, 64f));
        var backdrop = CameraNode.FindChild(BGConfig.BackgroundChild)!.GetComponent<SpriteView>()!;
        // A picture is already in place, so the test can tell "left alone" from "cleared".
        backdrop.sprite = earlier;
        var config = new Node("Background");
        config.AddComponent(new BGConfig { color = Color.Black });
        scene.Host.Scenes.AddRoot(config);

        Assert.Equal(Color.Black, scene.camera.backgroundColor);
        Assert.Same(earlier, backdrop.sprite);
    }
}

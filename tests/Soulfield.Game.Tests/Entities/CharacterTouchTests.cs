/*
 * Feeds scripted finger phases to the walk scene and reads the steering result from
 * Character.targetDeltaPos. The constructor builds the scene, then installs app info that reports
 * Android. Touch places one finger in the router's pointer and runs a frame with the mouse idle at
 * zero, so movement can only come from the finger.
 */
using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities;

/// <summary>On a phone the first finger steers: its own position and phases, not the mouse button.</summary>
public sealed class CharacterTouchTests : GameTest
{
    private sealed class PhoneAppInfo(string dataPath) : IAppInfo
    {
        public string Version => "test";
        public string Platform => "Android";
        public string PersistentDataPath => dataPath;
        public string ContentPath => dataPath;
        public bool OpenUrl(string url) => false;
    }

    private readonly WalkScene scene;

    public CharacterTouchTests()
    {
        scene = new PlayStage().AddWalking();
        Platform.Install(Log, Platform.Preferences, Platform.Random, new PhoneAppInfo(DataPath));
    }

    private Character Character => scene.character;

    private void Touch(Vector2 at, PointerPhase phase)
    {
        WidgetRouter.Of(scene.Host).Pointer.SetTouches([new Touch(0, at, phase)]);
        scene.Frame(Vector2.Zero, false);
    }

    [Fact]
    public void AFingerThatLandedOnAWidgetNeverSteersButTheNextOneOnTheMapDoes()
    {
        var away = scene.ScreenAt(new Vector2(2f, 0f));
        // Where the finger lands decides: it begins over the panel, so sliding onto the map still
        // leaves the target at zero.
        Touch(WalkScene.OverPanel, PointerPhase.Began);
        Touch(away, PointerPhase.Moved);
        Touch(away, PointerPhase.Stationary);
        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);

        // Ending the first touch lets the same finger id begin again, this time on the map.
        Touch(away, PointerPhase.Ended);
        Touch(away, PointerPhase.Began);
        Touch(away, PointerPhase.Stationary);

        // The finger is aimed at offset 2, yet the target has length 1.
        Assert.Equal(new Vector3(1f, 0f, 0f), Character.targetDeltaPos);
    }

    [Fact]
    public void ACancelledTouchStopsTheCharacter()
    {
        var away = scene.ScreenAt(new Vector2(2f, 0f));
        Touch(away, PointerPhase.Began);
        Touch(away, PointerPhase.Moved);
        Assert.NotEqual(Vector3.Zero, Character.targetDeltaPos);

        Touch(away, PointerPhase.Canceled);

        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);
        Assert.True(Character.uiTouched);
    }
}

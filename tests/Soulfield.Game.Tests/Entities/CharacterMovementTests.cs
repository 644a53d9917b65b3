/*
 * Checks steering by a held pointer, from the press to the step that moves the character. ScreenAt
 * turns an offset into a pointer position and Frame feeds that position and the button state to
 * one frame. The first frame of a press only registers it, the next one fills targetDeltaPos, and
 * a fixed step then spends that direction, which is why the tests repeat the same Frame call. The
 * character starts at (3, 4).
 */
using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Animation;

namespace Soulfield.Game.Tests.Entities;

public sealed class CharacterMovementTests : GameTest
{
    private readonly WalkScene scene;

    public CharacterMovementTests() => scene = new PlayStage().AddWalking();

    private Character Character => scene.character;

    /// <summary>
    /// The cap applies to the length, not to each axis, so the direction survives it: (3, 4) times
    /// five is (15, 20) with length 25, which shrinks to (0.6, 0.8). The offset (0.1, 0) gives
    /// (0.5, 0) and stays below the cap.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0.5f, 0f)]
    [InlineData(0f, -0.1f, 0f, -0.5f)]
    [InlineData(3f, 4f, 0.6f, 0.8f)]
    public void HeldPointerSteersWithTheOffsetTimesFiveClampedToOne(float dx, float dy, float expectedX, float expectedY)
    {
        var at = scene.ScreenAt(new Vector2(dx, dy));
        scene.Frame(at, true);
        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);

        scene.Frame(at, true);

        Assert.Equal(expectedX, Character.targetDeltaPos.X, 3);
        Assert.Equal(expectedY, Character.targetDeltaPos.Y, 3);
        Assert.Equal(0f, Character.targetDeltaPos.Z);
    }

    [Fact]
    public void APressThatBeganOverAWidgetNeverSteersUntilANewPressOutsideIt()
    {
        var away = scene.ScreenAt(new Vector2(2f, 0f));
        // Where the press began decides, so sliding off the panel with the button held does not
        // start steering. The released frame further down is what ends this press and lets a new
        // one count.
        scene.Frame(WalkScene.OverPanel, true);
        scene.Frame(away, true);
        scene.Frame(away, true);
        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);
        Assert.Equal(new Vector3(3f, 4f, 0f), Character.Node.Position);

        scene.Frame(away, false);
        scene.Frame(away, true);
        scene.Frame(away, true);
        Assert.Equal(1f, Character.targetDeltaPos.Length(), 3);
    }

    [Fact]
    public void AStepConsumingAFullDirectionMovesMovementSpeedTimesTheStepOnlyOncePerFrame()
    {
        Assert.Equal(2.3f, Character.GetMovementSpeed());
        var at = scene.ScreenAt(new Vector2(5f, 0f));
        scene.Frame(at, true);
        scene.Frame(at, true);

        // Three fixed steps fall into this frame; only the first spends the direction.
        scene.Frame(at, true, dt: 3f / 60f);

        // One step covers 2.3 / 60, about 0.038. Three steps at full direction would have covered
        // 0.115.
        Assert.Equal(3f + 2.3f / 60f, Character.Node.Position.X, 4);
        Assert.Equal(4f, Character.Node.Position.Y, 4);
    }

    [Fact]
    public void WalkingCostsFrameTimeInStaminaAndStopsTheCharacterWhenItRunsOut()
    {
        // The press frame is free and the second costs 0.02, leaving 0.03. The third leaves 0.01,
        // and the fourth would go to -0.01 but is held at 0 and stops the walk.
        Character.currentStamina = 0.05f;
        var at = scene.ScreenAt(new Vector2(5f, 0f));
        scene.Frame(at, true, dt: 0.02f);
        scene.Frame(at, true, dt: 0.02f);
        Assert.Equal(0.03f, Character.currentStamina, 4);
        Assert.NotEqual(Vector3.Zero, Character.targetDeltaPos);

        scene.Frame(at, true, dt: 0.02f);
        scene.Frame(at, true, dt: 0.02f);

        Assert.Equal(0f, Character.currentStamina);
        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);
        Assert.True(Character.uiTouched);
        var animator = Character.Node.GetComponent<Animator>();
        if (animator is not null) Assert.True(animator.GetBool("isIdle"));
    }

    [Fact]
    public void ABlockedCharacterOnlyStops()
    {
        var at = scene.ScreenAt(new Vector2(5f, 0f));
        scene.Frame(at, true);
        // The press is already registered here, so without the block the next frame would steer
        // and cost stamina.
        Character.BlockMovement();
        scene.Frame(at, true);
        scene.Frame(at, true);

        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);
        Assert.Equal(100f, Character.currentStamina);
        Assert.Equal(new Vector3(3f, 4f, 0f), Character.Node.Position);
    }
}

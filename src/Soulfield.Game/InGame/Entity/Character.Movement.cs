using System.Numerics;
using InGame.Data;
using InGame.Data.Ability;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace InGame.Entity;

// Walking: the character heads for the held pointer, pays stamina for every frame of it and moves
// only in the physics step, so walls stop it.
public sealed partial class Character
{
    public const float SteeringGain = 5f;
    public const float SteeringLimit = 1f;
    public const float WalkingStaminaCost = 1f;

    public Vector2 inputPos;
    public Vector3 worldInputPos;
    public Vector3 targetDeltaPos;
    public bool uiTouched;

    /// <summary>World units per second at full steering.</summary>
    public static float GetMovementSpeed() => (float)CharacterStat.GetAbilityAmount(StatNames.MovementSpeed) / 10f + 2.3f;

    public override void OnFrame()
    {
        if (Host is not { } host) return;
        var pointer = WidgetRouter.Of(host);
        ReadInput(pointer);
        RecordPointer(pointer.Pointer);
    }

    private static bool IsPhone => Platform.AppInfo.Platform is "Android" or "iOS";

    private void ReadInput(WidgetRouter router)
    {
        var pointer = router.Pointer;
        if (IsPhone)
        {
            if (pointer.Touches.Count == 0) return;
            var touch = pointer.Touches[0];
            switch (touch.Phase)
            {
                case PointerPhase.Began: uiTouched = router.IsOverWidget(touch.Position); break;
                case PointerPhase.Moved or PointerPhase.Stationary: if (!uiTouched) OnTouch(); break;
                case PointerPhase.Ended or PointerPhase.Canceled: OnTouchEnd(); break;
            }
            return;
        }
        if (pointer.WentDown) uiTouched = router.IsPointerOverWidget();
        else if (pointer.WentUp) { if (!uiTouched) OnTouchEnd(); }
        else if (pointer.IsDown && !uiTouched) OnTouch();
    }

    // Recorded after the input, so a press steers with the point of the frame before it.
    private void RecordPointer(PointerState pointer)
    {
        inputPos = Vector2.Zero;
        if (IsPhone) { if (pointer.Touches.Count > 0) inputPos = pointer.Touches[0].Position; }
        else if (pointer.IsDown) inputPos = pointer.Position;
        // Without a camera there is no world point to head for: the character's own place steers nowhere.
        worldInputPos = Camera.Main is { } camera ? camera.ScreenToWorld(new Vector3(inputPos, 0f)) : Node.Position;
    }

    public void OnTouch()
    {
        if (inputPos.LengthSquared() < 1e-10f)
        {
            if (movementBlocked || currentStamina <= 0f) OnTouchEnd();
            return;
        }
        if (movementBlocked)
        {
            OnTouchEnd();
            return;
        }
        if (currentStamina > 0f) Steer();
        if (currentStamina <= 0f) OnTouchEnd();
    }

    private void Steer()
    {
        var position = Node.Position;
        var d = new Vector3((worldInputPos.X - position.X) * SteeringGain, (worldInputPos.Y - position.Y) * SteeringGain, 0f);
        if (d.Length() > SteeringLimit) d = Vector3.Normalize(d) * SteeringLimit;
        if (Node.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool("isIdle", false);
            animator.SetFloat("deltaX", d.X);
            animator.SetFloat("deltaY", d.Y);
            animator.SetFloat("speed", d.Length() * GetMovementSpeed() * 0.5f);
        }
        targetDeltaPos = d;
        LoseStamina(WalkingStaminaCost);
    }

    /// <summary>Stops the character; no steering until a new press begins outside the widgets.</summary>
    public void OnTouchEnd()
    {
        if (Node.GetComponent<Body>() is { } body) body.Velocity = Vector2.Zero;
        targetDeltaPos = Vector3.Zero;
        if (Node.GetComponent<Animator>() is { } animator)
        {
            animator.SetFloat("speed", 0f);
            animator.SetBool("isIdle", true);
        }
        uiTouched = true;
    }

    // A direction set in a frame is spent by the first physics step after it, however many follow.
    public override void OnPhysicsStep()
    {
        MoveFollowers();
        if (targetDeltaPos == Vector3.Zero) return;
        var step = new Vector2(targetDeltaPos.X, targetDeltaPos.Y) * DeltaTime * GetMovementSpeed();
        if (Node.GetComponent<Body>() is { } body) body.MovePosition(body.Position + step);
        else Node.Position += new Vector3(step, 0f);
        targetDeltaPos = Vector3.Zero;
    }

    /// <summary>
    /// The followers take the place the last move left the character at. The physics world moves
    /// the body after every step hook, so followers told at the move itself would stay a step
    /// behind for good once the character stops.
    /// </summary>
    private void MoveFollowers()
    {
        if (characterFollowers.Count == 0) return;
        // A follower placed on a map goes with that map; the list keeps only the ones still there.
        characterFollowers.RemoveAll(f => !f.Exists());
        foreach (var characterFollower in characterFollowers) characterFollower.OnMove(this);
    }

    public void LoseStamina(float amount)
    {
        currentStamina -= DeltaTime * amount * CurrentStaminaRate();
        if (currentStamina < 0f) currentStamina = 0f;
        CharacterStaminaUpdate();
    }
}

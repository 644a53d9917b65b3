using System.Collections;
using System.Numerics;
using InGame.UI;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;

namespace InGame.Entity.NPC;

/// <summary>
/// A person on the map who walks a fixed route forever and talks when the character bumps into
/// it: the talk fills the play scene's modal window, and the NPC walks on two seconds after the
/// window closes.
/// </summary>
public abstract class AbstractNPC : Component
{
    public const string IsIdleParameter = "isIdle";
    public const string DeltaXParameter = "deltaX";
    public const string DeltaYParameter = "deltaY";
    public const string SpeedParameter = "speed";
    public const float WalkOnDelay = 2f;

    [Setting] public List<AbstractPathElement> path = new();

    public bool isPaused { get; private set; }

    private DelayedCall? pendingWalkOn;

    public override void OnCreate()
    {
        isPaused = false;
        StartRoutine(Walk());
    }

    public List<AbstractPathElement> GetPath() => path;

    public void AddAbstractPathElement(AbstractPathElement element) => path.Add(element);

    public void PauseMovement()
    {
        if (Node.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool(IsIdleParameter, true);
            animator.SetFloat(SpeedParameter, 0f);
        }
        isPaused = true;
    }

    public void UnpauseMovement()
    {
        Node.GetComponent<Animator>()?.SetBool(IsIdleParameter, false);
        isPaused = false;
    }

    /// <summary>The character bumped this NPC: stop, fill the window and open it.</summary>
    public virtual void OnAction()
    {
        if (!HasContent()) return;
        var window = ModalWindowController.GetInstnace();
        if (window is null)
        {
            Platform.Log.Warning($"NPC \"{Node.Name}\" has no modal window in its scene to talk in");
            return;
        }
        // A walk-on still waiting from an earlier talk would start the NPC in the middle of this one.
        pendingWalkOn?.Cancel();
        pendingWalkOn = null;
        PauseMovement();
        FillWindow(window);
        // The window drops its handlers on every closing, so each talk subscribes afresh.
        window.onWindowClose += (_, _) => OnFinishAction();
        window.OpenWindow();
    }

    public virtual void OnFinishAction()
    {
        if (IsDestroyed || Host is null) return;
        pendingWalkOn = After(WalkOnDelay, UnpauseMovement);
    }

    /// <summary>False when the scene gave this NPC nothing to show; the bump is then ignored.</summary>
    protected abstract bool HasContent();

    protected abstract void FillWindow(ModalWindowController window);

    internal void SetAnimatorBool(string name, bool value) => Node.GetComponent<Animator>()?.SetBool(name, value);

    internal void SetAnimatorFloat(string name, float value) => Node.GetComponent<Animator>()?.SetFloat(name, value);

    /// <summary>With a physics body the move goes through physics, so the NPC bumps what stands in its way.</summary>
    internal void MoveBy(Vector3 delta)
    {
        if (Node.GetComponent<Body>() is { } body)
        {
            var target = Node.Position + delta;
            body.MovePosition(new Vector2(target.X, target.Y));
            return;
        }
        Node.Position += delta;
    }

    private IEnumerable Walk()
    {
        while (true)
        {
            // The steps' waits are passed through rather than run as routines of their own: a
            // nested routine would only be noticed as finished a frame later, so every step
            // boundary would cost a frame and the route would drift from its timetable.
            foreach (var element in path.ToArray())
            {
                foreach (var wait in element.Action(this)) yield return wait;
            }
            yield return null;
        }
    }
}

/*
 * Checks that an Animator picks a state from its parameters and plays that state's sprites on the
 * node's SpriteView. Walker supplies three states whose conditions read one bool and one float.
 * The test sets parameters, then either calls ApplyNow or runs host frames, and reads back the
 * state and the sprite shown.
 */
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tests.World;

public class AnimatorTests : EngineTest
{
    private static Sprite S(string name) => new(name, "hero.png", new RectF(0, 0, 32, 32));

    /// <summary>
    /// The order matters: the first state, idle, is also the fallback. Between -0.5 and 0.5 neither
    /// deltaX condition holds.
    /// </summary>
    private static readonly AnimationController Walker = new()
    {
        name = "Warrior",
        states =
        {
            new AnimationState { name = "idle", frames = { S("idle") }, conditions = { new() { parameter = "isIdle", mode = ConditionMode.IsTrue } } },
            new AnimationState { name = "right", frames = { S("r0"), S("r1") }, framesPerSecond = 10f, conditions = { new() { parameter = "deltaX", mode = ConditionMode.Greater, threshold = 0.5f } } },
            new AnimationState { name = "left", frames = { S("l0") }, conditions = { new() { parameter = "deltaX", mode = ConditionMode.Less, threshold = -0.5f } } },
        },
    };

    [Fact]
    public void Parameters_pick_the_state_and_frames_advance_with_time()
    {
        var node = Host.Scenes.AddRoot(new Node("Hero"));
        var view = node.AddComponent<SpriteView>();
        var animator = node.AddComponent(new Animator { controller = Walker });

        animator.SetBool("isIdle", true);
        animator.ApplyNow();
        Assert.Equal(("idle", "idle"), (animator.CurrentState, view.sprite!.Name)); // at once, before any frame

        animator.SetBool("isIdle", false);
        animator.SetFloat("deltaX", 1f);
        Host.RunFrames(1);
        // A newly entered state starts at its first frame.
        Assert.Equal(("right", "r0"), (animator.CurrentState, view.sprite!.Name));
        Host.RunFrames(6); // 0.1 s later: the second frame of a 10-per-second loop
        Assert.Equal("r1", view.sprite!.Name);

        // isIdle is still false here, so idle is reached through the fallback and not through its
        // own condition.
        animator.SetFloat("deltaX", 0f); // no state holds: the first one is the fallback
        Host.RunFrames(1);
        Assert.Equal("idle", animator.CurrentState);
        // Reading a parameter that was never set gives false and does not throw.
        Assert.False(animator.GetBool("never set"));
    }
}

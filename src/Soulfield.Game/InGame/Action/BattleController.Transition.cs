/*
 * Spreads a wipe over frames as a routine that StartTransition hands to the engine. Transition
 * steps the fill by DeltaTime, runs its callbacks at the start, at full cover and at the end, and
 * touches the layer only through SetWipe. With no layer set, the callbacks still run on the same
 * timing.
 */
using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.Action;

// The screen wipe: the layer fills over the screen, the callback swaps what lies beneath, and
// the layer empties from the side it reached.
public sealed partial class BattleController
{
    public RoutineHandle StartTransition(TransitionAction? onStart, TransitionAction? transition, TransitionAction? onEnd,
        TransitionDirection direction, float speed) =>
        StartRoutine(Transition(onStart, transition, onEnd, direction, speed));

    private IEnumerable Transition(TransitionAction? onStart, TransitionAction? transition, TransitionAction? onEnd,
        TransitionDirection direction, float speed)
    {
        onStart?.Invoke();
        bool startsAtBeginning = direction is TransitionDirection.BottomToTop or TransitionDirection.LeftToRight;
        SetWipe(startsAtBeginning ? FillOrigin.Start : FillOrigin.End, 0f);

        float fill = 0f;
        while (true)
        {
            // Needs a positive speed, or the loop never ends. With speed 5 and DeltaTime 0.1, fill
            // goes to 0.5 and then 1, which leaves the loop.
            fill += DeltaTime * speed;
            if (fill >= 1f) break;
            SetWipe(null, fill);
            yield return null;
        }
        SetWipe(null, 1f);
        transition?.Invoke();
        // The side changes while the layer is full, so the switch does not show and the emptying
        // continues in the direction of the filling.
        SetWipe(startsAtBeginning ? FillOrigin.End : FillOrigin.Start, 1f);
        yield return null;

        fill = 1f;
        while (true)
        {
            fill -= DeltaTime * speed;
            if (fill <= 0f) break;
            SetWipe(null, fill);
            yield return null;
        }
        SetWipe(null, 0f);
        onEnd?.Invoke();
    }

    private void SetWipe(FillOrigin? origin, float fill)
    {
        if (transitionLayer is null) return;
        if (origin is { } side) transitionLayer.fillOrigin = side;
        transitionLayer.fillAmount = fill;
    }
}

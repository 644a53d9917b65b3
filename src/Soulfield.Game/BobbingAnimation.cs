using System.Collections;
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

/// <summary>
/// Swings its widget up and down in a triangle wave while enabled (the battle screen's mob
/// picture). Each enabling swings about wherever the widget then is; disabling leaves it there.
/// </summary>
public sealed class BobbingAnimation : Component
{
    [Setting] public float maxBobAmount;
    [Setting] public float speed;

    public RoutineHandle? bobbingRoutine;

    public override void OnEnable() => bobbingRoutine = StartRoutine(Bob(maxBobAmount, speed));

    public override void OnDisable() => StopRoutine(bobbingRoutine);

    private IEnumerable Bob(float amount, float swingSpeed)
    {
        var widget = Widget.Of(Node);
        var origin = widget.anchoredPosition;
        float offset = 0f;
        while (true)
        {
            // Without an amplitude both halves are empty: waiting here keeps the loop from spinning
            // inside one frame for ever.
            if (!(amount > 0f))
            {
                widget.anchoredPosition = origin;
                yield return null;
                continue;
            }
            while (offset < amount)
            {
                widget.anchoredPosition = origin + new Vector2(0f, offset);
                yield return null;
                offset += DeltaTime * swingSpeed * amount;
            }
            while (offset > -amount)
            {
                widget.anchoredPosition = origin + new Vector2(0f, offset);
                yield return null;
                offset -= DeltaTime * swingSpeed * amount;
            }
        }
    }
}

namespace Soulfield.Engine.Animation;

/// <summary>One test on a named parameter: a bool that is true or false, or a float above or below a threshold.</summary>
[Serializable]
public sealed class AnimationCondition
{
    public string parameter = "";
    public ConditionMode mode;
    public float threshold;

    public bool Holds(Animator animator) => mode switch
    {
        ConditionMode.IsTrue => animator.GetBool(parameter),
        ConditionMode.IsFalse => !animator.GetBool(parameter),
        ConditionMode.Greater => animator.GetFloat(parameter) > threshold,
        _ => animator.GetFloat(parameter) < threshold,
    };
}

using Soulfield.Engine.Core;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Animation;

/// <summary>
/// Holds named bool and float parameters and, each frame, shows the frame of the state they pick
/// on the object's sprite view. A change of parameters takes effect at the next frame step, or at
/// once with <see cref="ApplyNow"/>. Unknown parameters read as false and 0.
/// </summary>
public sealed class Animator : Component
{
    [Setting] public AnimationController? controller;

    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private AnimationState? current;
    private float stateTime;

    public string CurrentState => current?.name ?? "";

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public override void OnFrame() => Advance(DeltaTime);

    /// <summary>Re-picks the state and shows its frame now, without waiting for the frame step.</summary>
    public void ApplyNow() => Advance(0f);

    private void Advance(float dt)
    {
        if (controller is null) return;
        var next = controller.Pick(this);
        if (next != current)
        {
            current = next;
            stateTime = 0f;
        }
        else stateTime += dt;
        if (current?.FrameAt(stateTime) is { } frame && Node.GetComponent<SpriteView>() is { } view) view.sprite = frame;
    }
}

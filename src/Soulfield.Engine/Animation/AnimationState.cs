using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Animation;

/// <summary>A named loop of frames from the sprite set, chosen while all its conditions hold.</summary>
[Serializable]
public sealed class AnimationState
{
    public string name = "";
    public List<Sprite> frames = new();
    public float framesPerSecond = 8f;
    public bool loop = true;
    public List<AnimationCondition> conditions = new();

    public bool Holds(Animator animator)
    {
        // Asked for every state of every figure each frame: a loop, not a closure per call.
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(animator)) return false;
        return true;
    }

    /// <summary>The frame shown <paramref name="seconds"/> after the state began.</summary>
    public Sprite? FrameAt(float seconds)
    {
        if (frames.Count == 0) return null;
        if (!(framesPerSecond > 0f)) return frames[0];
        var index = (int)MathF.Floor(seconds * framesPerSecond);
        return frames[loop ? index % frames.Count : Math.Min(index, frames.Count - 1)];
    }
}

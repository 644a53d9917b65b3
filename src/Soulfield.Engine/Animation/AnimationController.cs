using Soulfield.Engine.Content;

namespace Soulfield.Engine.Animation;

/// <summary>
/// Content data for one kind of animated object (one per character class, one per mob): its
/// states in priority order. The first state whose conditions all hold plays; the first state
/// is the fallback when none does.
/// </summary>
public sealed class AnimationController : DataAsset
{
    public List<AnimationState> states = new();

    public AnimationState? Pick(Animator animator)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Holds(animator)) return states[i];
        return states.Count > 0 ? states[0] : null;
    }
}

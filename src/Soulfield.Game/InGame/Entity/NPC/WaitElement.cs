using System.Collections;
using Soulfield.Engine.Core;

namespace InGame.Entity.NPC;

/// <summary>Stands still for <see cref="AbstractPathElement.time"/> seconds of game time.</summary>
[Serializable]
public sealed class WaitElement : AbstractPathElement
{
    public override IEnumerable Action(AbstractNPC npc)
    {
        npc.SetAnimatorBool(AbstractNPC.IsIdleParameter, true);
        yield return Wait.Seconds(time);
    }
}

using System.Collections;

namespace InGame.Entity.NPC;

/// <summary>One step of an NPC's route; the NPC runs its routine to the end before the next step.</summary>
[Serializable]
public abstract class AbstractPathElement
{
    public float time;

    public float GetTime() => time;

    public abstract IEnumerable Action(AbstractNPC npc);
}

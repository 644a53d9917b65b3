using System.Collections;
using System.Numerics;
using Soulfield.Engine.Core;

namespace InGame.Entity.NPC;

/// <summary>
/// Walks from wherever the NPC stands to <see cref="position"/> in <see cref="AbstractPathElement.time"/>
/// seconds. Each frame aims at the point the schedule says, so a move that was held back (a pause,
/// a body in the way) catches up instead of drifting.
/// </summary>
[Serializable]
public sealed class MoveToPositionElement : AbstractPathElement
{
    public Vector3 position;

    public Vector3 GetPosition() => position;

    public override IEnumerable Action(AbstractNPC npc)
    {
        npc.SetAnimatorBool(AbstractNPC.IsIdleParameter, false);
        float remaining = time;
        var start = npc.Node.Position;
        while (remaining > 0f)
        {
            // The remaining time only runs while the NPC walks, so a talk holds the step where it was.
            if (npc.isPaused) yield return Wait.Until(() => !npc.isPaused);
            float frameTime = npc.DeltaTime;
            remaining = Math.Max(remaining - frameTime, 0f);
            float t = Math.Clamp((time - remaining) / time, 0f, 1f);
            var delta = start + (position - start) * t - npc.Node.Position;
            npc.SetAnimatorFloat(AbstractNPC.DeltaXParameter, delta.X);
            npc.SetAnimatorFloat(AbstractNPC.DeltaYParameter, delta.Y);
            npc.SetAnimatorFloat(AbstractNPC.SpeedParameter, frameTime > 0f ? delta.Length() / frameTime : 0f);
            npc.MoveBy(delta);
            yield return null;
        }
    }
}

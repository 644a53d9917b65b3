using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>A change a scripted map event makes to the world: run by item-throw areas and by dead map bosses.</summary>
public abstract class IMobAction : Component
{
    /// <summary>Makes the change, unless a condition on the action's own object refuses the trigger ID.</summary>
    public virtual void Action(string triggerID)
    {
        if (ConditionAllows(triggerID)) Act(triggerID);
    }

    /// <summary>
    /// Makes again, on a later load of its map, a change that was made once: it was judged then, and
    /// the changed world is what lasts, whatever the conditions would answer now.
    /// </summary>
    public void Replay(string triggerID) => Act(triggerID);

    protected virtual void Act(string triggerID) { }

    private bool ConditionAllows(string triggerID) =>
        Node.GetComponent<IActionCondition>() is not { } condition || condition.verify(triggerID);
}

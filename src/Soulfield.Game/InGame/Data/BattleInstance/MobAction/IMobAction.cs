using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>A change a scripted map event makes to the world: run by item-throw areas and by dead map bosses.</summary>
public abstract class IMobAction : Component
{
    public virtual void Action(string triggerID) { }

    /// <summary>An action does nothing when a condition on its own object refuses the trigger ID.</summary>
    protected bool ConditionAllows(string triggerID) =>
        Node.GetComponent<IActionCondition>() is not { } condition || condition.verify(triggerID);
}

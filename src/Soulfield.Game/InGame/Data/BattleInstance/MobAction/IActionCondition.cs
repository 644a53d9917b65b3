using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>A test a scripted map event must pass before it reacts, keyed by the event's trigger ID.</summary>
public abstract class IActionCondition : Component
{
    public virtual bool verify(string triggerID) => true;
}

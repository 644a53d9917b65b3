using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>A test a scripted map event must pass before it reacts.</summary>
public abstract class IActionCondition : Component
{
    public virtual bool verify(string triggerID) => true;

    /// <summary>
    /// Judged afresh each time it is asked, from the character as it is now: a level reached later
    /// or a set put on later passes then. Nothing is stored; what a run keeps is what the event
    /// changed. Without a character there is nothing to test: the answer is false.
    /// </summary>
    protected static bool Judge(Func<IWorldCharacter, bool> test) =>
        RunLinks.Character is { } character && test(character);
}

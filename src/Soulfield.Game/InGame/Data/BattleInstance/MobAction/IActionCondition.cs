using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>A test a scripted map event must pass before it reacts, keyed by the event's trigger ID.</summary>
public abstract class IActionCondition : Component
{
    public virtual bool verify(string triggerID) => true;

    /// <summary>
    /// The first computed answer for a trigger ID is stored and stays the answer for the rest of the
    /// run, so a test failed once cannot be passed later by levelling or re-equipping. Without a
    /// character there is nothing to test: the answer is false and nothing is stored.
    /// </summary>
    protected static bool VerifyOnce(string triggerID, Func<Character, bool> test)
    {
        if (GameConditionSaveDataManager.ContainsCondition(triggerID)) return GameConditionSaveDataManager.GetCondition(triggerID);
        if (Character.GetInstance() is not { } character || !character.Exists()) return false;
        var result = test(character);
        GameConditionSaveDataManager.SetCondition(triggerID, result);
        return result;
    }
}

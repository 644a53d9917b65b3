using InGame.Data.BattleInstance.MobAction;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Action;

/// <summary>
/// An area that reacts when its item is thrown away inside it. Its conditions and actions are the
/// other components of its object; the reaction is remembered under its trigger ID and replayed
/// every time the map loads.
/// </summary>
public sealed class ItemThrowTrigger : Component
{
    [Setting] public string triggerID = "";
    [Setting] public ItemAsset? targetItem;

    public override void OnCreate()
    {
        if (GameConditionSaveDataManager.GetCondition(triggerID)) RunActions();
    }

    /// <summary>Every condition must pass (the first refusal stops), then a stored answer decides.</summary>
    public bool Verify()
    {
        foreach (var condition in Node.GetComponents<IActionCondition>())
            if (!condition.verify(triggerID)) return false;
        return !GameConditionSaveDataManager.ContainsCondition(triggerID) || GameConditionSaveDataManager.GetCondition(triggerID);
    }

    // The check comes first on purpose: any throw freezes the conditions' first answers.
    public void OnItemThrown(ItemAsset item)
    {
        if (!Verify() || targetItem is null || item.itemID != targetItem.itemID) return;
        GameConditionSaveDataManager.SetCondition(triggerID, true);
        RunActions();
    }

    private void RunActions()
    {
        foreach (var action in Node.GetComponents<IMobAction>()) action.Action(triggerID);
    }
}

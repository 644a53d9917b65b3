using InGame.Data.BattleInstance.MobAction;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Action;

/// <summary>
/// An area that reacts when its item is thrown away inside it. Its conditions and actions are the
/// other components of its object. The conditions are judged at the throw; what the run keeps is
/// the reaction, stored under the trigger ID once it happened and replayed every time the map loads.
/// </summary>
public sealed class ItemThrowTrigger : Component
{
    [Setting] public string triggerID = "";
    [Setting] public ItemAsset? targetItem;

    public override void OnCreate()
    {
        if (!GameConditionSaveDataManager.GetCondition(triggerID)) return;
        foreach (var action in Actions()) action.Replay(triggerID);
    }

    /// <summary>
    /// Whether the area would take its item now: every condition passes (the first refusal stops),
    /// and nothing is stored yet under the trigger ID. A stored true is a reaction that stands for the
    /// run; a stored false is a fight that may not start again. Actions that may happen again (an
    /// item conversion, a fight that restarts) take their entry away.
    /// </summary>
    public bool Verify()
    {
        foreach (var condition in Node.GetComponents<IActionCondition>())
            if (!condition.verify(triggerID)) return false;
        return !GameConditionSaveDataManager.ContainsCondition(triggerID);
    }

    public bool IsTargetItem(ItemAsset item) => targetItem is not null && item.itemID == targetItem.itemID;

    /// <summary>
    /// Answers false when the area refuses the item: its own item, thrown while it cannot take it,
    /// which then stays with the player. Any other item is simply thrown away here as anywhere.
    /// </summary>
    public bool OnItemThrown(ItemAsset item)
    {
        if (!IsTargetItem(item)) return true;
        if (!Verify()) return false;
        GameConditionSaveDataManager.SetCondition(triggerID, true);
        foreach (var action in Actions()) action.Action(triggerID);
        return true;
    }

    private List<IMobAction> Actions() => Node.GetComponents<IMobAction>();
}

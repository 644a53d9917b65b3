using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Entity.Signposts;

/// <summary>
/// A signpost that takes a sacrifice: listed items, from a minimum level. Once given, it switches
/// objects of its map on and off and vanishes, and its condition flag replays that on every later
/// load of the map until a new game empties the condition store.
/// </summary>
public sealed partial class Altar : Signpost
{
    [Setting] public List<ItemRequirement> itemRequirements = new();
    [Setting] public long levelRequirement;
    [Setting] public string customDescription = "";
    [Setting] public List<Node> objectsToActivate = new();
    [Setting] public List<Node> objectsToDeactivate = new();
    // Fresh for every altar placed, so no two altars share a condition.
    [Setting] public string triggerID = Guid.NewGuid().ToString();
    [Setting] public string actionDesc = "";

    public override void OnCreate()
    {
        if (!GameConditionSaveDataManager.GetCondition(triggerID)) return;
        Act();
        Node.SetActive(false);
    }

    public override void Interact()
    {
        if (Window() is not { } window) return;
        window.SetContent(modal!, signpostTitle);
        window.SetSize(modalWidth, modalHeight);
        if (window.GetContent()?.GetComponentsInChildren<PentagramModalController>(true).FirstOrDefault() is { } panel) panel.SetPentagram(this);
        else Platform.Log.Error($"The page \"{modal!.Name}\" of altar \"{Node.Name}\" has no sacrifice panel");
        window.OpenWindow();
    }

    /// <summary>
    /// Counts are checked per item over the whole list, so an item listed twice has to be held
    /// twice over: the sacrifice takes every listed copy.
    /// </summary>
    public bool ValidateRequirement()
    {
        var inventory = ItemCollection.GetInstance();
        foreach (var (itemID, needed) in NeededCounts())
        {
            int held = inventory.allCollection.TryGetValue(itemID, out var status) ? status.getCount() : 0;
            if (held < needed) return false;
        }
        if (itemRequirements.Any(r => r.GetItem() is null)) return false;
        return Character.Live() is { } character && character.GetLevel() >= new BigInteger(levelRequirement);
    }

    public void Activate()
    {
        if (!ValidateRequirement()) return;
        var inventory = ItemCollection.GetInstance();
        foreach (var requirement in itemRequirements)
        {
            // A count below 1 is bad content; removing a negative count would hand items out.
            if (requirement.GetCount() > 0) inventory.RemoveItemCount(requirement.GetItem()!.itemID, requirement.GetCount());
        }
        Character.GetInstance()!.SaveCharacterData();
        InventorySaveDataManager.SaveInventoryData();
        Act();
        GameConditionSaveDataManager.SetCondition(triggerID, true);
        ModalWindowController.GetInstnace()?.CloseWindow();
        Node.SetActive(false);
    }

    public void Abort() => ModalWindowController.GetInstnace()?.CloseWindow();

    public string GetActionDesc() => actionDesc;

    public string GetCustomDesc() => customDescription;

    public List<ItemRequirement> GetItemRequirements() => itemRequirements;

    public long GetLevelRequirement() => levelRequirement;

    public void SetTriggerID(string id) => triggerID = id;

    private void Act()
    {
        foreach (var node in objectsToDeactivate)
        {
            if (node.Exists()) node.SetActive(false);
        }
        foreach (var node in objectsToActivate)
        {
            if (node.Exists()) node.SetActive(true);
        }
    }

    private Dictionary<string, long> NeededCounts()
    {
        var needed = new Dictionary<string, long>();
        foreach (var requirement in itemRequirements)
        {
            if (requirement.GetItem() is not { } item || requirement.GetCount() <= 0) continue;
            needed[item.itemID] = needed.GetValueOrDefault(item.itemID) + requirement.GetCount();
        }
        return needed;
    }
}

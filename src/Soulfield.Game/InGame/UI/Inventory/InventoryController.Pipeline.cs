/*
 * Turns the inventory's category for the current choice into the rows on screen. `RefreshData`
 * builds the listed map, `InitDisplay` makes one row for each of its keys, and `RefreshDisplay`
 * places the rows and writes the texts. A changed filter, sort or choice needs the first two in
 * that order, while a change that leaves the list alone, such as equipping an item, needs only
 * `RefreshDisplay`.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed partial class InventoryController
{
    /// <summary>
    /// Positions run downwards as negative y, so the first row starts 30 below the content's top
    /// edge.
    /// </summary>
    public const float FirstRowY = -30f;
    public const float ClosedRowHeight = 200f;
    public const float OpenRowHeight = 700f;
    public const string StatusFormat = "Item : {0:N0}/{1:N0}, Gold : {2:N0}G";

    /// <summary>
    /// Replaces the listed map but leaves the rows alone, so `InitDisplay` has to follow: a row
    /// whose id is no longer listed would keep its old text.
    /// </summary>
    public void RefreshData()
    {
        // The stages start from a new map, so the collection that the inventory returned is not
        // the one they are handed.
        var listed = new OrderedDictionary<string, ItemStatus>();
        foreach (var (itemID, status) in ItemCollection.GetInstance().GetCollection(currentChoice)) listed.Add(itemID, status);
        var itemType = ChoiceKey(currentChoice);

        if (availableElementInventoryFilteringStrategies.Count > 0)
            listed = Pick(availableElementInventoryFilteringStrategies, currentElementFilteringStrategyIndex).FilterItemCollection(listed);
        // Sorting comes before the last two filters, so the final order holds only as long as
        // those filters keep the order they receive.
        if (availableInventorySortingStrategies.Count > 0)
            listed = Pick(availableInventorySortingStrategies, currentSortingStrategyIndex).SortItemCollection(listed, itemType, isAscending);
        if (availableSpecificInventoryFilteringStrategies.Count > 0)
            listed = Pick(availableSpecificInventoryFilteringStrategies, currentSpecificFilteringStrategyIndex).FilterItemCollection(listed);
        if (availableInventoryShowingStrategies.Count > 0)
            listed = Pick(availableInventoryShowingStrategies, currentShowStrategyIndex).FilterItemCollection(listed);
        itemCollection = listed;
    }

    // Stored indices come from the preferences file, which the player can edit: one out of range
    // reads as the list's first member instead of throwing mid-frame.
    private static T Pick<T>(List<T> list, int index) => list[index >= 0 && index < list.Count ? index : 0];

    /// <summary>
    /// Destroys the old rows and clones new ones, which closes open descriptions. Without a content
    /// node or template it makes no rows, yet still refreshes the status line and captions.
    /// </summary>
    public void InitDisplay()
    {
        itemList.Clear();
        if (inventoryContent is not null && itemRowTemplate is not null)
        {
            // `ToList` takes a snapshot, so destroying a child cannot disturb the enumeration.
            foreach (var child in inventoryContent.Children.ToList()) child.Destroy();
            foreach (var itemID in itemCollection.Keys)
            {
                var row = Node.Clone(itemRowTemplate, inventoryContent);
                if (!row.Node.ActiveSelf) row.Node.SetActive(true);
                // The row needs its id and controller before `RefreshDisplay` below, because
                // `UpdateDisplay` returns early without them.
                row.SetItem(itemID, this);
                itemList.Add(row);
            }
        }
        RefreshDisplay();
    }

    /// <summary>
    /// Stacks the existing rows from the top, each taking the height of its open or closed state,
    /// so it must run again whenever a description opens or closes.
    /// </summary>
    public void RefreshDisplay()
    {
        float y = FirstRowY;
        long owned = 0;
        foreach (var row in itemList)
        {
            var widget = Widget.Of(row.Node);
            widget.anchoredPosition = new Vector2(widget.anchoredPosition.X, y);
            y -= row.IsDescActive() ? OpenRowHeight : ClosedRowHeight;
            // Counts listed kinds of which at least one is held, not pieces: five copies of one
            // item add 1.
            if (itemCollection.TryGetValue(row.itemID, out var status) && status.getCount() > 0) owned++;
            row.UpdateDisplay();
        }
        if (inventoryContent is not null)
        {
            var content = Widget.Of(inventoryContent);
            // The content ends where the next row would start: three closed rows leave y at -630
            // and give a height of 630, and with one of them open it is 1130.
            content.SetSize(new Vector2(content.Rect.Width, -y));
        }
        if (currentStatusText is not null) currentStatusText.text = StatusText(owned);
        WriteCaptions();
    }

    /// <summary>
    /// Three owned kinds out of 40 listed, with no character loaded, read "Item : 3/40, Gold : 0G".
    /// </summary>
    private string StatusText(long owned)
    {
        var gold = Character.GetInstance()?.GetGold() ?? BigInteger.Zero;
        var text = TextFormat.Format(StatusFormat, owned, itemCollection.Count, gold);
        if (!Passcodes.IsEntered(Passcodes.HarderPlay)) return text;
        var word = Passcodes.HarderPlay;
        return "[" + char.ToUpperInvariant(word[0]) + word[1..] + "] " + text;
    }

    /// <summary>
    /// A stage with no applicable strategy shows an empty name, except the specific filter, which
    /// reads "All" because nothing is being filtered out.
    /// </summary>
    private void WriteCaptions()
    {
        if (elementFilteringButtonText is not null)
            elementFilteringButtonText.text = "Element : " + NameOf(availableElementInventoryFilteringStrategies, currentElementFilteringStrategyIndex);
        if (sortingButtonText is not null)
            sortingButtonText.text = "Sort : " + (availableInventorySortingStrategies.Count > 0
                ? Pick(availableInventorySortingStrategies, currentSortingStrategyIndex).GetName() : "");
        if (specificFilteringButtonText is not null)
            specificFilteringButtonText.text = "Filter : " + (availableSpecificInventoryFilteringStrategies.Count > 0
                ? Pick(availableSpecificInventoryFilteringStrategies, currentSpecificFilteringStrategyIndex).GetName() : "All");
        if (orderingButtonText is not null) orderingButtonText.text = "Order : " + (isAscending ? "ascend" : "descend");
        if (showAllButtonText is not null)
            showAllButtonText.text = "Show : " + NameOf(availableInventoryShowingStrategies, currentShowStrategyIndex);
    }

    /// <summary>
    /// The count check is needed because `Pick` falls back to index 0, which an empty list does not
    /// have.
    /// </summary>
    private static string NameOf(List<AbstractInventoryFilteringStrategy> list, int index) =>
        list.Count > 0 ? Pick(list, index).GetName() : "";

    /// <summary>
    /// Puts the item in the slot named by the current choice and saves. All rows are then
    /// refreshed, since the worn counts in their select captions may have changed.
    /// </summary>
    public void SelectItem(ItemAsset item)
    {
        var character = Character.GetInstance();
        if (character is null) return;
        character.GetCurrentEquipmentSet()?.SetItem(currentChoice, item);
        character.SaveEquipmentData();
        RefreshDisplay();
    }
}

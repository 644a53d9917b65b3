/*
 * Redraws one inventory row from the entry that its inventory controller lists under the row's
 * itemID, and composes the description text. SetItem ends in UpdateDisplay, which fills the
 * widgets with the plain values first and then lets the select and price steps decide captions and
 * button states. Counts, gold and worn numbers are read afresh on each call, and only widgets are
 * written. Widgets that are null are skipped.
 */
using System.Text;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.SaveData;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.UI;

public sealed partial class ItemController
{
    public static readonly Color FullStackOutline = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color PlainOutline = new(1f, 1f, 1f, 1f);
    public const string HiddenText = "????";
    public const string NotObtainedText = "This item is not obtained. You probably can get this item by some action.";

    public void UpdateDisplay()
    {
        // An itemID absent from the listed map leaves the row's widgets as they were.
        if (inventoryController is null || !inventoryController.GetItemCollection().TryGetValue(itemID, out var entry)) return;
        var item = entry.getItem();
        int held = entry.getCount();
        int max = entry.getMaxCount();
        long price = item.price;

        if (image is not null) image.sprite = item.GetSprite();
        SetText(itemCount, TextFormat.Format("{0}/{1}", held, max));
        if (Node.GetComponent<Outline>() is { } outline) outline.effectColor = held == max ? FullStackOutline : PlainOutline;
        SetText(itemTitle, entry.name);
        SetText(itemShortDesc, item.shortDesc);
        SetText(itemDescContent, Description(item));

        // Must follow the text and icon writes above, because for a hidden item it overwrites them
        // with placeholders.
        UpdateSelectButton(item, held, price);
        UpdatePrice(held, max, price);
        // A throw with no copy held does nothing, so its button says so.
        if (throwButton is not null) throwButton.Interactable = WholeInventoryEntry()?.getCount() > 0;

        // An item with no entry in the whole inventory compares as not starred and gets the plain
        // star.
        if (starButton is not null) starButton.sprite = WholeInventoryEntry()?.isStared() == true ? starSprite : unStarSprite;
    }

    private void UpdateSelectButton(ItemAsset item, int held, long price)
    {
        int worn = character?.GetCurrentEquipmentSet()?.GetWornCount(item) ?? 0;
        // The limit is the smaller of copies held and copies wearable. With 3 held, 2 wearable and
        // 1 worn, the button is usable and reads "Select (1/2)"; with 2 worn it is disabled at
        // "Select (2/2)".
        int wearable = Math.Min(held, item.GetMaxWornCount());
        if (held == 0 && !Passcodes.IsEntered(Passcodes.ShowUnobtained))
        {
            SetSelect(false, "No Item");
            // Only an unheld item that cannot be bought is masked; one with a price keeps its name
            // and description so the player can judge it.
            if (price <= 0) HideUnobtained();
        }
        else if (inventoryController!.GetCurrentChoice() == InventoryController.AllChoice) SetSelect(false, "Disabled");
        else if (worn < wearable) SetSelect(true, worn > 0 ? SelectCaption(worn, wearable) : "Select");
        else SetSelect(false, SelectCaption(worn, wearable));
    }

    private static string SelectCaption(int worn, int wearable) => TextFormat.Format("Select ({0}/{1})", worn, wearable);

    private void SetSelect(bool interactable, string caption)
    {
        if (selectButton is not null) selectButton.Interactable = interactable;
        SetText(selectButtonText, caption);
    }

    private void HideUnobtained()
    {
        if (image is not null) image.sprite = noItemSprite;
        SetText(itemTitle, HiddenText);
        SetText(itemShortDesc, HiddenText);
        SetText(itemDescContent, NotObtainedText);
        SetText(itemCount, "0/?");
    }

    // The buy controls follow the row's state both ways: a throw that brings a full stack below its
    // maximum shows them again, and new gold makes them usable again.
    private void UpdatePrice(int held, long max, long price)
    {
        // Checked before the price, so a full stack reads "Maxed Out" even when the item is not
        // for sale.
        if (held >= max)
        {
            SetText(priceText, "Price : Maxed Out");
            ShowBuyControls(false);
        }
        else if (price <= 0)
        {
            SetText(priceText, "Price : Not for sale");
            ShowBuyControls(false);
        }
        else
        {
            SetText(priceText, TextFormat.Format("Price : {0:N0}G", price));
            // With price 30, gold 100 and 8 of 10 held, gold pays for 3 but there is room for 2,
            // so the caption is "Buy x 2".
            SetText(buyMaxButtonText, TextFormat.Format("Buy x {0}", GetMaxBuy(price, Gold, held, (int)max)));
            ShowBuyControls(true);
            bool affordable = Gold >= price;
            if (buyButton is not null) buyButton.Interactable = affordable;
            if (buyMaxButton is not null) buyMaxButton.Interactable = affordable;
        }
    }

    private void ShowBuyControls(bool shown)
    {
        buyButtonObject?.SetActive(shown);
        buyMaxButtonObject?.SetActive(shown);
    }

    /// <summary>Long text, extra info, the item sets it belongs to, its non-zero ability lines and its resist tags.</summary>
    public string Description(ItemAsset item)
    {
        var text = new StringBuilder(item.longDesc);
        if (item.longDesc.Length > 0) text.Append('\n');
        var additional = item.GetAdditionalInfo();
        if (additional.Length > 0) text.Append(additional).Append('\n');

        var sets = ItemSetCollection.GetInstance().GetItemSetByItemID(itemID);
        if (sets is { Count: > 0 })
        {
            text.Append("This item is part of ");
            foreach (var set in sets) text.Append("Set ").Append(set.name).Append(", ");
            // Drops the ", " left after the last set name; the count check above guarantees there
            // is one.
            text.Length -= 2;
            text.Append('.');
        }
        if (text.Length > 0) text.Append('\n');

        var effective = item.GetItemAbility();
        for (int i = 0; i < item.itemAbilities.Count; i++)
        {
            var line = item.itemAbilities[i];
            // Tests the base amount, so a line with base 0 is left out whatever its effective
            // amount.
            if (line.GetAmount() == 0) continue;
            // Base and effective abilities are paired by index; a base line with no partner stands
            // in for itself, giving a bonus of 0. Base 10 and effective 12 give a bonus of 2 and
            // the extended wording.
            var amplified = i < effective.Count ? effective[i] : line;
            double bonus = amplified.GetAmount() - line.GetAmount();
            text.Append(bonus != 0 ? line.GetAbilityInStringExtended(bonus) : amplified.GetAbilityInString()).Append('\n');
        }
        foreach (var tag in item.GetTagResists()) text.Append("Resist : ").Append(tag).Append('\n');
        // Turns a plus sign put before a negative number, as in "+-5", into "-5"; it applies to
        // the whole text, long description included.
        return text.ToString().Replace("+-", "-");
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }
}

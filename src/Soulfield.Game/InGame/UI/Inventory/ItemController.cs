using System.Numerics;
using Common.UI;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.UI;

/// <summary>
/// One row of the inventory screen: icon, count, name and descriptions of one listed item, with
/// equip, buy, throw-away and favourite actions. Every action ends with the screen's redraw.
/// </summary>
public sealed partial class ItemController : Component
{
    public string itemID = "";
    public InventoryController? inventoryController;
    [Setting] public Image? image;
    [Setting] public Label? itemCount;
    [Setting] public Label? itemTitle;
    [Setting] public Label? itemShortDesc;
    [Setting] public Node? itemDesc;
    [Setting] public Label? itemDescContent;
    [Setting] public Button? selectButton;
    [Setting] public Button? buyButton;
    [Setting] public Button? buyMaxButton;
    [Setting] public Button? throwButton;
    [Setting] public Node? buyButtonObject;
    [Setting] public Node? buyMaxButtonObject;
    [Setting] public Label? selectButtonText;
    [Setting] public Label? priceText;
    [Setting] public Label? buyMaxButtonText;
    [Setting] public Sprite? noItemSprite;
    [Setting] public Image? starButton;
    [Setting] public Sprite? starSprite;
    [Setting] public Sprite? unStarSprite;
    public Character? character;

    /// <summary>Takes the row <see cref="InventoryScreenLayout.RowTemplate"/> built and the pictures it swaps between.</summary>
    public ItemController Take(ItemRowView view, InventoryScreenLayout.RowArt art)
    {
        (image, itemCount, itemTitle, itemShortDesc, priceText) = (view.Icon, view.Count, view.Title, view.ShortDescription, view.Price);
        (itemDesc, itemDescContent) = (view.Description, view.DescriptionText);
        (selectButton, buyButton, buyMaxButton, throwButton) = (view.Select, view.Buy, view.BuyMax, view.Throw);
        (buyButtonObject, buyMaxButtonObject) = (view.Buy.Node, view.BuyMax.Node);
        selectButtonText = ScreenKit.Find<Label>(view.Select.Node, ButtonLook.DefaultCaptionName);
        buyMaxButtonText = ScreenKit.Find<Label>(view.BuyMax.Node, ButtonLook.DefaultCaptionName);
        starButton = view.Star;
        (noItemSprite, starSprite, unStarSprite) = (art.noItem, art.star, art.unStar);
        return this;
    }

    public override void OnCreate() => character = Character.GetInstance();

    public void SetItem(string itemID, InventoryController inventory)
    {
        this.itemID = itemID;
        inventoryController = inventory;
        UpdateDisplay();
    }

    /// <summary>
    /// Throws if SetItem has not supplied a controller: the "!" silences the compiler and checks
    /// nothing at run time.
    /// </summary>
    public ItemAsset GetItem() => inventoryController!.GetItemCollection()[itemID].getItem();

    public bool IsDescActive() => itemDesc is not null && itemDesc.ActiveSelf;

    public void ToggleDesc()
    {
        itemDesc?.SetActive(!IsDescActive());
        inventoryController?.RefreshDisplay();
    }

    public void SelectItem() => inventoryController?.SelectItem(GetItem());

    /// <summary>
    /// Null for an ID the whole inventory lacks, so callers must handle a missing entry.
    /// </summary>
    private ItemCollection.ItemStatus? WholeInventoryEntry() =>
        ItemCollection.GetInstance().allCollection.GetValueOrDefault(itemID);

    /// <summary>
    /// Without a character the gold counts as zero, so any positive price is refused.
    /// </summary>
    private BigInteger Gold => character?.GetGold() ?? BigInteger.Zero;

    /// <summary>As many as the gold pays for and the stack has room for; never negative, and no division by a free price.</summary>
    public BigInteger GetMaxBuy(long itemPrice, BigInteger playerGold, int currentCount, int maxCount)
    {
        if (itemPrice <= 0) return BigInteger.Zero;
        var affordable = BigInteger.Divide(playerGold, itemPrice);
        // Subtracting as long keeps extreme int counts from overflowing.
        var room = (BigInteger)((long)maxCount - currentCount);
        // With price 30, gold 100 and 5 of 7 held, affordable is 3 and room is 2, so the result is
        // 2; an overfull stack gives negative room, raised to 0.
        return BigInteger.Max(BigInteger.Zero, BigInteger.Min(affordable, room));
    }

    /// <summary>An item priced 0 or less is not for sale: without the guard a negative price would pay the player.</summary>
    public void BuyItem()
    {
        long price = GetItem().price;
        if (price > 0 && Gold >= price) Purchase(price, 1);
        inventoryController?.RefreshDisplay();
    }

    public void BuyMaxItem()
    {
        var status = inventoryController!.GetItemCollection()[itemID];
        long price = status.getItem().price;
        var count = GetMaxBuy(price, Gold, status.getCount(), status.getMaxCount());
        // The product is a BigInteger, so a large price times a large count cannot overflow.
        if (Gold >= price * count) Purchase(price * count, (int)count);
        inventoryController.RefreshDisplay();
    }

    /// <summary>
    /// Callers check the gold beforehand; nothing here does. Gold and count change before the two
    /// saves, so that both saves include the purchase, and abilities are reapplied last, against
    /// the new count.
    /// </summary>
    private void Purchase(BigInteger cost, int count)
    {
        character?.LoseGold(cost);
        ItemCollection.GetInstance().AddItemCount(itemID, count);
        InventorySaveDataManager.SaveInventoryData();
        character?.SaveCharacterData();
        character?.ApplyItemAbilities();
    }

    /// <summary>
    /// One copy goes, whatever the area does with it. An area that converts the thrown item takes
    /// the thrown copy itself (a shell into a pool comes back as one scale, the last shell too), so
    /// the row takes one only when the area's reaction left the count as it was.
    /// </summary>
    public void ThrowItem()
    {
        if (WholeInventoryEntry() is not { } entry || entry.getCount() <= 0) return;
        var item = GetItem();
        var heldBefore = entry.getCount();
        if (character?.OnThrowItem(item) == false)
        {
            RefusedNotice.Show(item);
            return;
        }
        if (entry.getCount() >= heldBefore) ItemCollection.GetInstance().RemoveItemCount(itemID, 1);
        InventorySaveDataManager.SaveInventoryData();
        character?.SaveEquipmentData();
        character?.ApplyItemAbilities();
        inventoryController?.RefreshDisplay();
    }

    public void ToggleStarItem()
    {
        // An unknown ID yields null, which is not equal to true and so takes the star branch.
        if (WholeInventoryEntry()?.isStared() == true) UnStarItem();
        else StarItem();
    }

    /// <summary>The mark lives in the inventory only and is never saved: favourites last until the game ends.</summary>
    public void StarItem()
    {
        WholeInventoryEntry()?.setStared();
        if (starButton is not null) starButton.sprite = starSprite;
        inventoryController?.RefreshDisplay();
    }

    public void UnStarItem()
    {
        WholeInventoryEntry()?.setUnStared();
        if (starButton is not null) starButton.sprite = unStarSprite;
        inventoryController?.RefreshDisplay();
    }
}

/*
 * Drives the item rows of the inventory screen and checks what they show and what buying,
 * throwing, selecting and starring change in the inventory, the gold and the save files. A typical
 * test adds items, sets the gold, activates the screen for one slot, finds a row by item name and
 * taps its buttons. Where a button is disabled or hidden, the row's method is called directly to
 * show that it guards itself. Several tests delete a save file first, so that its return, or
 * absence, tells whether the action saved.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Inventories;

public class ItemRowTests : InventoryScreenTestBase
{
    /// <summary>
    /// maxWorn limits how many copies may be worn at once, which the select caption and button
    /// depend on.
    /// </summary>
    private static ItemAsset Accessory(string name, int maxWorn = 1, params ItemAbility[] lines)
    {
        var item = Make<ItemAsset>(name, 10, lines);
        item.maxWornCount = maxWorn;
        return item;
    }

    /// <summary>
    /// Empties the live inventory before loading, so the count can only come from the save file.
    /// The live collection is replaced on the way, so a test that goes on afterwards works with the
    /// loaded entries.
    /// </summary>
    private static int SavedCount(string itemID)
    {
        Inventory.ClearCollection();
        Assert.True(InventorySaveDataManager.LoadInventoryData());
        return Inventory.allCollection[itemID].getCount();
    }

    private static string CharacterRecordPath => SaveFolder.EncryptedPath(CharacterSaveDataManager.BaseName);

    /// <summary>
    /// Reads the button node's own flag, so a hidden parent doesn't make the button count as
    /// hidden.
    /// </summary>
    private static bool Shown(Button button) => button.Node.ActiveSelf;

    [Fact]
    public void An_unobtained_free_item_is_hidden_unless_the_reveal_passcode_is_entered()
    {
        // Added with neither a price nor a held count, which makes it both free and unobtained,
        // the one combination that is masked.
        var secret = Make<ItemAsset>("Secret Relic");
        secret.longDesc = "Old.";
        Add(secret);
        Screen.ActivateInventory("accessory1");
        var row = Row("Secret Relic");

        Assert.Equal(("????", "????", "0/?"), (row.itemTitle!.text, row.itemShortDesc!.text, row.itemCount!.text));
        Assert.Equal(ItemController.NotObtainedText, row.itemDescContent!.text);
        Assert.Equal("No Item", row.selectButtonText!.text);
        Assert.False(row.selectButton!.Interactable);
        Assert.Equal("Price : Not for sale", row.priceText!.text);
        Assert.False(Shown(row.buyButton!));

        PreferenceKeys.Passcode.Set("QuInDlE");
        // The screen is activated again after the passcode is set, and the row is looked up anew.
        // The passcode lifts the mask but grants no copy, so the select button stays disabled at
        // (0/0).
        Screen.ActivateInventory("accessory1");
        row = Row("Secret Relic");

        Assert.Equal(("Secret Relic", "0/10"), (row.itemTitle!.text, row.itemCount!.text));
        Assert.StartsWith("Old.\n", row.itemDescContent!.text);
        Assert.Equal("Select (0/0)", row.selectButtonText!.text);
        Assert.False(row.selectButton!.Interactable);
    }

    [Fact]
    public void An_unobtained_item_for_sale_shows_itself_and_its_buy_buttons()
    {
        Add(Helmet("Cap"), held: 0, price: 1500);
        // 5000 gold at 1500 each pays for 3 copies with 500 left over, hence "Buy x 3" below.
        Character.gold = 5000;
        Screen.ActivateInventory("helmet");
        var row = Row("Cap");

        Assert.Equal("Cap", row.itemTitle!.text);
        Assert.Equal("No Item", row.selectButtonText!.text);
        Assert.Equal("Price : 1,500G", row.priceText!.text);
        Assert.Equal("Buy x 3", row.buyMaxButtonText!.text);
        Assert.True(Shown(row.buyButton!) && Shown(row.buyMaxButton!));
        Assert.True(row.buyButton!.Interactable);
    }

    [Theory]
    [InlineData(100, 950, 3, 10, 7)]
    [InlineData(100, 250, 3, 10, 2)]
    [InlineData(100, 99, 0, 10, 0)]
    [InlineData(0, 950, 3, 10, 0)]
    [InlineData(-5, 950, 3, 10, 0)]
    [InlineData(100, 950, 12, 10, 0)]
    public void The_most_one_can_buy_is_bounded_by_gold_and_stack_room(long price, long gold, int held, int max, long expected)
    {
        // The result is the smaller of whole copies affordable and free room, and not below 0.
        // With 950 gold at 100 the gold allows 9 but the room 10 - 3 allows 7; with 250 gold it is
        // 2. A price of 0 or less gives 0, with no division by zero, and 12 held of 10 gives 0
        // rather than -2.
        Assert.Equal(new BigInteger(expected), Screen.itemRowTemplate!.GetMaxBuy(price, gold, held, max));
    }

    [Fact]
    public void Buying_the_maximum_pays_adds_and_saves_the_inventory_and_the_gold()
    {
        var cap = Add(Helmet("Cap"), held: 3, price: 100);
        // Gold is the tighter bound: 250 / 100 gives 2, while the stack has room for 7. The
        // purchase therefore leaves 50 gold and 3 + 2 = 5 copies.
        Character.gold = 250;
        Screen.ActivateInventory("helmet");
        Assert.Equal("Buy x 2", Row("Cap").buyMaxButtonText!.text);

        Tap(Row("Cap").buyMaxButton!);

        Assert.Equal(new BigInteger(50), Character.GetGold());
        Assert.Equal("5/10", Row("Cap").itemCount!.text);
        Assert.Equal("Item : 1/1, Gold : 50G", Screen.currentStatusText!.text);
        // Gold and copies are kept in separate records, so both are read back. If only one were
        // saved, a reload would bring back spent gold or lose bought copies.
        Assert.Equal(new BigInteger(50), CharacterSaveDataManager.LoadCharacterData()!.GetGold());
        Assert.Equal(5, SavedCount(cap.itemID));
    }

    [Fact]
    public void Buying_with_too_little_gold_changes_nothing_and_the_buttons_are_disabled()
    {
        Add(Helmet("Cap"), held: 1, price: 100);
        Character.gold = 99;
        Screen.ActivateInventory("helmet");
        var row = Row("Cap");
        // With the record gone, its absence after BuyItem shows that the method returned before
        // saving.
        File.Delete(CharacterRecordPath);

        Assert.False(row.buyButton!.Interactable);
        Assert.False(row.buyMaxButton!.Interactable);
        // Called directly, since the disabled button can't stand in for the method's own check of
        // the gold.
        row.BuyItem();
        Assert.False(File.Exists(CharacterRecordPath));

        // Buying none still saves, but pays and adds nothing.
        row.BuyMaxItem();
        Assert.Equal(new BigInteger(99), Character.GetGold());
        Assert.Equal(1, Inventory.allCollection[row.itemID].getCount());
    }

    [Fact]
    public void A_full_stack_is_outlined_and_maxed_out_and_a_throw_brings_back_buy_buttons_that_work()
    {
        var cap = Add(Helmet("Cap"), held: 10, price: 100);
        Character.gold = 1000;
        Screen.ActivateInventory("helmet");
        var row = Row("Cap");

        Assert.Equal(ItemController.FullStackOutline, row.Node.GetComponent<Outline>()!.effectColor);
        Assert.Equal("Price : Maxed Out", row.priceText!.text);
        Assert.False(Shown(row.buyButton!) || Shown(row.buyMaxButton!));

        // The throw frees one place. The 1000 gold would pay for 10 copies, but the room limits
        // the offer to "Buy x 1".
        Tap(RowButton(row, "ThrowButton"));

        Assert.Equal("9/10", row.itemCount!.text);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), row.Node.GetComponent<Outline>()!.effectColor);
        Assert.Equal(("Price : 100G", "Buy x 1"), (row.priceText!.text, row.buyMaxButtonText!.text));
        Assert.True(Shown(row.buyButton!) && Shown(row.buyMaxButton!));
        Assert.Equal(9, SavedCount(cap.itemID));

        // This tap comes after SavedCount has reloaded the inventory, so buying must also work
        // against the loaded entries. 9 + 1 fills the stack again, 1000 - 100 leaves 900, and the
        // buy button disappears.
        Tap(row.buyButton!);

        Assert.Equal(("10/10", 900), (row.itemCount!.text, (int)Character.GetGold()));
        Assert.False(Shown(row.buyButton!));
    }

    [Fact]
    public void Buy_buttons_follow_the_gold_both_ways_and_nothing_is_bought_at_a_price_of_zero_or_less()
    {
        var cap = Add(Helmet("Cap"), held: 1, price: 100);
        var junk = Add(Helmet("Junk"), held: 1, price: -100);
        Character.gold = 99;
        Screen.ActivateInventory("helmet");
        Assert.False(Row("Cap").buyButton!.Interactable);
        var caption = Row("Cap").buyButton!.Node.FindChild("Caption")!.GetComponent<Label>()!;
        // The caption must take the disabled colour along with the button, or the button would
        // still look usable.
        Assert.Equal(Row("Cap").buyButton!.colors.disabledColor, caption.DrawColor);

        // Gold is set behind the screen's back here, so the display has to be refreshed by hand.
        // The purchase below needs no such call: the buttons go disabled on their own once the
        // gold reaches 0.
        Character.gold = 100;
        Screen.RefreshDisplay();
        Assert.True(Row("Cap").buyButton!.Interactable && Row("Cap").buyMaxButton!.Interactable);
        Tap(Row("Cap").buyButton!);
        Assert.Equal((2, 0), (Inventory.allCollection[cap.itemID].getCount(), (int)Character.GetGold()));
        Assert.False(Row("Cap").buyButton!.Interactable || Row("Cap").buyMaxButton!.Interactable);

        var row = Row("Junk");
        Assert.False(Shown(row.buyButton!));
        // At a price of -100 a purchase would pay out gold and add a copy. The button is hidden,
        // so both methods are called directly, and the count must stay 1 and the gold 0.
        row.BuyItem();
        row.BuyMaxItem();
        Assert.Equal((1, 0), (Inventory.allCollection[junk.itemID].getCount(), (int)Character.GetGold()));
    }

    [Fact]
    public void Throwing_the_last_worn_copy_takes_it_off_and_saves_the_equipment()
    {
        var cap = Add(Helmet("Cap"), held: 1);
        Screen.ActivateInventory("helmet");
        Tap(RowButton(Row("Cap"), "SelectButton"));
        var path = EquipmentSaveDataManager.EquipmentPath(EnumEntityClass.Warrior);
        // The file is removed after the cap is put on, so finding it later proves that the throw
        // itself saved the equipment.
        File.Delete(path);

        Tap(RowButton(Row("Cap"), "ThrowButton"));

        // The only copy was the worn one, so the slot must be emptied, or the character would keep
        // wearing an item no longer held.
        Assert.Null(Character.GetCurrentEquipmentSet()!.helmet);
        Assert.True(File.Exists(path));
        Assert.Equal("No Item", Row("Cap").selectButtonText!.text);
        Assert.Equal(0, SavedCount(cap.itemID));
    }

    [Fact]
    public void Throwing_with_nothing_held_does_nothing_and_the_throw_button_looks_it_until_a_copy_is_held()
    {
        var cap = Add(Helmet("Cap"), held: 0, price: 10);
        Character.gold = 10;
        Screen.ActivateInventory("helmet");
        var path = EquipmentSaveDataManager.EquipmentPath(EnumEntityClass.Warrior);
        // File.Delete does nothing when the file is missing, so this line holds whether or not the
        // equipment was saved before.
        File.Delete(path);
        var throwButton = RowButton(Row("Cap"), "ThrowButton");
        var caption = throwButton.Node.FindChild("Caption")!.GetComponent<Label>()!;
        Assert.False(throwButton.Interactable);
        Assert.Equal(throwButton.colors.disabledColor, caption.DrawColor);

        // Bypasses the disabled button: with 0 held the count must not go to -1, and no equipment
        // may be saved.
        Row("Cap").ThrowItem();

        Assert.Equal(0, Inventory.allCollection[cap.itemID].getCount());
        Assert.False(File.Exists(path));

        // 10 gold buys exactly one copy at price 10, which enables the throw button; throwing that
        // copy disables it again.
        Tap(Row("Cap").buyButton!);
        Assert.True(RowButton(Row("Cap"), "ThrowButton").Interactable);
        Tap(RowButton(Row("Cap"), "ThrowButton"));
        Assert.Equal(0, Inventory.allCollection[cap.itemID].getCount());
        Assert.False(RowButton(Row("Cap"), "ThrowButton").Interactable);
    }

    [Theory]
    [InlineData(1, "Select (1/2)", true)]
    [InlineData(2, "Select (2/2)", false)]
    public void The_select_caption_counts_worn_copies_against_the_wearable_limit(int worn, string caption, bool interactable)
    {
        var ring = Add(Accessory("Ring", maxWorn: 2), held: 3);
        // Wears the same ring in accessory1 and, in the second case, accessory2, leaving
        // accessory3 free for the screen to open on. Three copies are held, so in the second case
        // it is the wearable limit of 2, not a lack of copies or slots, that blocks the selection.
        for (int slot = 1; slot <= worn; slot++) Character.GetCurrentEquipmentSet()!.SetItem("accessory" + slot, ring);

        Screen.ActivateInventory("accessory3");

        Assert.Equal(caption, Row("Ring").selectButtonText!.text);
        Assert.Equal(interactable, Row("Ring").selectButton!.Interactable);
    }

    [Fact]
    public void The_all_choice_disables_selection()
    {
        Add(Helmet("Cap"), held: 1);
        Add(Accessory("Ring"), held: 2);
        // "all" names no single slot to equip into, so the rows refuse selection although copies
        // of both items are held.
        Screen.ActivateInventory("all");

        Assert.All(Screen.itemList, row => Assert.Equal("Disabled", row.selectButtonText!.text));
        Assert.All(Screen.itemList, row => Assert.False(row.selectButton!.Interactable));
    }

    [Fact]
    public void The_description_shows_sets_amplified_lines_and_resists()
    {
        // The three lines cover three cases: 100 is amplified by the second copy, 0 is left out of
        // the text, and -3 keeps its sign.
        var blade = Add(Weapon("Blade", WeaponType.Melee, Line("Additional Attack", 100), Line("Luck", 0), Line("Speed", -3)), held: 2);
        blade.longDesc = "Sharp.";
        blade.tagResists = ["Poison"];
        foreach (var setName in new[] { "A", "B" })
            ItemSetCollection.GetInstance().AddItemSet(new ItemSet { name = setName, items = [blade], itemSetEffects = [new ItemSetEffectElement { itemCount = 2 }] });
        Screen.ActivateInventory("weapon");

        var text = Row("Blade").itemDescContent!.text;

        // Comparing the whole text fixes the order of its parts: long description, stat note,
        // sets, ability lines, resists. The argument 1 stands for the copies beyond the first,
        // here 2 - 1.
        Assert.Equal(
            "Sharp.\nThis weapon requires STR to damage\nThis item is part of Set A, Set B.\n"
            + blade.itemAbilities[0].GetAbilityInStringExtended(1) + "\n"
            + "-3 Speed\nResist : Poison\n",
            text);
        // The expected text above is built with the same formatting method, so the number is
        // checked separately: one extra copy adds 1% of 100, which is 1.
        Assert.Contains("(+1)", text);
    }

    [Fact]
    public void Two_copies_of_a_plus_five_weapon_show_the_small_bonus_they_add_rather_than_plus_zero()
    {
        // The N0 format shows no decimals, so the extra 1% of 5, which is 0.05, would appear as +0
        // if the bonus used it too.
        Stat("Additional Attack", "+{0:N0} Attack");
        Add(Weapon("Wooden Sword", WeaponType.Melee, Line("Additional Attack", 5)), held: 2);
        Screen.ActivateInventory("weapon");

        Assert.Contains("+5(+0.05) Attack\n", Row("Wooden Sword").itemDescContent!.text);
    }

    [Fact]
    public void The_star_marks_the_inventory_entry_for_this_run_only()
    {
        var star = new Sprite("star", "icons", default);
        var unStar = new Sprite("unstar", "icons", default);
        // Both sprites go on the row template before ActivateInventory makes the rows, and being
        // two separate objects they let Assert.Same tell which one is shown.
        Screen.itemRowTemplate!.starSprite = star;
        Screen.itemRowTemplate.unStarSprite = unStar;
        var cap = Add(Helmet("Cap"), held: 1);
        Screen.ActivateInventory("helmet");
        var starButton = RowButton(Row("Cap"), "StarButton");

        Tap(starButton);
        Assert.True(Inventory.allCollection[cap.itemID].isStared());
        Assert.Same(star, Row("Cap").starButton!.sprite);

        Tap(starButton);
        Assert.False(Inventory.allCollection[cap.itemID].isStared());
        Assert.Same(unStar, Row("Cap").starButton!.sprite);
    }

    [Fact]
    public void The_set_label_names_the_reached_set_bonus()
    {
        var cap = Add(Helmet("Cap"), held: 1);
        ItemSetCollection.GetInstance().AddItemSet(new ItemSet
        {
            name = "Wanderer",
            items = [cap],
            itemSetEffects = [new ItemSetEffectElement { itemCount = 1, itemAbilities = [Line("Luck", 5)] }],
        });
        // The bonus needs one worn piece. The cap is held but not worn yet, so holding alone must
        // not count.
        var label = SetLabel.Node.GetComponent<Label>()!;
        SetLabel.Refresh();
        Assert.Equal(ShortSetItemInformationController.NoSetEffectText, label.text);

        // Worn directly through the equipment set and not through the screen, so the label is
        // refreshed by hand.
        Character.GetCurrentEquipmentSet()!.SetItem("helmet", cap);
        SetLabel.Refresh();

        Assert.StartsWith("Wanderer Set: (1 / 1 equipped)", label.text);
    }
}

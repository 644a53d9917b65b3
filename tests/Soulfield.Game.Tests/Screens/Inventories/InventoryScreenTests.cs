/*
 * Checks the inventory screen from opening a category to equipping an item and closing. Tests fill
 * the collection, open a category, press stage or row buttons, and read captions, listed names,
 * row positions and stored preferences. View settings live in the preferences and are read at
 * opening, so several tests close and reopen, or use a second screen, to see what survives. The
 * layout figures rest on a 30 unit top margin, 200 units for a closed row and 700 for an open one.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Inventories;

public class InventoryScreenTests : InventoryScreenTestBase
{
    private static ItemAsset Accessory(string name, params ItemAbility[] lines) => Make<ItemAsset>(name, 10, lines);

    [Fact]
    public void Opening_lists_the_category_with_status_captions_and_layout()
    {
        Add(Helmet("Cap"), held: 2);
        Add(Helmet("Hood"), held: 1);
        // Veil is listed but not held, giving 2 of 3 in the status line; the axe belongs to
        // another category and counts in neither number.
        Add(Helmet("Veil"));
        Add(Weapon("Axe", WeaponType.Melee), held: 1);
        Character.gold = 12345;

        Screen.ActivateInventory("helmet");

        Assert.True(Screen.inventory!.ActiveSelf);
        Assert.Equal(3, Screen.itemList.Count);
        Assert.Equal("Item : 2/3, Gold : 12,345G", Screen.currentStatusText!.text);
        Assert.Equal("Element : Default", Screen.elementFilteringButtonText!.text);
        Assert.Equal("Sort : Default", Screen.sortingButtonText!.text);
        Assert.Equal("Filter : All", Screen.specificFilteringButtonText!.text);
        Assert.Equal("Order : ascend", Screen.orderingButtonText!.text);
        Assert.Equal("Show : All", Screen.showAllButtonText!.text);
        Assert.False(Screen.specificFilterButton!.Interactable);
        // Rows start below the 30 unit margin and step by 200, so three of them need 30 + 3 × 200
        // = 630 units of content.
        Assert.Equal([-30f, -230f, -430f], Screen.itemList.Select(row => Widget.Of(row.Node).anchoredPosition.Y));
        Assert.Equal(630f, Widget.Of(Screen.inventoryContent!).Rect.Height);
        // The list shares its status objects with the inventory, so a star or count changed on one
        // side shows on the other.
        Assert.All(Screen.itemList, row => Assert.Same(Inventory.allCollection[row.itemID], Screen.GetItemCollection()[row.itemID]));
    }

    [Fact]
    public void An_empty_list_has_only_the_top_margin()
    {
        Screen.ActivateInventory("greave");

        Assert.Empty(Screen.itemList);
        Assert.Equal(30f, Widget.Of(Screen.inventoryContent!).Rect.Height);
        Assert.StartsWith("Item : 0/0,", Screen.currentStatusText!.text);
    }

    /// <summary>
    /// The passcode is matched whole and in any case, but the tag has one fixed spelling. A leading
    /// space is not trimmed and gives no tag.
    /// </summary>
    [Theory]
    [InlineData("VEXMOOR", "[Vexmoor] Item : 0/0, Gold : 0G")]
    [InlineData("vexmoor", "[Vexmoor] Item : 0/0, Gold : 0G")]
    [InlineData("", "Item : 0/0, Gold : 0G")]
    [InlineData(" vexmoor", "Item : 0/0, Gold : 0G")]
    public void The_hard_mode_passcode_tags_the_status_line(string passcode, string expected)
    {
        PreferenceKeys.Passcode.Set(passcode);
        Screen.ActivateInventory("robe");
        Assert.Equal(expected, Screen.currentStatusText!.text);
    }

    [Theory]
    [InlineData("Warrior", "Sword")]
    [InlineData("Mage", "Staff")]
    [InlineData("Archer", "Bow")]
    public void Every_weapon_opening_starts_at_the_class_filter(string characterClass, string expected)
    {
        PreferenceKeys.CharacterClassType.Set(characterClass);
        Screen.ActivateInventory("weapon");
        // Moves the filter away from the class choice, and the next check confirms it; without
        // that, the reopening could pass by just keeping the old filter.
        Tap(StageButton(2));
        Assert.NotEqual("Filter : " + expected, Screen.specificFilteringButtonText!.text);
        Screen.Close();

        Screen.ActivateInventory("weapon");

        Assert.Equal("Filter : " + expected, Screen.specificFilteringButtonText!.text);
        Assert.True(Screen.specificFilterButton!.Interactable);
    }

    [Fact]
    public void The_weapon_filter_narrows_the_list_to_the_class_weapons()
    {
        Add(Weapon("Axe", WeaponType.Melee), held: 1);
        Add(Weapon("Rod", WeaponType.Staff), held: 1);
        // The class changes after the screen was built, so opening has to read it afresh to pick
        // Staff.
        PreferenceKeys.CharacterClassType.Set("Mage");

        Screen.ActivateInventory("weapon");

        Assert.Equal(["Rod"], Listed());
    }

    [Fact]
    public void An_accessory_filter_survives_other_openings_until_a_weapon_opening()
    {
        Add(Accessory("Ring", Line("Strength", 5)), held: 1);
        Add(Accessory("Charm", Line("Luck", 5)), held: 1);
        Screen.ActivateInventory("accessory1");
        // Three steps lead from Default to Stat, which keeps Strength and drops Luck.
        for (int i = 0; i < 3; i++) Tap(StageButton(2));
        Assert.Equal("Filter : Stat", Screen.specificFilteringButtonText!.text);
        Assert.Equal(["Ring"], Listed());

        // Neither the helmet category nor another accessory slot touches the filter.
        Screen.ActivateInventory("helmet");
        Screen.ActivateInventory("accessory3");
        Assert.Equal("Filter : Stat", Screen.specificFilteringButtonText!.text);

        // A weapon opening sets the filter to the class weapon, and the next accessory opening
        // then starts from Default with both items back.
        Screen.ActivateInventory("weapon");
        Screen.ActivateInventory("accessory3");
        Assert.Equal("Filter : Default", Screen.specificFilteringButtonText!.text);
        Assert.Equal(2, Screen.itemList.Count);
    }

    [Fact]
    public void Stage_buttons_cycle_store_their_index_and_rebuild()
    {
        Add(Helmet("Bravo"), held: 1);
        Add(Helmet("Alpha"), held: 1);
        Screen.ActivateInventory("helmet");

        // A tap must do three things together: change the caption, rebuild the rows and store the
        // new index.
        Tap(StageButton(1));
        Assert.Equal("Sort : Name", Screen.sortingButtonText!.text);
        Assert.Equal(["Alpha", "Bravo"], Listed());
        Assert.Equal(1, PreferenceKeys.SortingOptionNum.Get());

        Tap(StageButton(3));
        Assert.Equal("Order : descend", Screen.orderingButtonText!.text);
        Assert.Equal(["Bravo", "Alpha"], Listed());
        Assert.Equal(0, PreferenceKeys.SortingOrder.Get());

        // Neither helmet has a water line, so the list becomes empty.
        Tap(StageButton(0));
        Assert.Equal("Element : Water", Screen.elementFilteringButtonText!.text);
        Assert.Equal(1, PreferenceKeys.Element.Get());
        Assert.Empty(Screen.itemList);

        // There are five element choices: with the earlier tap, these four complete the round and
        // bring the stored index back to 0.
        for (int i = 0; i < 4; i++) Tap(StageButton(0));
        Assert.Equal("Element : Default", Screen.elementFilteringButtonText!.text);
        Assert.Equal(0, PreferenceKeys.Element.Get());
    }

    [Fact]
    public void Favourited_showing_filter_lists_only_marked_items_and_is_restored_for_a_new_screen()
    {
        Add(Helmet("Cap"), held: 1);
        Add(Helmet("Hood"), held: 1);
        Screen.ActivateInventory("helmet");
        // The star has to be set before the showing filter is switched on, or there would be no
        // marked item to list.
        Tap(RowButton(Row("Hood"), "StarButton"));
        Tap(StageButton(4));

        Assert.Equal("Show : Favorited", Screen.showAllButtonText!.text);
        Assert.Equal(["Hood"], Listed());
        Assert.Equal(1, PreferenceKeys.ShowAll.Get());

        // The new screen has never been tapped; its caption can only come from the stored index 1.
        var again = InventoryScreenLayout.AddTo(CanvasNode);
        again.ActivateInventory("helmet");
        Assert.Equal("Show : Favorited", again.showAllButtonText!.text);
    }

    [Fact]
    public void Every_opening_shows_the_settings_as_stored_so_two_screens_never_disagree()
    {
        Add(Helmet("Hood"), held: 1);
        Add(Helmet("Cap"), held: 1);
        var other = InventoryScreenLayout.AddTo(CanvasNode);
        // Opening the second screen early gives it the old settings, so the later check proves
        // that reopening reads the preferences and does not reuse what it had.
        other.ActivateInventory("helmet");
        other.Close();

        Screen.ActivateInventory("helmet");
        Tap(StageButton(1));
        Tap(StageButton(3));
        Assert.Equal(("Sort : Name", "Order : descend"), (Screen.sortingButtonText!.text, Screen.orderingButtonText!.text));
        Screen.Close();

        other.ActivateInventory("helmet");

        Assert.Equal(("Sort : Name", "Order : descend"), (other.sortingButtonText!.text, other.orderingButtonText!.text));
        Assert.Equal(["Hood", "Cap"], other.itemList.Select(row => row.GetItem().name));
    }

    [Fact]
    public void A_remembered_place_past_the_end_of_a_list_that_shrank_is_clamped_so_the_rows_show()
    {
        var caps = Enumerable.Range(0, 20).Select(i => Add(Helmet("Cap" + i), held: 1)).ToList();
        // With the whole set of caps starred, the Favorited view still has 20 rows and is long
        // enough to scroll.
        foreach (var cap in caps) Inventory.allCollection[cap.itemID].setStared();
        Screen.ActivateInventory("helmet");
        Tap(StageButton(4));
        Assert.Equal(20, Screen.itemList.Count);
        var viewport = Widget.Of(Screen.inventoryContent!.Parent!).Rect;
        // Sixty notches are more than enough to reach the end, which is the content height of 30 +
        // 200 × 20 = 4030 less the viewport height.
        Wheel(new System.Numerics.Vector2(viewport.Center.X, viewport.YMax - 100f), -60);
        Assert.Equal(30f + 200f * 20 - viewport.Height, ContentY, 3);

        // Unstarred rows stay listed until the next opening.
        foreach (var cap in caps.Skip(1)) Inventory.allCollection[cap.itemID].setUnStared();
        // Closing stores the far scroll position while the old rows are still listed; reopening
        // then finds a single starred cap.
        Tap(Screen.inventory!.FindChild("CloseButton")!.GetComponent<Button>()!);
        Screen.ActivateInventory("helmet");
        Host.RunFrames(1);

        Assert.Equal(["Cap0"], Listed());
        // One row needs only 230 units, so the remembered place has to fall back to the top. The
        // hit test then confirms that the row can really be reached at its centre.
        Assert.Equal(0f, ContentY);
        Assert.NotNull(WidgetRouter.Of(Host).HitTest(Widget.Of(Screen.itemList[0].Node).Rect.Center));
    }

    [Fact]
    public void Stored_indices_outside_their_lists_start_at_the_first_member()
    {
        // 99 lies past the end and -1 before the start; both fall back to index 0. For the order,
        // 7 also becomes index 0, which is descending and not the ascending launch setting.
        PreferenceKeys.Element.Set(99);
        PreferenceKeys.ShowAll.Set(-1);
        PreferenceKeys.SortingOrder.Set(7);
        var screen = InventoryScreenLayout.AddTo(CanvasNode);

        screen.ActivateInventory("helmet");

        Assert.Equal("Element : Default", screen.elementFilteringButtonText!.text);
        Assert.Equal("Show : All", screen.showAllButtonText!.text);
        Assert.Equal("Order : descend", screen.orderingButtonText!.text);
        Assert.True(Log.Contains(LogLevel.Warning, "\"element\" is 99"));
        // Stepping on to Water shows that the index itself was reset, not just the caption: the
        // next member after 0 is 1.
        screen.ChangeElementFilteringStrategy();
        Assert.Equal("Element : Water", screen.elementFilteringButtonText!.text);
    }

    [Fact]
    public void Order_keeps_the_scroll_position_and_the_other_buttons_go_to_the_top()
    {
        // Twelve rows make 2430 units of content, so an offset of 400 is a real place in the list.
        for (int i = 0; i < 12; i++) Add(Helmet("Cap" + i), held: 1);
        Screen.ActivateInventory("helmet");

        ScrollTo(400f);
        Screen.ChangeOrder();
        Assert.Equal(400f, ContentY);

        foreach (System.Action change in new System.Action[]
                 { Screen.ChangeElementFilteringStrategy, Screen.ChangeSortingStrategy, Screen.ChangeShowingStrategy })
        {
            // The offset is set again in each round because the change before it has left the
            // content at the top.
            ScrollTo(400f);
            change();
            Assert.Equal(0f, ContentY);
        }
    }

    [Fact]
    public void An_open_description_takes_700_units_and_closing_it_moves_later_rows_up()
    {
        Add(Helmet("Cap"), held: 1);
        Add(Helmet("Hood"), held: 1);
        Add(Helmet("Veil"), held: 1);
        Screen.ActivateInventory("helmet");

        Screen.itemList[0].ToggleDesc();
        // The open row takes 700 units in place of 200, which pushes the second row from -230 to
        // -730. The content grows by the same 500, from 630 to 1130.
        Assert.Equal([-30f, -730f, -930f], Screen.itemList.Select(row => Widget.Of(row.Node).anchoredPosition.Y));
        Assert.Equal(1130f, Widget.Of(Screen.inventoryContent!).Rect.Height);

        Screen.itemList[0].ToggleDesc();
        Assert.Equal(-430f, Widget.Of(Screen.itemList[2].Node).anchoredPosition.Y);
    }

    [Fact]
    public void The_scroll_position_is_remembered_per_slot_less_the_open_descriptions_above_the_top()
    {
        for (int i = 0; i < 10; i++) Add(Helmet("Cap" + i), held: 1);
        Add(Accessory("Ring"), held: 1);
        Screen.ActivateInventory("helmet");
        Screen.itemList[0].ToggleDesc();
        Screen.itemList[5].ToggleDesc();
        // Row 0 is open and ends at 730, above the offset of 900, so its extra 500 is taken off.
        // Row 5 starts at 30 + 700 + 4 × 200 = 1530, below the offset, and does not count.
        ScrollTo(900f);
        Screen.Close();

        Assert.Equal(400f, Screen.prevScrollPosition["helmet"]);

        Screen.ActivateInventory("accessory2");
        Assert.Equal(0f, ContentY);
        ScrollTo(50f);
        Screen.Close();

        // Rows come back closed, and 400 still points at the same spot: 170 units into row 1,
        // which began at 730 before and begins at 230 now.
        Screen.ActivateInventory("helmet");
        Assert.Equal(400f, ContentY);
        Screen.Close();
        // The numbered accessory slots share one remembered place, so accessory7 opens at the 50
        // left by accessory2.
        Screen.ActivateInventory("accessory7");
        Assert.Equal(50f, ContentY);
    }

    [Fact]
    public void Selecting_equips_into_the_slot_and_writes_the_equipment_file()
    {
        var cap = Add(Helmet("Cap"), held: 1);
        var ore = Add(Make<Material>("Ore"), held: 3);
        var path = EquipmentSaveDataManager.EquipmentPath(EnumEntityClass.Warrior);
        Screen.ActivateInventory("helmet");

        Tap(RowButton(Row("Cap"), "SelectButton"));

        Assert.Same(cap, Character.GetCurrentEquipmentSet()!.helmet);
        Assert.True(File.Exists(path));
        // The row is updated in place: with the one held cap equipped, its button is switched off
        // without reopening the list.
        Assert.Equal("Select (1/1)", Row("Cap").selectButtonText!.text);
        Assert.False(Row("Cap").selectButton!.Interactable);

        // Deleting the file lets the second check prove a second write. Selecting a material saves
        // as well, but leaves the helmet slot as it was.
        File.Delete(path);
        Screen.ActivateInventory("material");
        Screen.SelectItem(ore);
        Assert.True(File.Exists(path));
        Assert.Same(cap, Character.GetCurrentEquipmentSet()!.helmet);
    }

    [Fact]
    public void Close_refreshes_the_set_label_and_hides_the_panel()
    {
        // Nothing has been equipped, so the refresh on closing must write the text for no set
        // effect.
        Screen.ActivateInventory("helmet");
        Screen.Close();

        Assert.False(Screen.inventory!.ActiveSelf);
        Assert.Equal("No Set Item Effect", SetLabel.Node.GetComponent<Label>()!.text);
    }
}

/*
 * Drives the equipment page as a player would and checks three things together: what the page
 * draws, what the current equipment set holds, and what was saved. Most tests spawn a character,
 * fill sets or locks, open the page and tap buttons by node name; one opens the page first to
 * cover the late arrival of the character. The taps lead into the inventory, the unlock dialog or
 * the skill picker, whose results must find their way back to the page's labels.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.Item.Group;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Skills;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.EquipmentPage;

public class EquipmentMenuTests : EquipmentMenuTestBase
{
    /// <summary>
    /// Reads the saved record back instead of the live set. Index 1 matches the set that Spawn
    /// makes current.
    /// </summary>
    private static EquipmentSaveDataElement SavedCurrentSet() =>
        EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Warrior)!.saveData[1];

    /// <summary>
    /// The blade goes into the first set, which is not current, so the weapon slot must stay empty.
    /// The ring sits in accessory slots 1 and 4, but slot 4 is locked and shows its price instead.
    /// </summary>
    [Fact]
    public void The_page_draws_the_current_set_and_prices_a_locked_slot_whatever_it_holds()
    {
        Spawn();
        var cap = Held(Helmet("Cap"));
        cap.itemSprite = new Sprite("cap", "items.png", new RectF(0, 0, 1, 1));
        var ring = Held(Make<ItemAsset>("Ring"), 2);
        Character.equipmentSets[0].SetItem("weapon", Held(Weapon("Old Blade", WeaponType.Melee)));
        Set.SetItem("helmet", cap);
        Set.SetItem("accessory1", ring);
        Set.SetItem("accessory4", ring);
        Set.SetSkill(0, new GeneralSkill { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior });
        Set.SetSkillPriority(2, 0);
        Set.SetSkillPriority(4, 6);

        Open();

        Assert.Equal(["No Item", "Cap", "No Item", "No Item", "No Item"],
            new[] { Page.weaponText, Page.helmetText, Page.robeText, Page.gloveText, Page.greaveText }.Select(l => l!.text));
        Assert.Same(cap.itemSprite, Page.helmetImage!.sprite);
        Assert.Same(NoItem, Page.weaponImage!.sprite);
        // Labels count from 0 while slot names count from 1, so index 3 is accessory4. Prices
        // differ by slot: 5,000 for the fourth, 10,000 for the fifth and 500,000 for the tenth.
        Assert.Equal(["Ring", "No Item", "No Item", "5,000G", "10,000G"], Page.accText.Take(5).Select(l => l.text));
        Assert.Equal("500,000G", Page.accText[9].text);
        Assert.Same(Locked, Page.accImage[3].sprite);
        Assert.Equal(["Slash", "No Skill", "No Skill", "No Skill", "No Skill", "No Skill"], Page.skillText.Select(l => l.text));
        Assert.Same(NoItem, Page.skillImage[1].sprite);
        // Slots left alone have priority 1. Only the third, set to 0, reads as off, and the fifth
        // shows its 6.
        Assert.Equal(["Priority : 1", "Priority : 1", "Skill Off", "Priority : 1", "Priority : 6", "Priority : 1"],
            Page.skillPriorityText.Select(l => l.text));
    }

    [Fact]
    public void A_page_built_before_the_character_draws_it_once_the_character_is_there()
    {
        Open();
        // Frames run while there is no character, so the page has to get through its updates
        // without one.
        Host.RunFrames(2);
        Spawn();
        Set.SetItem("helmet", Held(Helmet("Cap")));
        // Still blank because no frame has run since the character appeared; the page picks it up
        // during later frames.
        Assert.Equal("", Page.helmetText!.text);

        Host.RunFrames(3);

        Assert.Equal("Cap", Page.helmetText.text);
        // Several frames have passed, yet the page may be registered with the character just once,
        // or it would be redrawn repeatedly.
        Assert.Single(Character.displayComponents, c => c == Page);
    }

    [Fact]
    public void Tapping_a_gear_slot_and_selecting_an_item_wears_it_saves_the_sets_and_shows_its_set_bonus_on_close()
    {
        Spawn();
        var cap = Held(Helmet("Cap"));
        // A second held item of another kind. It makes the Single call below prove that the
        // inventory lists helmets only for this slot.
        Held(Make<Robe>("Tunic"));
        ItemSetCollection.GetInstance().AddItemSet(new ItemSet
        {
            name = "Wanderer", items = [cap], itemSetEffects = [new ItemSetEffectElement { itemCount = 1, itemAbilities = [Line("Luck", 5)] }],
        });
        Open();
        Assert.Equal(SetItemInformationController.NoSetEffectText, SetPanel.text!.text);

        Tap(PageButton("GearSlot1"));
        Assert.True(Inventory.Node.ActiveSelf);
        Assert.Equal("helmet", Inventory.GetCurrentChoice());
        Tap(Inventory.itemList.Single().selectButton!);

        Assert.Same(cap, Set.helmet);
        Assert.Equal("Cap", Page.helmetText!.text);
        // The save is checked before the inventory closes, so choosing the item is what writes it.
        Assert.Equal(cap.itemID, SavedCurrentSet().helmetID);

        Tap(Inventory.Node.FindChild("CloseButton")!.GetComponent<Button>()!);
        Assert.False(Inventory.Node.ActiveSelf);
        // The bonus texts are read after closing. The panel and the short label word their
        // headings differently, the label with a colon after "Set".
        Assert.StartsWith("Wanderer Set(1 / 1 equipped)", SetPanel.text.text);
        Assert.StartsWith("Wanderer Set: (1 / 1 equipped)", Page.setItemInformation!.Node.GetComponent<Label>()!.text);
    }

    /// <summary>
    /// The lock flag decides the path, not the slot's position: index 4 is locked by default but is
    /// opened here, so it leads to the inventory. The button index counts from 0 and the inventory
    /// choice from 1, so index 4 gives "accessory5".
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void An_accessory_button_opens_its_slot_in_the_inventory_or_asks_to_unlock_it(int index, bool locked)
    {
        Spawn();
        Character.accLocked[index] = locked;
        Open();

        Tap(PageButton("AccessorySlot" + index));

        Assert.True(Log.Contains(LogLevel.Info, $"{(locked ? "True" : "False")} {index}"));
        Assert.Equal(locked, Dialog.Node.ActiveSelf);
        Assert.Equal(!locked, Inventory.Node.ActiveSelf);
        if (locked) Assert.Equal("Slot cost : 5,000 Gold", Dialog.text!.text);
        else Assert.Equal("accessory" + (index + 1), Inventory.GetCurrentChoice());
    }

    /// <summary>
    /// Gold equal to the price is enough, the lower edge of what can be confirmed. One unlock must
    /// update the gold label, the slot's text and image, the saved locks and the saved character.
    /// </summary>
    [Fact]
    public void Confirming_an_unlock_with_the_exact_gold_pays_opens_the_slot_and_saves_locks_and_record()
    {
        Spawn(gold: 5_000);
        Set.SetItem("accessory4", null);
        Open();
        Tap(PageButton("AccessorySlot3"));
        Assert.True(Dialog.confirmButton!.Interactable);

        Tap(Dialog.confirmButton);

        Assert.False(Dialog.Node.ActiveSelf);
        Assert.Equal(0, Character.GetGold());
        Assert.Equal("0G", Character.goldText!.text);
        Assert.Equal("No Item", Page.accText[3].text);
        Assert.Same(NoItem, Page.accImage[3].sprite);
        Assert.False(EquipmentSaveDataManager.LoadSlotData()![3]);
        // The neighbouring slot stays locked in the save, so the unlock touched one entry only.
        Assert.True(EquipmentSaveDataManager.LoadSlotData()![4]);
        Assert.Equal(0, CharacterSaveDataManager.LoadCharacterData()!.GetGold());
    }

    /// <summary>
    /// A piece in a locked slot does not count towards its set, so both texts start without a
    /// bonus. Unlocking must refresh both at once, without the page being closed and reopened.
    /// </summary>
    [Fact]
    public void Unlocking_a_slot_that_holds_a_set_piece_shows_its_bonus_in_the_label_and_the_panel_alike()
    {
        Spawn(gold: 5_000);
        var charm = Held(Make<ItemAsset>("Charm"));
        ItemSetCollection.GetInstance().AddItemSet(new ItemSet
        {
            name = "Lone", items = [charm], itemSetEffects = [new ItemSetEffectElement { itemCount = 1, itemAbilities = [Line("Luck", 5)] }],
        });
        Set.SetItem("accessory4", charm);
        Open();
        var label = Page.setItemInformation!.Node.GetComponent<Label>()!;
        Assert.Equal((ShortSetItemInformationController.NoSetEffectText, SetItemInformationController.NoSetEffectText), (label.text, SetPanel.text!.text));

        Tap(PageButton("AccessorySlot3"));
        Tap(Dialog.confirmButton!);

        Assert.StartsWith("Lone Set(1 / 1 equipped)", SetPanel.text.text);
        Assert.StartsWith("Lone Set", label.text);
    }

    [Fact]
    public void One_gold_short_the_unlock_cannot_be_confirmed_and_cancel_closes_the_dialog()
    {
        Spawn(gold: 4_999);
        Open();
        Tap(PageButton("AccessorySlot3"));
        Assert.False(Dialog.confirmButton!.Interactable);

        // A tap on the disabled button must neither pay nor close the dialog.
        Tap(Dialog.confirmButton);
        Assert.True(Dialog.Node.ActiveSelf);
        Tap(Dialog.cancelButton!);

        Assert.False(Dialog.Node.ActiveSelf);
        // Cancelling makes the button usable again, so the disabled state does not carry over to
        // the next slot asked about.
        Assert.True(Dialog.confirmButton.Interactable);
        Assert.Equal(4_999, Character.GetGold());
        Assert.True(Character.IsAccLocked(3));
        Assert.Equal("5,000G", Page.accText[3].text);
        // No character record exists at all, which shows that a cancelled unlock saves nothing.
        Assert.Null(CharacterSaveDataManager.LoadCharacterData());
    }

    [Fact]
    public void A_second_confirmation_does_not_pay_again_for_the_same_slot()
    {
        Spawn(gold: 20_000);
        Open();
        Tap(PageButton("AccessorySlot3"));

        // Confirm is called directly because the first call is expected to finish the unlock,
        // after which a tap would no longer suit. Paying twice would leave 10,000 instead of
        // 15,000, and the gold would have covered it, so only the open slot stops the second
        // payment.
        Dialog.Confirm();
        Dialog.Confirm();

        Assert.Equal(15_000, Character.GetGold());
        Assert.False(Character.IsAccLocked(3));
        // The message counts slots from 1, so index 3 appears as slot 4.
        Assert.True(Log.Contains(LogLevel.Warning, "Accessory slot 4 not unlocked"));
    }

    /// <summary>
    /// Slot 0 cannot go below 1, while slot 2 may drop to 0 and switch off. Adding stops at 6, and
    /// from 0 it goes to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "RemovePriority", 1, "Priority : 1")]
    [InlineData(2, 1, "RemovePriority", 0, "Skill Off")]
    [InlineData(3, 6, "AddPriority", 6, "Priority : 6")]
    [InlineData(5, 0, "AddPriority", 1, "Priority : 1")]
    public void Priority_buttons_change_the_slot_within_its_bounds_redraw_and_save(int slot, int start, string button, int expected, string label)
    {
        Spawn();
        Set.SetSkillPriority(slot, start);
        Open();

        Tap(SkillButton(slot, button));

        Assert.Equal(expected, Set.GetSkillPriority(slot));
        Assert.Equal(label, Page.skillPriorityText[slot].text);
        Assert.Equal(expected, SavedCurrentSet().skillPriorityList[slot]);
        // The other set keeps its starting priority of 1, so the change reached the current set
        // alone.
        Assert.Equal(1, Character.equipmentSets[0].GetSkillPriority(slot));
    }

    [Fact]
    public void A_skill_slot_opens_the_picker_for_that_slot_and_the_chosen_skill_shows_after_going_back()
    {
        Spawn();
        var cleave = SkillFixture.Learn(new GeneralSkill { name = "Cleave", targetCharacterClassType = EnumEntityClass.Warrior }, 1);
        Open();

        Tap(SkillButton(2, "SkillButton"));
        var picker = Page.pagesArea!.Node.GetComponentsInChildren<SkillListController>().Single();
        // The picker remembers the slot it was opened for, and the chosen skill is placed there.
        Assert.Equal(2, picker.GetCurrentChoice());
        Tap(picker.skillList.Single().GetComponent<SkillElementController>()!.selectButton!);
        Tap(picker.Node.FindChild("BackButton")!.GetComponent<Button>()!);

        Assert.False(picker.Node.ActiveSelf);
        Assert.Same(cleave, Set.GetSkill(2));
        // Read after going back, when the page must show the skill picked while the picker covered
        // it.
        Assert.Equal("Cleave", Page.skillText[2].text);
    }

    [Fact]
    public void The_wheel_held_anywhere_over_the_picker_scrolls_it_to_the_last_row_which_can_then_be_chosen()
    {
        Spawn();
        for (int i = 0; i < 16; i++)
            SkillFixture.Learn(new GeneralSkill { name = $"Skill {i:00}", targetCharacterClassType = EnumEntityClass.Warrior, requiredLevel = i }, 1);
        Open();
        Tap(SkillButton(4, "SkillButton"));
        var picker = Page.pagesArea!.Node.GetComponentsInChildren<SkillListController>().Single();
        var content = picker.skillListContent!;
        var viewport = Widget.Of(content.Node.Parent!).Rect;

        // Between the first two rows, where the picker's page shows through.
        Wheel(new System.Numerics.Vector2(viewport.Center.X, viewport.YMax - 220f), -80);

        Assert.Equal(content.sizeDelta.Y - viewport.Height, content.anchoredPosition.Y, 3);
        var last = picker.skillList[^1].GetComponent<SkillElementController>()!;
        // The last button must lie inside the viewport before it is tapped, or a row clipped from
        // view could pass as chosen.
        Assert.True(viewport.Contains(Widget.Of(last.selectButton!.Node).Rect.Center));
        Tap(last.selectButton);
        Assert.Equal("Skill 15", Set.GetSkill(4)!.name);
    }

    [Fact]
    public void The_set_panel_lists_the_tiers_when_it_comes_into_view_and_sizes_its_content_to_the_text()
    {
        Spawn();
        var cap = Held(Helmet("Sea Cap"));
        var robe = Held(Make<Robe>("Sea Robe"));
        ItemSetCollection.GetInstance().AddItemSet(new ItemSet
        {
            name = "Sea",
            items = [cap, robe],
            itemSetEffects = [new() { itemCount = 1, itemAbilities = [Line("Attack", 10)] }, new() { itemCount = 2, itemAbilities = [Line("Defence", 20)] }],
        });
        Open();
        var content = SetPanel.content!;
        Assert.Equal(SetItemInformationController.NoSetEffectText, SetPanel.text!.text);
        Assert.Equal(1020f, content.Rect.Width);

        // Writing to the set directly does not redraw the panel, as the unchanged text below
        // shows. Closing and reopening the page brings the panel back into view and refreshes it.
        Set.SetItem("helmet", cap);
        Set.SetItem("robe", robe);
        Assert.Equal(SetItemInformationController.NoSetEffectText, SetPanel.text.text);
        Page.Close();
        Page.Open();

        Assert.Equal(ItemSetCollection.GetInstance().GetItemSetEffectString(Set.GetItemList()), SetPanel.text.text);
        Assert.StartsWith("Sea Set(2 / 2 equipped)", SetPanel.text.text);
        Assert.Equal(1020f, content.Rect.Width);
        // The width stays at 1020 while the height follows the wrapped text. The check against
        // four line heights rules out a match between two collapsed sizes.
        Assert.Equal(SetPanel.text.PreferredHeight, content.Rect.Height, 3);
        Assert.True(content.Rect.Height > 4 * SetPanel.text.LineHeight);
    }

    [Fact]
    public void Switching_to_the_next_set_redraws_the_slots_and_the_set_label()
    {
        Spawn();
        var cap = Held(Helmet("Cap"));
        ItemSetCollection.GetInstance().AddItemSet(new ItemSet
        {
            name = "Wanderer", items = [cap], itemSetEffects = [new ItemSetEffectElement { itemCount = 1, itemAbilities = [Line("Luck", 5)] }],
        });
        Character.equipmentSets[0].SetItem("helmet", cap);
        Open();
        // The label has to be handed to the character here so that switching sets can refresh it.
        Character.setItemInformation = Page.setItemInformation;
        var label = Page.setItemInformation!.Node.GetComponent<Label>()!;
        Assert.Equal(ShortSetItemInformationController.NoSetEffectText, label.text);

        // The second of two sets is current, so moving on wraps round to the first, which holds
        // the cap.
        Character.NextEquipmentSet();

        Assert.Equal("Cap", Page.helmetText!.text);
        Assert.StartsWith("Wanderer Set: (1 / 1 equipped)", label.text);
    }
}

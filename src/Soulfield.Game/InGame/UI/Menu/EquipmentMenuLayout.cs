using Common.UI;
using InGame.Data.Item;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;
using static InGame.UI.Menu.EquipmentMenuWidgets;

namespace InGame.UI.Menu;

/// <summary>
/// The equipment page on the 1080-wide canvas, read from the top: the five gear slots, the ten
/// accessory slots in two rows, the six skill slots with their priority buttons, the set label and
/// the scrolling panel of set bonuses. The skill picker, the inventory screen and the unlock
/// dialog lie over the page, hidden until a slot opens them.
/// </summary>
public static class EquipmentMenuLayout
{
    public const string PageName = "Equipment";
    public const float Margin = 40f;
    public const float GearTop = 20f;
    public const float AccessoryTop = 315f;
    public const float SkillTop = 800f;
    public const float SetLabelTop = 1305f;
    public const float SetPanelTop = 1365f;

    /// <summary>What each accessory slot costs to unlock; the first three are open from the start.</summary>
    public static readonly long[] AccessorySlotCosts = [0, 0, 0, 5_000, 10_000, 25_000, 50_000, 100_000, 250_000, 500_000];

    private static readonly string[] GearCaptions = ["Weapon", "Helmet", "Robe", "Gloves", "Greaves"];

    /// <summary>
    /// The picture of an empty item or skill slot, that of a locked accessory slot (also the skill
    /// picker's rows of skills not obtained), and those of the inventory rows; any may be absent.
    /// </summary>
    public readonly record struct Art(Sprite? noItem, Sprite? locked, InventoryScreenLayout.RowArt rows)
    {
        /// <summary>The committed interface icons: an outlined cross in an empty slot, a padlock on a locked one.</summary>
        public static Art FromContent(IconAtlases atlases) =>
            new(atlases.UiIcon("empty_slot"), atlases.UiIcon("lock"), InventoryScreenLayout.RowArt.FromContent(atlases));
    }

    /// <summary>
    /// Builds the page, named <see cref="PageName"/>, stretched over <paramref name="parent"/>; it
    /// has no title of its own (the character menu's tab names it) and needs about 1,550 units of height.
    /// It registers with the character when it first goes live, so it may be built before the character.
    /// </summary>
    public static EquipmentController AddTo(Node parent, Art art = default)
    {
        var page = parent.AddWidgetChild(PageName).Stretch();
        page.Node.AddComponent(new Image { color = ScreenPalette.Page });
        var controller = new EquipmentController
        {
            noItemSprite = art.noItem,
            lockedItemSprite = art.locked,
            baseAccessorySlotCost = AccessorySlotCosts.ToList(),
        };

        AddGear(page.Node, controller);
        AddAccessories(page.Node, controller);
        SkillListController? picker = null;
        // The picker is a page of this node: show it by its own name, then fill it for the slot.
        AddSkills(page.Node, controller, slot =>
        {
            controller.OpenChild(picker!.Node.Name);
            picker.ActivateSkillList(slot);
        });

        var setLabel = Text(page.Node, "SetItemInformation", Margin, SetLabelTop, 1000f, 50f, 36f, color: ScreenPalette.Title)
            .Node.AddComponent(new ShortSetItemInformationController());
        var setPanel = AddSetPanel(page.Node);

        // The pages lie over the slots, so they come after them in drawing order.
        var pages = page.Node.AddWidgetChild("Pages").Stretch();
        picker = SkillListLayout.AddTo(pages.Node, art.locked);
        var pickerPage = picker.Node.AddComponent(new MenuPage());
        TextButton(picker.Node, "BackButton", 1080f - Margin - 220f, 15f, 220f, 90f, ScreenPalette.Button, "Back", 44f, pickerPage.Close);
        picker.Node.SetActive(false);

        var inventory = InventoryScreenLayout.AddTo(page.Node, setLabel, art.rows);
        inventory.Node.FindChild("CloseButton")!.GetComponent<Button>()!.onClick.AddListener(() => Rebuild(setPanel));
        var unlock = SlotUnlockLayout.AddTo(page.Node);
        // An unlocked slot may already hold a set piece, which now counts.
        unlock.confirmButton!.onClick.AddListener(() => Rebuild(setPanel));

        controller.pagesArea = pages;
        controller.inventoryController = inventory;
        controller.slotUnlockController = unlock;
        controller.setItemInformation = setLabel;
        return page.Node.AddComponent(controller);
    }

    private static void AddGear(Node page, EquipmentController controller)
    {
        var images = new Image[GearCaptions.Length];
        var labels = new Label[GearCaptions.Length];
        for (int i = 0; i < GearCaptions.Length; i++)
        {
            var slot = EquipmentController.GearSlots[i];
            float x = Margin + 200f * i;
            Text(page, "GearCaption" + i, x, GearTop, 200f, 36f, 28f, TextAlignment.Center, ScreenPalette.Title, text: GearCaptions[i]);
            (_, images[i]) = Slot(page, "GearSlot" + i, x + 15f, GearTop + 40f, 170f, () => controller.inventoryController?.ActivateInventory(slot));
            labels[i] = Text(page, "GearText" + i, x + 5f, GearTop + 215f, 190f, 64f, 26f, TextAlignment.Top, wrap: true);
        }
        (controller.weaponImage, controller.helmetImage, controller.robeImage, controller.gloveImage, controller.greaveImage) =
            (images[0], images[1], images[2], images[3], images[4]);
        (controller.weaponText, controller.helmetText, controller.robeText, controller.gloveText, controller.greaveText) =
            (labels[0], labels[1], labels[2], labels[3], labels[4]);
    }

    private static void AddAccessories(Node page, EquipmentController controller)
    {
        Text(page, "AccessoryHeader", Margin, AccessoryTop, 1000f, 46f, 36f, color: ScreenPalette.Title, text: "Accessories");
        for (int i = 0; i < EquipmentSet.AccessorySlotCount; i++)
        {
            int index = i;
            float x = Margin + 200f * (i % 5);
            float y = AccessoryTop + 55f + 212f * (i / 5);
            var (_, icon) = Slot(page, "AccessorySlot" + i, x + 30f, y, 140f, () => controller.OpenAccessorySlot(index));
            controller.accImage.Add(icon);
            controller.accText.Add(Text(page, "AccessoryText" + i, x + 5f, y + 144f, 190f, 58f, 24f, TextAlignment.Top, wrap: true));
        }
    }

    private static void AddSkills(Node page, EquipmentController controller, System.Action<int> choose)
    {
        Text(page, "SkillHeader", Margin, SkillTop, 1000f, 46f, 36f, color: ScreenPalette.Title, text: "Skills");
        for (int slot = 0; slot < EquipmentSet.SkillSlotCount; slot++)
        {
            int chosen = slot;
            var cell = Box(page, "SkillSlot" + slot, Margin + 334f * (slot % 3), SkillTop + 55f + 225f * (slot / 3), 322f, 210f).Node;
            cell.AddComponent(new Image { color = ScreenPalette.Panel, raycastTarget = false });
            var (_, icon) = Slot(cell, "SkillButton", 10f, 10f, 130f, () => choose(chosen));
            controller.skillImage.Add(icon);
            controller.skillText.Add(Text(cell, "SkillText", 150f, 10f, 165f, 64f, 26f, wrap: true));
            controller.skillPriorityText.Add(Text(cell, "PriorityText", 150f, 80f, 165f, 40f, 26f));
            TextButton(cell, "RemovePriority", 150f, 130f, 75f, 70f, ScreenPalette.Danger, "-", 48f, () => controller.RemoveSkillPriority(chosen));
            TextButton(cell, "AddPriority", 237f, 130f, 75f, 70f, ScreenPalette.Confirm, "+", 48f, () => controller.AddSkillPriority(chosen));
            Text(cell, "SlotNumber", 10f, 150f, 130f, 50f, 28f, TextAlignment.Center, text: (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The panel's label sits in a scrolled content exactly 1020 wide, as the panel sizes it.</summary>
    private static SetItemInformationController AddSetPanel(Node page)
    {
        var frame = page.AddWidgetChild("SetItemPanel").Stretch(Margin - 20f, 20f, Margin - 20f, SetPanelTop);
        frame.Node.AddComponent(new Image { color = ScreenPalette.Panel });
        var viewport = frame.Node.AddWidgetChild("Viewport").Stretch(10f, 10f, 10f, 10f);
        var content = viewport.Node.AddWidgetChild("Content").Place(new System.Numerics.Vector2(0f, 1f), System.Numerics.Vector2.Zero,
            new System.Numerics.Vector2(SetItemInformationController.ContentWidth, 0f), new System.Numerics.Vector2(0f, 1f));
        viewport.Node.AddComponent(new ScrollView { viewport = viewport, content = content });
        var text = content.Node.AddWidgetChild("Text").Stretch().Node
            .AddComponent(new Label { fontSize = 30f, color = ScreenPalette.Text, wrap = true, raycastTarget = false });
        return frame.Node.AddComponent(new SetItemInformationController { text = text, content = content });
    }

    /// <summary>The panel reads the set only when it comes into view; after a change on this page it is shown afresh.</summary>
    private static void Rebuild(SetItemInformationController panel)
    {
        panel.Node.SetActive(false);
        panel.Node.SetActive(true);
    }
}

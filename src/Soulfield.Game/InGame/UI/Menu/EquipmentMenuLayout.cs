using Common.UI;
using InGame.Data.Item;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;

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

    /// <summary>Where the page puts a gear slot, an accessory slot (five to a row), a skill slot's cell (three to a row) and the set-bonus panel.</summary>
    public static Placement GearSlot(int index) => Placement.FromTop(Margin + 200f * index + 15f, GearTop + 40f, 170f, 170f);
    public static Placement AccessorySlot(int index) => Placement.FromTop(Margin + 200f * (index % 5) + 30f, AccessoryTop + 55f + 212f * (index / 5), 140f, 140f);
    public static Placement SkillCell(int slot) => Placement.FromTop(Margin + 334f * (slot % 3), SkillTop + 55f + 225f * (slot / 3), 322f, 210f);
    public static readonly Placement SetPanel = Placement.Fill(Margin - 20f, 20f, Margin - 20f, SetPanelTop);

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
    /// Nothing on it is bound to the character yet: the controller's <see cref="EquipmentController.Take"/> does that.
    /// </summary>
    public static EquipmentMenuView Build(Node parent, Art art = default)
    {
        var page = ScreenKit.Page(parent, PageName);
        var gear = AddGear(page);
        var accessories = AddAccessories(page);
        var skills = AddSkills(page);
        var setLabel = ScreenKit.Label(page, "SetItemInformation", Placement.FromTop(Margin, SetLabelTop, 1000f, 50f), 36f,
            alignment: TextAlignment.TopLeft, color: ScreenPalette.Title).Node.AddComponent(new ShortSetItemInformationController());
        var setPanel = AddSetPanel(page);

        // The pages lie over the slots, so they come after them in drawing order.
        var pages = ScreenKit.Child(page, "Pages", Placement.Fill());
        var picker = SkillListLayout.AddTo(pages.Node, art.locked);
        var pickerPage = picker.Node.AddComponent(new MenuPage());
        ScreenKit.TextButton(picker.Node, "BackButton", Placement.FromTop(1080f - Margin - 220f, 15f, 220f, 90f), "Back", 44f, ScreenPalette.Button, pickerPage.Close);
        picker.Node.SetActive(false);

        var inventory = InventoryScreenLayout.AddTo(page, setLabel, art.rows);
        ScreenKit.Find<Button>(inventory.Node, "CloseButton").onClick.AddListener(() => Rebuild(setPanel));
        var unlock = SlotUnlockLayout.AddTo(page);
        // An unlocked slot may already hold a set piece, which now counts.
        unlock.confirmButton!.onClick.AddListener(() => Rebuild(setPanel));
        return new EquipmentMenuView(page, gear, accessories, skills, setLabel, setPanel, pages, picker, inventory, unlock);
    }

    /// <summary>
    /// The page with its controller, which registers with the character when it first goes live,
    /// so the page may be built before the character.
    /// </summary>
    public static EquipmentController AddTo(Node parent, Art art = default)
    {
        var view = Build(parent, art);
        var controller = new EquipmentController
        {
            noItemSprite = art.noItem,
            lockedItemSprite = art.locked,
            baseAccessorySlotCost = AccessorySlotCosts.ToList(),
        };
        return view.Page.AddComponent(controller.Take(view));
    }

    private static List<ItemSlotView> AddGear(Node page)
    {
        var gear = new List<ItemSlotView>();
        for (int i = 0; i < GearCaptions.Length; i++)
        {
            float x = Margin + 200f * i;
            ScreenKit.Label(page, "GearCaption" + i, Placement.FromTop(x, GearTop, 200f, 36f), 28f, GearCaptions[i], TextAlignment.Center, ScreenPalette.Title);
            gear.Add(ItemSlot(page, "Gear", i, GearSlot(i), Placement.FromTop(x + 5f, GearTop + 215f, 190f, 64f), 26f));
        }
        return gear;
    }

    private static List<ItemSlotView> AddAccessories(Node page)
    {
        Header(page, "AccessoryHeader", AccessoryTop, "Accessories");
        var accessories = new List<ItemSlotView>();
        for (int i = 0; i < EquipmentSet.AccessorySlotCount; i++)
        {
            float x = Margin + 200f * (i % 5);
            float y = AccessoryTop + 55f + 212f * (i / 5);
            accessories.Add(ItemSlot(page, "Accessory", i, AccessorySlot(i), Placement.FromTop(x + 5f, y + 144f, 190f, 58f), 24f));
        }
        return accessories;
    }

    /// <summary>An item slot, named by its kind and number, and the item's name wrapped under it.</summary>
    private static ItemSlotView ItemSlot(Node page, string kind, int number, Placement slot, Placement text, float fontSize) =>
        new(ScreenKit.Slot(page, kind + "Slot" + number, slot),
            ScreenKit.Label(page, kind + "Text" + number, text, fontSize, alignment: TextAlignment.Top, wrap: true));

    private static List<SkillSlotView> AddSkills(Node page)
    {
        Header(page, "SkillHeader", SkillTop, "Skills");
        var skills = new List<SkillSlotView>();
        for (int slot = 0; slot < EquipmentSet.SkillSlotCount; slot++)
        {
            var cell = ScreenKit.Child(page, "SkillSlot" + slot, SkillCell(slot)).Node;
            ScreenKit.Fill(cell, ScreenPalette.Panel, takesPointer: false);
            var button = ScreenKit.Slot(cell, "SkillButton", Placement.FromTop(10f, 10f, 130f, 130f));
            var text = ScreenKit.Label(cell, "SkillText", Placement.FromTop(150f, 10f, 165f, 64f), 26f, alignment: TextAlignment.TopLeft, wrap: true);
            var priority = ScreenKit.Label(cell, "PriorityText", Placement.FromTop(150f, 80f, 165f, 40f), 26f, alignment: TextAlignment.TopLeft);
            var remove = ScreenKit.TextButton(cell, "RemovePriority", Placement.FromTop(150f, 130f, 75f, 70f), "-", 48f, ScreenPalette.Danger);
            var add = ScreenKit.TextButton(cell, "AddPriority", Placement.FromTop(237f, 130f, 75f, 70f), "+", 48f, ScreenPalette.Confirm);
            ScreenKit.Label(cell, "SlotNumber", Placement.FromTop(10f, 150f, 130f, 50f), 28f,
                (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TextAlignment.Center);
            skills.Add(new SkillSlotView(button, text, priority, remove, add));
        }
        return skills;
    }

    private static void Header(Node page, string name, float top, string text) =>
        ScreenKit.Label(page, name, Placement.FromTop(Margin, top, 1000f, 46f), 36f, text, TextAlignment.TopLeft, ScreenPalette.Title);

    /// <summary>The panel's label sits in a scrolled content exactly 1020 wide, as the panel sizes it.</summary>
    private static SetItemInformationController AddSetPanel(Node page)
    {
        var frame = ScreenKit.Child(page, "SetItemPanel", SetPanel).Node;
        ScreenKit.Fill(frame, ScreenPalette.Panel);
        var viewport = ScreenKit.Child(frame, "Viewport", Placement.Fill(10f, 10f, 10f, 10f));
        var content = ScreenKit.Child(viewport.Node, "Content", Placement.FromTop(0f, 0f, SetItemInformationController.ContentWidth, 0f));
        viewport.Node.AddComponent(new ScrollView { viewport = viewport, content = content });
        var text = ScreenKit.Label(content.Node, "Text", Placement.Fill(), 30f, alignment: TextAlignment.TopLeft, wrap: true);
        return frame.AddComponent(new SetItemInformationController { text = text, content = content });
    }

    /// <summary>The panel reads the set only when it comes into view; after a change on this page it is shown afresh.</summary>
    private static void Rebuild(SetItemInformationController panel)
    {
        panel.Node.SetActive(false);
        panel.Node.SetActive(true);
    }
}

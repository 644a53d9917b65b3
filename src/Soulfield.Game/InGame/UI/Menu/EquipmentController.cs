using System.Globalization;
using InGame.Data.Item;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>
/// The equipment page of the character screens: the current set's five gear slots, ten accessory
/// slots and six skill slots with their priorities. It is a node of the menu tree (the skill
/// picker is one of its pages) and a display of the character, so it redraws on every statistics
/// update; equipping, placing skills and changing priorities all end in one.
/// </summary>
public sealed class EquipmentController : Common.UI.Menu, IDisplayComponent
{
    public const string NoItemText = "No Item";
    public const string NoSkillText = "No Skill";
    public const string SkillOffText = "Skill Off";
    public static readonly string[] GearSlots = ["weapon", "helmet", "robe", "glove", "greave"];

    [Setting] public Image? weaponImage;
    [Setting] public Image? helmetImage;
    [Setting] public Image? robeImage;
    [Setting] public Image? gloveImage;
    [Setting] public Image? greaveImage;
    [Setting] public Label? weaponText;
    [Setting] public Label? helmetText;
    [Setting] public Label? robeText;
    [Setting] public Label? gloveText;
    [Setting] public Label? greaveText;
    [Setting] public List<Image> accImage = new();
    [Setting] public List<Label> accText = new();
    [Setting] public List<Image> skillImage = new();
    [Setting] public List<Label> skillText = new();
    [Setting] public List<Label> skillPriorityText = new();
    [Setting] public Sprite? noItemSprite;
    [Setting] public Sprite? lockedItemSprite;
    [Setting] public InventoryController? inventoryController;
    [Setting] public SlotUnlockController? slotUnlockController;
    [Setting] public List<long> baseAccessorySlotCost = new();
    [Setting] public ShortSetItemInformationController? setItemInformation;

    /// <summary>
    /// Takes the page's slots, labels and the screens over it, and binds every slot and priority
    /// button; called before the page goes live, so its creation step finds them set.
    /// </summary>
    public EquipmentController Take(EquipmentMenuView view)
    {
        (weaponImage, helmetImage, robeImage, gloveImage, greaveImage) =
            (view.Gear[0].Slot.Icon, view.Gear[1].Slot.Icon, view.Gear[2].Slot.Icon, view.Gear[3].Slot.Icon, view.Gear[4].Slot.Icon);
        (weaponText, helmetText, robeText, gloveText, greaveText) =
            (view.Gear[0].Text, view.Gear[1].Text, view.Gear[2].Text, view.Gear[3].Text, view.Gear[4].Text);
        for (int i = 0; i < GearSlots.Length; i++)
        {
            var slot = GearSlots[i];
            view.Gear[i].Slot.Button.onClick.AddListener(() => inventoryController?.ActivateInventory(slot));
        }
        for (int i = 0; i < view.Accessories.Count; i++)
        {
            int index = i;
            accImage.Add(view.Accessories[i].Slot.Icon);
            accText.Add(view.Accessories[i].Text);
            view.Accessories[i].Slot.Button.onClick.AddListener(() => OpenAccessorySlot(index));
        }
        for (int i = 0; i < view.Skills.Count; i++)
        {
            int slot = i;
            var skill = view.Skills[i];
            skillImage.Add(skill.Slot.Icon);
            skillText.Add(skill.Text);
            skillPriorityText.Add(skill.Priority);
            // The picker is a page of this node: show it by its own name, then fill it for the slot.
            skill.Slot.Button.onClick.AddListener(() =>
            {
                OpenChild(view.SkillPicker.Node.Name);
                view.SkillPicker.ActivateSkillList(slot);
            });
            skill.RemovePriority.onClick.AddListener(() => RemoveSkillPriority(slot));
            skill.AddPriority.onClick.AddListener(() => AddSkillPriority(slot));
        }
        (pagesArea, inventoryController, slotUnlockController, setItemInformation) = (view.Pages, view.Inventory, view.SlotUnlock, view.SetLabel);
        return this;
    }

    public override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        setItemInformation?.Refresh();
    }

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        // A character between runs may have no set yet; there is nothing to draw then.
        if (character.GetCurrentEquipmentSet() is not { } set) return;

        var images = new[] { weaponImage, helmetImage, robeImage, gloveImage, greaveImage };
        var texts = new[] { weaponText, helmetText, robeText, gloveText, greaveText };
        for (int i = 0; i < GearSlots.Length; i++) SetItemSlotData(set, GearSlots[i], images[i], texts[i]);

        for (int n = 1; n <= EquipmentSet.AccessorySlotCount; n++)
            SetItemSlotData(set, AccessorySlotName(n), accImage[n - 1], accText[n - 1]);

        for (int slot = 0; slot < EquipmentSet.SkillSlotCount; slot++)
        {
            SetSkillSlotData(set, slot, skillImage[slot], skillText[slot]);
            int priority = set.GetSkillPriority(slot);
            skillPriorityText[slot].text = priority == 0 ? SkillOffText : TextFormat.Format("Priority : {0}", priority);
        }
        // The short set label follows the slots it names: an unlocked accessory slot may hold a set piece that now counts.
        setItemInformation?.Refresh();
    }

    /// <summary>A locked accessory slot shows its price whatever it holds: its item counts for nothing until it is bought.</summary>
    public void SetItemSlotData(EquipmentSet set, string slotName, Image? image, Label? label)
    {
        if (AccessoryIndex(slotName) is { } index && Character.Live() is { } character && character.IsAccLocked(index))
        {
            if (image is not null) image.sprite = lockedItemSprite;
            if (label is not null) label.text = TextFormat.Format("{0:N0}G", baseAccessorySlotCost[index]);
            return;
        }
        var item = set.GetItem(slotName);
        if (image is not null) image.sprite = item is null ? noItemSprite : item.GetSprite();
        if (label is not null) label.text = item is null ? NoItemText : item.name;
    }

    public void SetSkillSlotData(EquipmentSet set, int slot, Image? image, Label? label)
    {
        var skill = set.GetSkill(slot);
        if (image is not null) image.sprite = skill is null ? noItemSprite : skill.GetSprite();
        if (label is not null) label.text = skill is null ? NoSkillText : skill.name;
    }

    public void AddSkillPriority(int slot)
    {
        if (Character.Live() is not { } character || character.GetCurrentEquipmentSet() is not { } set) return;
        set.AddSkillPriority(slot, 1);
        character.SaveEquipmentData();
    }

    public void RemoveSkillPriority(int slot)
    {
        if (Character.Live() is not { } character || character.GetCurrentEquipmentSet() is not { } set) return;
        set.RemoveSkillPriority(slot, 1);
        character.SaveEquipmentData();
    }

    /// <summary>A locked slot asks to be bought; an open one lists the accessories to wear in it.</summary>
    public void OpenAccessorySlot(int index)
    {
        if (Character.Live() is not { } character) return;
        bool locked = character.IsAccLocked(index);
        Platform.Log.Info($"{locked} {index}");
        if (!locked)
        {
            inventoryController?.ActivateInventory(AccessorySlotName(index + 1));
            return;
        }
        long cost = baseAccessorySlotCost[index];
        slotUnlockController?.OpenWindow(character.GetGold(), cost, () => UnlockAccessorySlot(character, index, cost));
    }

    // The dialog checked the gold when it opened; checking again here keeps a second confirmation
    // (or gold spent in between) from paying twice for one slot or running the gold below zero.
    private static void UnlockAccessorySlot(Character character, int index, long cost)
    {
        if (!character.IsAccLocked(index) || character.GetGold() < cost)
        {
            Platform.Log.Warning($"Warning : Accessory slot {index + 1} not unlocked: it is open already or the gold is short of {cost}");
            return;
        }
        character.LoseGold(cost);
        character.UnlockAcc(index);
        character.SaveCharacterData();
    }

    public static string AccessorySlotName(int number) => TextFormat.Format("{0}{1}", EquipmentSet.AccessoryPrefix, number);

    private static int? AccessoryIndex(string slotName)
    {
        if (!slotName.StartsWith(EquipmentSet.AccessoryPrefix, StringComparison.Ordinal)) return null;
        var number = slotName[EquipmentSet.AccessoryPrefix.Length..];
        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1 ? n - 1 : null;
    }
}

using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>
/// The widgets of the equipment page, as its layout built them: the gear slots in the order of
/// <see cref="EquipmentController.GearSlots"/>, the accessory and skill slots by number, the set
/// label and panel, and the screens that lie over the page until a slot opens them.
/// </summary>
public sealed record EquipmentMenuView(
    Node Page,
    IReadOnlyList<ItemSlotView> Gear,
    IReadOnlyList<ItemSlotView> Accessories,
    IReadOnlyList<SkillSlotView> Skills,
    ShortSetItemInformationController SetLabel,
    SetItemInformationController SetPanel,
    Widget Pages,
    SkillListController SkillPicker,
    InventoryController Inventory,
    SlotUnlockController SlotUnlock);

/// <summary>An item slot and the name under it.</summary>
public readonly record struct ItemSlotView(SlotView Slot, Label Text);

/// <summary>A skill slot with its name, its priority and the buttons that lower and raise the priority.</summary>
public readonly record struct SkillSlotView(SlotView Slot, Label Text, Label Priority, Button RemovePriority, Button AddPriority);

using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Entity;
using InGame.UI;
using InGame.UI.Menu;
using Soulfield.BalanceBot.Session;
using Soulfield.Engine.UI;
using Soulfield.Game.World;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.BalanceBot.Play;

/// <summary>
/// Wears the best gear held, through the character menu's equipment page as a player would: a
/// gear slot pressed, the item's row in the list that opens, its select button, the list closed.
/// Better is the later zone's piece (its level), then the bigger attack or defence line.
/// </summary>
public sealed class Outfitter(BotSession session)
{
    private static readonly string[] Slots = EquipmentController.GearSlots;
    private bool dirty = true;

    /// <summary>Notes a won fight: it may have dropped something worth wearing.</summary>
    public void AfterFight(FightRecord fight) => dirty |= fight.won;

    /// <summary>Puts on what is better than what is worn, when a fight may have dropped something since the last look.</summary>
    public void Outfit()
    {
        if (!dirty || Character.GetInstance() is not { } character) return;
        dirty = false;
        var set = character.GetCurrentEquipmentSet();
        if (set is null) return;
        var changes = Enumerable.Range(0, Slots.Length)
            .Select(i => (slot: i, best: Best(i, character.GetCurrentClass())))
            .Where(c => c.best is not null && !ReferenceEquals(c.best, set.GetItem(Slots[c.slot])) && Score(c.best, Slots[c.slot]) > Score(set.GetItem(Slots[c.slot]), Slots[c.slot]))
            .ToList();
        if (changes.Count == 0) return;
        session.Tap("MenuButton");
        session.Tap("EquipTab");
        var page = session.Find(EquipmentMenuLayout.PageName);
        foreach (var (slot, best) in changes)
        {
            if (page is null || !session.Tap(BotSession.Find(page, "GearSlot" + slot))) continue;
            var list = page.GetComponentsInChildren<InventoryController>().FirstOrDefault(c => c.Node.ActiveInHierarchy);
            var row = list?.Node.GetComponentsInChildren<ItemController>().FirstOrDefault(r => r.itemID == best!.itemID);
            if (row?.selectButton is { } select) session.TapScrolled(select.Node);
            if (list is not null) session.Tap(list.Node.FindChild("CloseButton"));
        }
        session.Tap(session.Find(PlayMenu.RootName)?.FindChild("BackButton"));
    }

    /// <summary>
    /// At the merchant of the map the character stands on, crafts each of its recipes whose result
    /// is not held yet and whose ingredients are: walks into the merchant, picks the recipe's row,
    /// presses Craft, closes the screen.
    /// </summary>
    public void Craft(Walker walker, Windows windows)
    {
        var merchant = session.AllRoots().SelectMany(r => r.GetComponentsInChildren<InGame.Entity.NPC.Merchant>()).FirstOrDefault();
        if (merchant is null || !merchant.itemCraftTable.Any(Craftable)) return;
        var map = new MapView(session.AllRoots());
        var cells = new HashSet<Soulfield.Engine.Tiles.Cell> { map.CellAt(merchant.Node.Position) };
        walker.WalkTo(cells.Contains, cells.Contains);
        if (!windows.ModalOpen) return;
        var window = ModalWindowController.GetInstnace()!.modalWindow!;
        foreach (var bar in window.GetComponentsInChildren<ItemCraftBarController>().ToList())
        {
            if (bar.GetCraft() is not { } recipe || !Craftable(recipe)) continue;
            session.Tap(bar.Node);
            var craft = BotSession.Find(window, "CraftButton");
            session.Tap(craft);
        }
        windows.CloseAll();
        dirty = true;
    }

    private static bool Craftable(Craft recipe) =>
        recipe.result is { } result && Held(result) == 0 && recipe.ingredients.All(i => i.item is not null && Held(i.item) >= i.quantity);

    private static int Held(ItemAsset item) => ItemCollection.GetInstance().allCollection.GetValueOrDefault(item.itemID)?.getCount() ?? 0;

    private static ItemAsset? Best(int slot, EnumEntityClass characterClass) =>
        ItemCollection.GetInstance().allCollection.Values.Where(s => s.getCount() > 0).Select(s => s.getItem())
            .Where(i => Fits(i, Slots[slot], characterClass)).OrderByDescending(i => Score(i, Slots[slot])).FirstOrDefault();

    private static bool Fits(ItemAsset item, string slot, EnumEntityClass characterClass) => slot switch
    {
        "weapon" => item is Weapon w && (w.GetWeaponType() == WeaponType.Any || w.GetWeaponType() == OwnWeapon(characterClass)),
        "helmet" => item is Helmet,
        "robe" => item is Robe,
        "glove" => item is Glove,
        "greave" => item is Greave,
        _ => false,
    };

    private static WeaponType OwnWeapon(EnumEntityClass characterClass) => characterClass switch
    {
        EnumEntityClass.Mage => WeaponType.Staff,
        EnumEntityClass.Archer => WeaponType.Ranged,
        _ => WeaponType.Melee,
    };

    private static double Score(ItemAsset? item, string slot)
    {
        if (item is null) return -1;
        var line = slot == "weapon" ? "Additional Attack" : "Additional Defence";
        return item.level * 1e6 + item.itemAbilities.Where(a => a.abilityData?.ability?.name == line).Sum(a => a.abilityData!.amount);
    }
}

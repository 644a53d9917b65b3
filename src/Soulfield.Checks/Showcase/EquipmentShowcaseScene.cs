using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.Entity;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The equipment page over the real content, for the smoke test and for eyes: a Warrior on a run
/// continued on this very scene wears three pieces of the Forest set and two accessories, slots 4
/// to 10 still locked, and has three skills placed, one of them switched off.
/// </summary>
public static class EquipmentShowcaseScene
{
    public const string Name = "equipment-showcase";

    private static readonly (string slot, string item)[] Worn =
    [
        ("weapon", "Wooden Sword"), ("helmet", "Forest Cap"), ("robe", "Forest Mail"), ("greave", "Forest Boots"),
        ("accessory1", "Band of Might"), ("accessory2", "Vampire Fang Amulet"),
    ];

    public static void Build(GameHost host) => ContentShowcase.Build(host, canvas =>
    {
        ShowcaseRun.ContinueWarriorRunOn(Name);
        var node = new Node("Character");
        var character = node.AddComponent(new Character
        {
            equipmentSets = [new EquipmentSet { setName = "Set 1" }],
            accLocked = AccessoryUnlockSaveData.DefaultLocks(),
        });
        canvas.Host!.Scenes.AddRoot(node);
        character.gold = 7_500;
        Dress(character.GetCurrentEquipmentSet()!);

        EquipmentMenuLayout.AddTo(canvas, EquipmentMenuLayout.Art.FromContent(IconAtlases.Of(Platform.AppInfo.ContentPath)));
    });

    private static void Dress(EquipmentSet set)
    {
        var library = ContentLibrary.GetInstance();
        var inventory = ItemCollection.GetInstance();
        foreach (var (slot, name) in Worn)
        {
            if (library.Find<Item>(name) is not { } item) continue;
            inventory.SetItemCount(item.itemID, 1);
            set.SetItem(slot, item);
        }
        var skills = SkillCollection.GetInstance().allSkillCollection;
        string[] placed = ["Warrior/Slash", "Warrior/Cleave", "Warrior/Blood Edge"];
        for (int slot = 0; slot < placed.Length; slot++)
            if (skills.TryGetValue(placed[slot], out var status) && status.GetSkill() is ActiveSkill skill) set.SetSkill(slot, skill);
        set.SetSkillPriority(1, 3);
        set.SetSkillPriority(2, 0);
    }
}

using InGame.Data.Item;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The inventory screen over the real content, for the smoke test and for eyes: a Warrior with
/// gold opens the weapon slot once the packages are in and holds the first few swords listed (the
/// first a full stack, the second a favourite). The character, made without a play scene, logs that it cannot
/// reach the start map and stays where it is.
/// </summary>
public static class InventoryShowcaseScene
{
    public const string Name = "inventory-showcase";

    public static void Build(GameHost host) => ContentShowcase.Build(host,
        canvas => InventoryScreenLayout.AddTo(canvas, art: InventoryScreenLayout.RowArt.FromContent(IconAtlases.Of(Platform.AppInfo.ContentPath))),
        (canvas, screen) =>
        {
            ShowcaseRun.ContinueWarriorRunOn(Name);
            var node = new Node("Character");
            var character = node.AddComponent(new Character { equipmentSets = [new EquipmentSet { setName = "Set 1" }] });
            canvas.Host!.Scenes.AddRoot(node);
            character.gold = 2500;

            screen.ActivateInventory("weapon");
            var inventory = ItemCollection.GetInstance();
            var listed = screen.GetItemCollection().Values.Take(6).ToList();
            for (int i = 0; i < listed.Count; i++)
                inventory.SetItemCount(listed[i].getItem().itemID, i == 0 ? listed[i].getMaxCount() : i % 3);
            if (screen.itemList.Count > 1) screen.itemList[1].StarItem();
        });
}

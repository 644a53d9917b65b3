using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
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

    public static void Build(GameHost host)
    {
        var loader = ContentLoading.AddTo(host);
        var canvas = new Node("Interface");
        canvas.AddComponent(new Canvas());
        var atlases = IconAtlases.Of(Platform.AppInfo.ContentPath);
        var art = InventoryScreenLayout.RowArt.FromContent(atlases);
        var screen = InventoryScreenLayout.AddTo(canvas, art: art);
        canvas.AddComponent(new Opener { loader = loader, screen = screen });
        host.Scenes.AddRoot(canvas);
    }

    private sealed class Opener : Component
    {
        public ItemBundleLoader? loader;
        public InventoryController? screen;
        private bool opened;

        public override void OnFrame()
        {
            if (opened || screen is null || loader is not { Finished: true }) return;
            opened = true;
            ShowcaseRun.ContinueWarriorRunOn(Name);
            var node = new Node("Character");
            var character = node.AddComponent(new Character { equipmentSets = [new EquipmentSet { setName = "Set 1" }] });
            Node.Host!.Scenes.AddRoot(node);
            character.gold = 2500;

            screen.ActivateInventory("weapon");
            var inventory = ItemCollection.GetInstance();
            var listed = screen.GetItemCollection().Values.Take(6).ToList();
            for (int i = 0; i < listed.Count; i++)
                inventory.SetItemCount(listed[i].getItem().itemID, i == 0 ? listed[i].getMaxCount() : i % 3);
            if (screen.itemList.Count > 1) screen.itemList[1].StarItem();
        }
    }
}

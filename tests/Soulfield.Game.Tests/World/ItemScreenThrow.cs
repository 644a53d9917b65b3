using System.Numerics;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using Soulfield.Game.World;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.World;

/// <summary>A throw as the player makes it: the item screen opened from the HUD, the row's throw button tapped.</summary>
internal static class ItemScreenThrow
{
    /// <summary>Throws one <paramref name="item"/> away from its row of the item screen, and closes the screen again.</summary>
    public static void Throw(GameHost host, ItemAsset item, Action<Node> tap)
    {
        tap(host.Scenes.Find("ItemsButton")!);
        var screen = host.Scenes.Find(PlayInterface.CanvasName)!.GetComponentsInChildren<InventoryController>().Single();
        var button = screen.itemList.Single(row => row.GetItem() == item).Node.FindChild("ThrowButton")!;
        // Scrolled as a finger would, towards the row standing in the middle of the list, as far as the list goes.
        var scroll = screen.Node.GetComponentsInChildren<ScrollView>().Single();
        scroll.MoveBy(new Vector2(0f, 960f - Widget.Of(button).Rect.Center.Y));
        host.RunFrames(1);
        Assert.True(scroll.ViewportRect.Contains(Widget.Of(button).Rect.Center), $"{item.name} cannot be scrolled into view");
        tap(button);
        screen.Close();
        host.RunFrames(1);
    }
}

/*
 * Boots the game in a test host, starts a run from the menu and walks the character about to check
 * that the map's people, signpost, altar, shrine and exits respond. Each test calls BootIntoNewRun
 * first, because the character, the window and the inventory are reached through statics that need
 * a run in progress. Walk then moves the body frame by frame, so bumps, triggers and scene loads
 * happen as they do in play, and the assertions read windows, nodes or saved data afterwards. The
 * coordinates are positions on the committed maps, so moving an object there can break a route
 * here.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;
using Soulfield.Game.World;

using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.World;

/// <summary>A new run on the committed maps, walked through physics: the camp's people, the signpost, and the road to Duskwood Glade and back.</summary>
public sealed class MapObjectsPlayTests : RunTest
{
    private ModalWindowController Window => ModalWindowController.GetInstnace()!;

    /// <summary>
    /// Asks for ActiveInHierarchy, so a window whose parent is hidden counts as closed too.
    /// </summary>
    private bool WindowOpen => Window.modalWindow!.ActiveInHierarchy;

    /// <summary>
    /// Each wait is capped at 120 frames, so a boot that gets stuck fails with its own message
    /// instead of hanging. The button has to exist before it is tapped, and the character has to
    /// exist with loading over before a test may move it.
    /// </summary>
    private void BootIntoNewRun()
    {
        SoulfieldGame.Boot(host);
        Assert.True(host.RunUntil(() => host.Scenes.Find("NewGame Normal") is not null, maxFrames: 120), "the menu never appeared");
        Tap(host.Scenes.Find("NewGame Normal")!);
        Assert.True(host.RunUntil(() => Character.GetInstance() is not null && !host.Scenes.IsLoading, maxFrames: 120), "no run started");
        host.RunFrames(3);
        FirstRunTutorial.Close();
    }

    /// <summary>Walks through physics towards each point in turn, a tenth of a cell a frame, until there or <paramref name="until"/> holds.</summary>
    private void Walk(Func<bool> until, params Vector2[] points)
    {
        // Fetched once for the whole walk, so a walk that may change the scene passes IsLoading as
        // its condition and stops before this body is used again.
        var body = Character.Node.GetComponent<Body>()!;
        foreach (var point in points)
        {
            // At a tenth of a cell a frame, 600 frames cover at most 60 cells for each point. A
            // blocked walk fails silently: it uses up its frames and goes on to the next point,
            // which is how the tests push against the jelly and the water.
            for (var frame = 0; frame < 600 && !until(); frame++)
            {
                var at = new Vector2(Character.Node.Position.X, Character.Node.Position.Y);
                var left = point - at;
                // Arriving within 0.05 ends the leg, and it also keeps a zero length out of the
                // division below.
                if (left.Length() < 0.05f) break;
                // The step is the direction at unit length times the smaller of 0.1 and the
                // distance left. With 1.5 cells to go it moves 0.1; with 0.07 to go it moves 0.07
                // and does not overshoot.
                body.MovePosition(at + left / left.Length() * MathF.Min(0.1f, left.Length()));
                host.Frame(1f / 60f);
            }
            if (until()) return;
        }
    }

    private string WindowText() => Window.GetContent()!.GetComponentsInChildren<Label>().First().text;

    /// <summary>
    /// Looks in the scene loaded at the moment of the call, so ask for a marker only after the map
    /// that holds it has finished loading.
    /// </summary>
    private Vector3 Marker(string name) => host.Scenes.Find(Character.DestinationGroup)!.FindChild(name)!.Position;

    [Fact]
    public void The_camp_people_talk_and_trade_and_the_signpost_reads_from_the_hint_button()
    {
        BootIntoNewRun();
        var objects = host.Scenes.Find("Objects")!;

        // The walk stops on the frame the window opens, so the character stays beside the merchant
        // instead of pushing on.
        Walk(() => WindowOpen, new Vector2(9.5f, 3.5f));
        Assert.True(WindowOpen, "bumping the merchant opened nothing");
        Assert.Equal(ItemCraftController.WindowTitle, Window.titleUI!.text);
        Assert.Equal(4, Window.GetContent()!.GetComponentsInChildren<ItemCraftBarController>().Count());
        Tap(Window.GetContent()!.GetComponentsInChildren<Button>().Single(b => b.Node.Name == CraftScreenLayout.CloseButtonName).Node);
        Assert.False(WindowOpen, "the crafting screen offers no way out");
        host.RunFrames(2);

        var hint = Character.hintButton!;
        Assert.False(hint.ActiveSelf);
        // A condition that is never true makes the walk visit both points, since no window opens
        // by itself at a signpost.
        Walk(() => false, new Vector2(12f, 7.5f), new Vector2(13.5f, 7.5f));
        Assert.Same(objects.FindChild("Signpost")!.GetComponent<InGame.Entity.Signposts.Signpost>(), Character.currentSignpost);
        Assert.True(hint.ActiveInHierarchy);
        Tap(hint);
        Assert.True(WindowOpen);
        Assert.Equal("Verdmoor Valley", Window.titleUI!.text);
        Assert.StartsWith("North: the Hollow", WindowText());
        Tap(Window.GetContent()!.FindChild("CloseButton")!);
        Assert.False(WindowOpen);

        Walk(() => WindowOpen, new Vector2(13.5f, 5.5f), new Vector2(14.5f, 5.5f));
        Assert.True(WindowOpen, "bumping the villager opened nothing");
        Assert.Equal("Old Tomas", Window.titleUI!.text);
        Assert.StartsWith("The slimes by the pond", WindowText());
        Assert.True(objects.FindChild("Old Tomas")!.GetComponent<TempTextNPC>()!.isPaused);
        // An error logged anywhere along the way fails the test, even if the screens looked right.
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_road_east_is_shut_by_the_slime_kings_jelly_until_he_falls_then_leads_to_Duskwood_Glade_and_its_portal_back()
    {
        BootIntoNewRun();

        // The second point lies beyond the jelly. The walk would end early if a load began, so
        // running out of frames with the valley still active shows that the road is shut.
        Walk(() => host.Scenes.IsLoading, new Vector2(12f, 15.5f), new Vector2(24f, 15.5f));
        host.RunFrames(3);
        Assert.Equal(Character.NormalStartMap, host.Scenes.ActiveSceneName);
        Assert.True(Character.Node.Position.X < 21f, $"the character passed the jelly, at {Character.Node.Position}");

        // The king fell earlier in this run: his jelly is gone whenever the valley loads.
        BossKillData.GetInstance().SetBossKilled("VerdmoorValley_SlimeKing");
        // Teleporting to the map already in play makes it load again, which is when the king's
        // recorded death takes effect.
        Character.Teleport(Character.NormalStartMap, Character.StartMarker);
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the valley never loaded again");
        host.RunFrames(3);
        Assert.Null(host.Scenes.Find("Jelly Sign"));
        Walk(() => host.Scenes.IsLoading, new Vector2(12f, 15.5f), new Vector2(24f, 15.5f));
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the glade never loaded");
        host.RunFrames(3);
        Assert.Equal("Duskwood_Glade_000", host.Scenes.ActiveSceneName);
        // Exact equality holds because nothing moves the character in the frames after arrival.
        Assert.Equal(Marker("from_verdmoor"), Character.Node.Position);
        Assert.Equal("Duskwood Fen", Character.GetCurrentGameZone()?.Node.Name);

        // The target has a negative x, so the walk heads out over the western edge and ends once
        // the exit starts a load.
        Walk(() => host.Scenes.IsLoading, new Vector2(-1f, 7f));
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the valley never loaded");
        host.RunFrames(3);
        Assert.Equal(Character.NormalStartMap, host.Scenes.ActiveSceneName);
        Assert.Equal(Marker("from_duskwood"), Character.Node.Position);
        Assert.Equal("Verdmoor Woods", Character.GetCurrentGameZone()?.Node.Name);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    private static ItemAsset Item(string name) => ContentLibrary.GetInstance().Find<ItemAsset>(name)!;

    [Fact]
    public void The_altar_by_the_pond_takes_its_sacrifice_and_the_bridge_carries_the_character_across()
    {
        BootIntoNewRun();
        Character.GainLevel("2");
        var inventory = ItemCollection.GetInstance();
        inventory.AddItemCount(Item("Slime Jelly").itemID, 5);
        inventory.AddItemCount(Item("Wolf Pelt").itemID, 2);
        var grid = host.Scenes.Find(Character.GridObject)!;

        // The last leg aims straight across the pond, so without a bridge the character is left
        // pushing against the near shore.
        Walk(() => false, new Vector2(12f, 12.5f), new Vector2(8.5f, 12.5f), new Vector2(6.5f, 13.5f), new Vector2(6.5f, 23.5f));
        Assert.InRange(Character.Node.Position.Y, 13f, 14.5f); // the water stops the walk before the sacrifice

        // Back to the altar's side, because the hint depends on where the character stands.
        Walk(() => false, new Vector2(8.5f, 12.5f));
        Character.OpenHint();
        Assert.Equal("Runic Altar", Window.titleUI!.text);
        Tap(Window.GetContent()!.FindChild("ActivateButton")!);

        Assert.False(WindowOpen);
        Assert.Equal(0, inventory.allCollection[Item("Slime Jelly").itemID].stack);
        // The bridge and the water it covers are separate nodes and both must switch, or the same
        // route would still be blocked.
        Assert.True(grid.FindChild("Pond Bridge")!.ActiveSelf);
        Assert.False(grid.FindChild("Pond Bridge Water")!.ActiveSelf);
        Walk(() => false, new Vector2(6.5f, 13.5f), new Vector2(6.5f, 23.5f));
        Assert.InRange(Character.Node.Position.Y, 23.4f, 23.6f); // across, on the north beach
    }

    /// <summary>
    /// True only when all three nodes have switched. A false result therefore does not show that
    /// none of them has.
    /// </summary>
    private bool Bloomed()
    {
        var (grid, objects) = (host.Scenes.Find(Character.GridObject)!, host.Scenes.Find("Objects")!);
        return grid.FindChild("Shrine Blossoms")!.ActiveSelf && objects.FindChild("Blessed Shrine")!.ActiveSelf && !objects.FindChild("Forest Shrine")!.ActiveSelf;
    }

    /// <summary>
    /// Also read at a count of zero, as for the staff after its throw, so it relies on the
    /// collection keeping the entry of an item that has run out.
    /// </summary>
    private static int Held(ItemAsset item) => ItemCollection.GetInstance().allCollection[item.itemID].getCount();

    private void ThrowFromTheItemScreen(ItemAsset item) => ItemScreenThrow.Throw(host, item, Tap);

    /// <summary>
    /// Leaves the character at the marker "test000", so a test has to walk back to the shrine
    /// before throwing again.
    /// </summary>
    private void ReloadTheValley()
    {
        Character.Teleport(Character.NormalStartMap, "test000");
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120));
        host.RunFrames(3);
    }

    // The shrine asks for its herb from Lv. 2: judged at each throw; only the herb it took lasts.
    [Fact]
    public void The_forest_shrine_keeps_a_herb_it_refuses_throws_away_other_items_and_blooms_for_good_once_it_takes_one()
    {
        BootIntoNewRun();
        var (herb, staff) = (Item("Forest Herb"), Item("Wooden Staff"));
        // Two herbs are needed: the refused throw costs none, the accepted one costs one, and the
        // last shows that a shrine in bloom takes no more.
        ItemCollection.GetInstance().SetItemCount(herb.itemID, 2);
        Walk(() => false, new Vector2(6.5f, 4.5f));

        ThrowFromTheItemScreen(herb);   // at Lv. 1
        Assert.Equal((2, false), (Held(herb), Bloomed()));
        Assert.Equal(RefusedNotice.Title, Window.titleUI!.text);
        Window.CloseWindow();

        // One level brings the character to the Lv. 2 the shrine asks for, so the same herb that
        // was refused is now accepted.
        Character.GainLevel("1");
        ThrowFromTheItemScreen(staff);
        Assert.Equal((0, false), (Held(staff), Bloomed()));
        ReloadTheValley();
        Assert.False(Bloomed());

        Walk(() => false, new Vector2(6.5f, 4.5f));
        ThrowFromTheItemScreen(herb);
        Assert.Equal((1, true), (Held(herb), Bloomed()));
        Assert.False(WindowOpen);
        ReloadTheValley();
        Assert.True(Bloomed());
        Walk(() => false, new Vector2(6.5f, 4.5f));
        ThrowFromTheItemScreen(herb);   // nothing left to give
        Assert.True(InventorySaveDataManager.LoadInventoryData());   // read back from the file
        Assert.Equal(1, Held(herb));
    }
}

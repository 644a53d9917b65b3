/*
 * Plays short scenes on the later maps and checks what the placed objects do to the character, the
 * inventory, the screen and the drawing order. A test travels to a map first, then finds objects
 * by name under the scene's "Objects" node, moves the character's body there and runs frames so
 * that the world reacts before anything is asserted. Throws and fights go through the character
 * and battle controller supplied by the base class, while item counts live in a shared collection
 * that tests set to known numbers. Drawing order is read by handing the stage a renderer that only
 * records what it is given.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.UI;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;
using Soulfield.Game.Content;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.World;

/// <summary>The pieces placed on the later maps, met as a player meets them on the committed maps.</summary>
public sealed class WorldPiecesTests : PlaySceneFightTest
{
    /// <summary>
    /// Looked up again at every use, so a call made after TravelTo searches the scenes as they then
    /// stand and no node from an earlier map is kept.
    /// </summary>
    private Node Objects => host.Scenes.Find("Objects")!;

    private static ItemAsset Item(string name) => ContentLibrary.GetInstance().Find<ItemAsset>(name)!;

    /// <summary>
    /// Sets an absolute count instead of adding to it, so the exact numbers asserted later do not
    /// depend on what was held before.
    /// </summary>
    private static void Hold(string name, int count) => ItemCollection.GetInstance().SetItemCount(Item(name).itemID, count);

    private static int Held(string name) => ItemCollection.GetInstance().allCollection[Item(name).itemID].getCount();

    /// <summary>
    /// A marker missing from the map fails here with a null reference, before any position is
    /// compared.
    /// </summary>
    private Vector3 Marker(string name) => host.Scenes.Find(Character.DestinationGroup)!.FindChild(name)!.Position;

    /// <summary>Puts the character on <paramref name="objectName"/>'s place, as walking onto it would, and lets the areas report it.</summary>
    private void StandOn(string objectName)
    {
        var at = Objects.FindChild(objectName)!.Position;
        Character.Node.GetComponent<Body>()!.Place(new Vector2(at.X, at.Y));
        // The throws that follow depend on these frames: placing the body alone does not yet tell
        // the character which area it stands in.
        host.RunFrames(3);
    }

    [Fact]
    public void The_rope_ladder_in_the_lava_deep_drops_the_character_back_to_the_cave_mouth()
    {
        TravelTo("Hidden_Cave_000", "boss_return");
        var ladder = Objects.FindChild("Rope Ladder")!.Position;
        var body = Character.Node.GetComponent<Body>()!;
        // From the cell east of the ladder, a step west bumps into it.
        body.Place(new Vector2(ladder.X + 1f, ladder.Y));
        host.RunFrames(2);
        // Stops pushing once the character is within one cell of the foot marker's height. Further
        // steps west would carry it off the marker, and the position is compared exactly below.
        // The limit of 60 frames ends the loop if the ladder never reacts.
        for (var frame = 0; frame < 60 && Character.Node.Position.Y > Marker("ladder_foot").Y + 1f; frame++)
        {
            // The target is taken from the present position, so a blocked body is asked for the
            // same small step again and no distance builds up.
            body.MovePosition(new Vector2(Character.Node.Position.X - 0.1f, Character.Node.Position.Y));
            host.Frame(1f / 60f);
        }
        host.RunFrames(2);

        Assert.Equal("Hidden_Cave_000", host.Scenes.ActiveSceneName);
        Assert.Equal(Marker("ladder_foot"), Character.Node.Position);
        Assert.Equal("Cave Mouth", Character.GetCurrentGameZone()?.Node.Name);
    }

    public static TheoryData<string, string, float, float, float, string> Openings => new()
    {
        // map, arrival marker, a spot on the way over the opening (the rope bridge, the Lookout), the side of it the character walks to, picture
        { "Hidden_Cave_000", "from_duskwood", 12f, 13f, 13f, "rift" },
        { "Tide_Coast_000", "from_cave", 2.5f, 14f, 1f, "open_sea" },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void Where_the_ground_opens_the_camera_shows_the_maps_picture_and_the_edge_holds(string map, string marker, float x, float y, float edge, string picture)
    {
        TravelTo(map, marker);
        var body = Character.Node.GetComponent<Body>()!;
        body.Place(new Vector2(x, y));
        host.RunFrames(2);
        // Sixty steps of 0.1 could cover 6 cells, while the edges lie only 1 and 1.5 cells away,
        // so a character still short of the edge afterwards was stopped by something.
        for (var frame = 0; frame < 60; frame++)
        {
            // The sign turns the walk towards the edge: from 12 to 13 it steps +0.1, from 2.5 to 1
            // it steps -0.1. The range check below uses the opposite sign, so stopping at 12.7
            // before 13 or at 1.3 before 1 both give 0.3.
            body.MovePosition(new Vector2(Character.Node.Position.X + MathF.Sign(edge - x) * 0.1f, y));
            host.Frame(1f / 60f);
        }

        // The walk stops at the edge, the body's width short of it: the hole beside is a wall.
        Assert.InRange((Character.Node.Position.X - edge) * MathF.Sign(x - edge), 0.1f, 0.5f);
        var camera = Soulfield.Engine.World.Camera.Main!;
        var backdrop = camera.Node.FindChild(BGConfig.BackgroundChild)!.GetComponent<Soulfield.Engine.World.SpriteView>()!;
        var config = host.Scenes.Find(nameof(BGConfig))!.GetComponent<BGConfig>()!;
        Assert.Equal(($"art/backgrounds/{picture}.png", new Soulfield.Engine.Rendering.RectF(0f, 0f, 160f, 160f)), (backdrop.sprite!.Texture, backdrop.sprite.Pixels));
        // The map's configured colour has to reach both the backdrop's tint and the camera's clear
        // colour, so the two are compared with the same value.
        Assert.Equal((config.color, BGConfig.BackgroundSize, config.color), (backdrop.color, backdrop.drawSize, camera.backgroundColor));
    }

    [Fact]
    public void The_fairy_light_floats_beside_the_character_wherever_it_walks_in_the_field()
    {
        TravelTo("Fairy_Field_000", "from_duskwood");
        var light = Objects.FindChild("Fairy Light")!;
        var above = new Vector2(540f, 1300f);
        PointerDriver.Hold(host, above, frames: 40);
        host.RunFrames(1);

        // Without this check the comparison below could pass for a character and a light that both
        // stayed at the arrival marker.
        Assert.True(Character.Node.Position.Y > Marker("from_duskwood").Y + 1f, "the character did not walk");
        // The light's own node shares the character's place exactly; the sideways distance sits on
        // its "Look" child, checked next. Z is left out of the comparison.
        Assert.Equal((Character.Node.Position.X, Character.Node.Position.Y), (light.Position.X, light.Position.Y));
        Assert.Equal(new Vector3(Soulfield.Game.World.MapKinds.CompanionOffset, 0f), light.FindChild("Look")!.LocalPosition);
    }

    [Fact]
    public void The_harbour_master_reads_out_the_notice_board()
    {
        TravelTo("Tide_Coast_000", "from_cave");
        // Calls the action directly, so neither walking up to the character nor pressing a button
        // is covered here.
        Objects.FindChild("Harbour Master")!.GetComponent<BasicNPC>()!.OnAction();
        host.RunFrames(2);

        var window = ModalWindowController.GetInstnace()!;
        Assert.True(window.modalWindow!.ActiveInHierarchy);
        Assert.Equal("Harbour Master", window.titleUI!.text);
        Assert.NotNull(window.GetContent()!.GetComponentsInChildren<BoardModalController>().FirstOrDefault());
    }

    [Fact]
    public void The_pearl_pool_turns_a_shell_into_a_scale_each_time_one_is_thrown_in()
    {
        TravelTo("Tide_Coast_000", "from_cave");
        Hold("Sea Shell", 3);
        Hold("Serpent Scale", 0);
        StandOn("Pearl Pool");

        // Throws straight through the character, without the item screen; the next test takes the
        // longer way.
        Assert.True(Character.OnThrowItem(Item("Sea Shell")));
        Assert.Equal((2, 1), (Held("Sea Shell"), Held("Serpent Scale")));
        Assert.True(Character.OnThrowItem(Item("Sea Shell")));
        Assert.Equal((1, 2), (Held("Sea Shell"), Held("Serpent Scale")));
    }

    // The thrown shell is the one the pool turns into a scale: one shell a scale, the last shell too.
    [Fact]
    public void Shells_thrown_from_the_item_screen_into_the_pearl_pool_come_back_as_scales_one_for_one()
    {
        TravelTo("Tide_Coast_000", "from_cave");
        Hold("Sea Shell", 3);
        Hold("Serpent Scale", 0);
        StandOn("Pearl Pool");

        // Counts are noted after each throw and compared as one list, so a failure shows the whole
        // course, including the last shell going from 1 to 0.
        var held = new List<(int, int)>();
        for (var throws = 0; throws < 3; throws++)
        {
            ItemScreenThrow.Throw(host, Item("Sea Shell"), Tap);
            held.Add((Held("Sea Shell"), Held("Serpent Scale")));
        }
        Assert.Equal([(2, 1), (1, 2), (0, 3)], held);
    }

    public static TheoryData<string, float, bool> Standing => new()
    {
        // object, where the character stands from its middle (cells up), whether the character is drawn over it
        { "Pearl Pool", 0.45f, true },      // pools lie on the ground: the character is always on top
        { "Rock Pool", 0.45f, true },
        { "Pearl Pool", -0.6f, true },
        { "Signpost", 0.3f, false },        // an upright post hides whoever stands behind it
        { "Signpost", -0.3f, true },
        { "Pearl Diver", 0.3f, false },
    };

    [Theory]
    [MemberData(nameof(Standing))]
    public void Pools_on_the_ground_lie_under_the_character_and_upright_things_stand_in_front_by_their_feet(string objectName, float up, bool characterOnTop)
    {
        TravelTo("Tide_Coast_000", "from_cave");
        var thing = Objects.FindChild(objectName)!;
        // A positive offset puts the character above the object's middle, where sorting by feet
        // would draw it behind. Pools must still come out underneath at +0.45, while the signpost
        // changes sides between +0.3 and -0.3.
        Character.Node.GetComponent<Body>()!.Place(new Vector2(thing.Position.X, thing.Position.Y + up));
        host.RunFrames(3);

        // Other signposts and guards share their picture: this one's is made its own.
        var view = thing.GetComponentsInChildren<SpriteView>().Single();
        // Must happen before the drawing below, because the recorder is searched for this very
        // sprite. Texture, pixels, pivot and scale are carried over, so only its identity differs.
        var own = view.sprite = new Sprite(objectName, view.sprite!.Texture, view.sprite.Pixels, view.sprite.Pivot, view.sprite.PixelsPerUnit);
        var drawn = new DrawOrder();
        Stage.Of(host).Draw(drawn);

        var (character, picture) = (drawn.IndexOf(Character.Node.GetComponent<SpriteView>()!.sprite!), drawn.IndexOf(own));
        // Something not drawn has index -1. A missing character would otherwise satisfy the rows
        // that expect false, since -1 is not greater than the picture's index.
        Assert.True(character >= 0 && picture >= 0, "not both drawn");
        Assert.Equal(characterOnTop, character > picture);
    }

    // The cave's arrival point stands in the middle of its first zone, where the zone's label goes.
    [Fact]
    public void A_zones_label_is_drawn_under_the_character_standing_on_it()
    {
        TravelTo("Hidden_Cave_000", "from_duskwood");
        var label = Character.GetCurrentGameZone()!.Node.GetComponentsInChildren<WorldLabel>().Single();
        var character = Character.Node.GetComponent<SpriteView>()!;
        // Order only matters where the two overlap, so the label's position must first lie inside
        // the character's picture.
        Assert.True(character.WorldRect.Contains(new Vector2(label.Node.Position.X, label.Node.Position.Y)), "the label stands off the character");

        var drawn = new DrawOrder();
        Stage.Of(host).Draw(drawn);

        // The lower bound 0 rejects a label that was not drawn, and the upper bound puts it before
        // the character: with the character at index 9, the label may be at 0 to 8.
        Assert.InRange(drawn.IndexOf(label.text), 0, drawn.IndexOf(character.sprite!) - 1);
    }

    /// <summary>The pictures and texts drawn, in drawing order.</summary>
    private sealed class DrawOrder : IRenderer
    {
        /// <summary>
        /// Sprites and strings share one list, so a text's place can be compared directly with a
        /// picture's.
        /// </summary>
        private readonly List<object> drawn = new();
        /// <summary>
        /// Gives the first match, or -1 when there is none. Strings match by content, so a text
        /// drawn twice is found at its earlier place.
        /// </summary>
        public int IndexOf(object what) => drawn.IndexOf(what);
        public ITextMetrics TextMetrics => MonospaceTextMetrics.Instance;
        public void Clear(Color color) { }
        public void FillRect(RectF rect, Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) => drawn.Add(text);
        public void DrawSprite(Sprite sprite, RectF dest, Color tint) => drawn.Add(sprite);
    }

    [Fact]
    public void A_carapace_thrown_into_the_rock_pool_wakes_the_ancient_crab_once_a_run()
    {
        TravelTo("Tide_Coast_000", "from_cave");
        Character.SetGameSpeed(16);
        // Two are needed: the first wakes the crab, and the second makes sure the later refusal is
        // not for want of a carapace.
        Hold("Crab Carapace", 2);
        StandOn("Rock Pool");

        Assert.True(Character.OnThrowItem(Item("Crab Carapace")));
        Assert.True(Controller.isBattleOngoing);
        Assert.Equal("Ancient Crab", Controller.currentMob!.GetName());
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        Tap(Controller.resultButton!);
        // Tapping the result button does not end the battle at once, so frames run until the flag
        // clears, 300 at most.
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 300));
        ModalWindowController.GetInstnace()!.CloseWindow();   // the first win's tutorial

        // Asleep again for the rest of the run: the pool keeps the second carapace.
        Assert.False(Character.OnThrowItem(Item("Crab Carapace")));
        Assert.False(Controller.isBattleOngoing);
    }

    [Fact]
    public void The_sealed_door_opens_for_a_character_who_wears_a_bone_ward_and_offers_iron_ore()
    {
        TravelTo("Hidden_Cave_000", "from_duskwood");
        Hold("Iron Ore", 2);
        Hold("Bone Ward", 1);
        StandOn("Door Offering");

        // The ward is already in the inventory at this point but not worn, which shows that owning
        // it is not enough.
        Assert.False(Character.OnThrowItem(Item("Iron Ore")), "the door opened without the ward");
        Assert.NotNull(host.Scenes.Find("Sealed Door Wall"));

        Character.GetCurrentEquipmentSet()!.SetItem(EquipmentController.AccessorySlotName(1), Item("Bone Ward"));
        Assert.True(Character.OnThrowItem(Item("Iron Ore")));
        // The wall is a separate node from the two door pictures, so its removal and the swap of
        // pictures are checked one by one.
        Assert.Null(host.Scenes.Find("Sealed Door Wall"));
        Assert.True(Objects.FindChild("Open Door")!.ActiveSelf);
        Assert.False(Objects.FindChild("Sealed Door")!.ActiveSelf);
    }
}

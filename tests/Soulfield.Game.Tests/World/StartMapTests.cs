using System.Numerics;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>The committed start maps, headless, and the road from the menu's New Game into the first one.</summary>
public sealed class StartMapTests : RunTest
{
    [Theory]
    [InlineData(Character.NormalStartMap)]
    [InlineData(Character.HardStartMap)]
    public void A_start_map_builds_its_zones_marker_walls_and_boss(string map)
    {
        Assert.Contains(map, MapScenes.RegisterAll(host, CommittedContent));
        host.Scenes.Load(map);

        var grid = host.Scenes.Find(Character.GridObject)!;
        var zones = grid.GetComponentsInChildren<GameZone>().ToList();
        Assert.Equal(3, zones.Count);
        // No content is loaded here: the mob names are the lint's to check.
        Assert.All(zones, z => Assert.InRange(z.minLevel, 1, z.maxLevel));
        Assert.False(grid.FindChild("Collision")!.GetComponent<TileCollider>()!.isTrigger);
        var marker = host.Scenes.Find(Character.DestinationGroup)!.FindChild(Character.StartMarker)!;
        Assert.NotEqual(Vector3.Zero, marker.Position);
        Assert.NotEmpty(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single().bossID);
    }

    [Fact]
    public void New_game_from_the_menu_arrives_at_the_start_marker_of_the_normal_map()
    {
        SoulfieldGame.Boot(host);
        Assert.True(host.RunUntil(() => host.Scenes.Find("NewGame Normal") is not null, maxFrames: 120), "the menu never appeared");

        PointerDriver.Tap(host, "NewGame Normal");
        Assert.True(host.RunUntil(() => Character.GetInstance() is not null && !host.Scenes.IsLoading, maxFrames: 120), "no run started");
        host.RunFrames(3);

        Assert.Equal(Character.NormalStartMap, host.Scenes.ActiveSceneName);
        var character = Character.GetInstance()!;
        var marker = host.Scenes.Find(Character.DestinationGroup)!.FindChild(Character.StartMarker)!;
        Assert.Equal(marker.Position, character.Node.Position);
        Assert.Equal("Verdmoor Meadow", character.GetCurrentGameZone()?.Node.Name);
        // Every zone tints its white cells by its level against the character's: the hollow (5 .. 12) is a step up for a
        // new hero, and a hundred levels later it lies far below.
        var zones = host.Scenes.Find(Character.GridObject)!.GetComponentsInChildren<GameZone>();
        Assert.All(zones, z => Assert.EndsWith("markers.png", z.matchingTile!.sprite!.Texture));
        var hollow = zones.Single(z => z.Node.Name == "Verdmoor Hollow").Node.GetComponent<Soulfield.Engine.Tiles.TileLayer>()!;
        Assert.Equal(ZoneLook.Bands()[2], hollow.color);
        character.GainLevel("100");
        character.CharacterStatUpdate();
        Assert.Equal(ZoneLook.Bands()[6], hollow.color);
        Assert.NotNull(character.warriorDefaultWeapon);
        Assert.NotNull(character.warriorDefaultSkill);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);

        // The first run opens with the walking page, which holds the character until its button is pressed.
        var window = ModalWindowController.GetInstnace()!;
        Assert.True(window.modalWindow!.ActiveInHierarchy);
        Assert.Equal(TutorialWindow.Title, window.titleUI!.text);
        Assert.StartsWith("Touch and hold", window.GetContent()!.GetComponent<SimpleTextBoardSectionView>()!.text!.text);
        Assert.True(character.movementBlocked);
        PointerDriver.Tap(host, window.GetContent()!.FindChild("CloseButton")!);
        Assert.False(window.modalWindow.ActiveSelf);
        Assert.False(character.movementBlocked);
    }
}

/*
 * Checks moving the character to a marker, on another map or on the same one. A move to another
 * map saves the destination, raises the loading overlay and suspends the camera; the arrival then
 * places the character, saves again and undoes both. In between, the fallback key holds the
 * marker's name, so the run can be resumed if it stops there. A move within the map does its work
 * in one call without a load.
 */
using System.Numerics;
using InGame.Data.SaveData;
using InGame.Entity;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities;

public sealed class CharacterTeleportTests : GameTest
{
    private readonly WalkScene scene;
    private readonly LoadingLayer overlay;

    public CharacterTeleportTests()
    {
        scene = new PlayStage().AddWalking();
        var overlayNode = new Node("Loading");
        overlay = overlayNode.AddComponent(new LoadingLayer { loadingText = new Node("Text").AddComponent<Label>() });
        // The overlay has to outlive the scene change it covers. It starts inactive, so finding it
        // active later shows that the teleport raised it.
        scene.Host.Scenes.KeepAcrossLoads(overlayNode);
        overlayNode.SetActive(false);
    }

    private Character Character => scene.character;

    private static Node TriggerTo(string destMap, string triggerId)
    {
        var node = new Node("Trigger");
        node.AddComponent(new TeleportTrigger { destMap = destMap, triggerId = triggerId });
        return node;
    }

    [Fact]
    public void ATeleportTriggerSavesTheDestinationWithTheFallbackKeyAndTheArrivalDeletesIt()
    {
        Character.OnTriggerEnter(TriggerTo(PlayStage.Forest, "gate"));

        Assert.Equal("gate", PreferenceKeys.SceneMovementTriggerFallback.Get());
        var before = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal(PlayStage.Forest, before.mapName);
        // The record already names Forest, but the coordinates are still those of the old map,
        // since the marker's position is known only after the load.
        Assert.Equal((3f, 4f), (before.posX, before.posY));
        Assert.True(overlay.Node.ActiveSelf);
        Assert.False(scene.follow.funcionality);

        scene.play.Arrive();

        Assert.False(PreferenceKeys.SceneMovementTriggerFallback.Exists());
        var after = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((PlayStage.Forest, 7f, 8f), (after.mapName, after.posX, after.posY));
        Assert.Equal(new Vector3(7f, 8f, 0f), Character.Node.Position);
        Assert.False(overlay.Node.ActiveSelf);
        Assert.True(scene.follow.funcionality);
        // The camera is put on the character at once instead of easing there, and keeps its depth
        // of -10.
        Assert.Equal(new Vector3(7f, 8f, -10f), scene.camera.Node.Position);
    }

    [Fact]
    public void TheOverlayShowsTheLoadProgressEveryFrame()
    {
        Character.Teleport(PlayStage.Forest, "gate");
        // The first text is read before any frame has run, so it shows the overlay as the teleport
        // itself left it.
        var seen = new List<string> { overlay.loadingText!.text };
        while (scene.Host.Scenes.IsLoading)
        {
            scene.Host.RunFrames(1);
            seen.Add(overlay.loadingText.text);
        }
        Assert.Equal("Loading... (0.00%)", seen[0]);
        Assert.Contains("Loading... (33.33%)", seen);
        Assert.Contains("Loading... (66.67%)", seen);
    }

    /// <summary>
    /// An empty ID is treated like an unknown one: the map changes and is saved, but the position
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("")]
    public void AMarkerTheMapLacksLeavesTheCharacterAtItsOldCoordinates(string triggerId)
    {
        Character.Teleport(PlayStage.Forest, triggerId);
        scene.play.Arrive();

        Assert.Equal(new Vector3(3f, 4f, 0f), Character.Node.Position);
        Assert.Equal(PlayStage.Forest, CharacterSaveDataManager.LoadCharacterData()!.mapName);
    }

    [Fact]
    public void BumpingASameMapTeleportMovesToTheMarkerAndSavesWithTheActiveMap()
    {
        var door = new Node("Door");
        door.AddComponent(new TeleportTriggerWithoutMapMovement { triggerId = "gate" });

        // No Arrive follows, because the active map is already the right one and nothing is
        // loaded.
        Character.OnSolidTouch(door);

        Assert.Equal(new Vector2(7f, 8f), new Vector2(Character.Node.Position.X, Character.Node.Position.Y));
        var record = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((Character.NormalStartMap, 7f, 8f), (record.mapName, record.posX, record.posY));
        Assert.True(scene.follow.funcionality);
        Assert.Equal(new Vector3(7f, 8f, -10f), scene.camera.Node.Position);
    }

    [Fact]
    public void AMapThatCannotLoadLiftsTheOverlayAndKeepsTheCharacterWhereItWas()
    {
        Character.Teleport("Missing_Map", "gate");
        // The failure comes out while frames run, not in the Teleport call. The overlay and the
        // camera must both recover, or the player would be left behind the loading screen.
        scene.Host.RunFrames(3);

        Assert.False(overlay.Node.ActiveSelf);
        Assert.True(scene.follow.funcionality);
        Assert.Equal(new Vector3(3f, 4f, 0f), Character.Node.Position);
        Assert.True(Log.Contains(Soulfield.Engine.Services.LogLevel.Error, "Missing_Map"));
    }
}

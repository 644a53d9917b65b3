using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.World;

/// <summary>
/// Where a run is put together: every map scene is built here. The map is assembled detached,
/// the run's kept objects are made if no character exists yet, and then the map is attached,
/// so its people and signposts find their pages in the run's interface.
/// </summary>
public static class RunScene
{
    /// <summary>The scene builder of <paramref name="map"/>.</summary>
    public static Action<GameHost> Builder(MapDefinition map) => host => Build(host, map);

    private static void Build(GameHost host, MapDefinition map)
    {
        // Entering a map without the content would build its zones without mobs and its people
        // without pages, and the character would save a run stripped of every item it could not find.
        if (ContentState.LoadFailure is { } failure)
        {
            Platform.Log.Error($"Map \"{map.Name}\" is not entered: the game's content did not load ({failure})");
            ContentLoading.ShowFailure(host, failure);
            return;
        }
        var assembled = MapBuilder.Assemble(map);
        EnsureRunObjects(host);
        assembled.Attach(host, MapPages.Of(host));
    }

    /// <summary>
    /// Builds the camera, the interface and the character when no character exists yet, and keeps
    /// them across maps; answers null when a character is already there. The character comes last:
    /// its creation shows the overlay and parks the camera for the start-map teleport, so both must
    /// already be live.
    /// </summary>
    public static PlayObjects? EnsureRunObjects(GameHost host)
    {
        if (Character.instance.Exists()) return null;
        var contentRoot = Platform.AppInfo.ContentPath;
        var characterNode = CharacterRig.Build(contentRoot);
        var character = characterNode.GetComponent<Character>()!;
        var camera = CameraRig.Build(characterNode);
        var play = PlayInterface.Build(character);
        var battle = BattleScreenLayout.Build(character, play.canvas.FindChild(Hud.PlayModeName)!, contentRoot);
        character.follower = camera.GetComponent<FollowCharacter>();

        foreach (var root in new[] { camera, play.canvas, battle.canvas, play.windows, characterNode })
        {
            root.AddComponent<SetPersistence>();
            host.Scenes.AddRoot(root);
            // Created now, hidden until a teleport shows it: a continued run on its own map never loads.
            if (root == play.windows) play.loadingLayer.Node.SetActive(false);
        }
        // The speed box came into view before the character existed; show the restored speed now.
        foreach (var speed in play.canvas.GetComponentsInChildren<GameSpeedDisplay>(includeInactive: true)) speed.RefreshDisplay();
        return new PlayObjects(character, character.follower!, play.canvas, play.modalWindow, play.loadingLayer);
    }
}

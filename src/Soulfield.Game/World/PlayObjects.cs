using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.World;

/// <summary>The objects of a run that outlive every map: built once, kept until the player leaves for the main menu.</summary>
public sealed record PlayObjects(Character character, FollowCharacter follow, Node canvas, ModalWindowController modalWindow, LoadingLayer loadingLayer)
{
    /// <summary>
    /// Builds the camera, the interface and the character when no character exists yet; the map
    /// loader calls it once its map is built and before the map goes live, so the map's people and
    /// signposts find their pages. Answers null when a character is already there.
    /// The character comes last: its creation shows the overlay and parks the camera for the
    /// start-map teleport, so both must already be live.
    /// </summary>
    public static PlayObjects? EnsureFor(GameHost host)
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

using System.Numerics;
using InGame.Entity;
using InGame.Entity.Signposts;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Checks;

/// <summary>
/// A new normal run whose character is then moved, as a teleport on its map would move it, to a
/// spot the smoke screenshots look at: below the start map's boss, into the map's top-left
/// corner where the camera meets the map's edges, just above or below the camp's signpost, or
/// onto the altar with its window open.
/// </summary>
public static class PlacedRunScene
{
    public const string BossViewName = "boss-view";
    public const string MapCornerName = "map-corner";
    public const string SignpostBehindName = "signpost-behind";
    public const string SignpostFrontName = "signpost-front";
    public const string AltarWindowName = "altar-window";
    public const string MarkerName = "CheckSpot";
    /// <summary>The camp's signpost, by its name on the start map.</summary>
    public const string SignpostName = "Signpost";

    /// <summary>How far below the boss the character stands, in cells.</summary>
    public const float BelowBoss = 2f;

    /// <summary>How far above or below the signpost's middle the character stands, overlapping it, in cells.</summary>
    public const float BesideSignpost = 0.3f;

    /// <summary>The corner spot: the middle of the map's top-left cell.</summary>
    public static Vector2 CornerSpot(RectF map) => new(map.X + 0.5f, map.YMax - 0.5f);

    public static void Register(SceneCatalog scenes)
    {
        scenes.Register(BossViewName, h => Build(h, Below<BossEncounter>(BelowBoss)));
        scenes.Register(MapCornerName, h => Build(h, _ => ViewBounds.Active is { } map ? CornerSpot(map) : null));
        scenes.Register(SignpostBehindName, h => Build(h, Beside(BesideSignpost)));
        scenes.Register(SignpostFrontName, h => Build(h, Beside(-BesideSignpost)));
        scenes.Register(AltarWindowName, h => Build(h, Below<Altar>(0f), read: true));
    }

    private static Func<GameHost, Vector2?> Below<T>(float cells) where T : Component => host =>
        host.Scenes.Roots.SelectMany(r => r.GetComponentsInChildren<T>()).FirstOrDefault() is { } found
            ? new Vector2(found.Node.Position.X, found.Node.Position.Y - cells) : null;

    private static Func<GameHost, Vector2?> Beside(float cells) => host =>
        host.Scenes.Find(SignpostName) is { } signpost ? new Vector2(signpost.Position.X, signpost.Position.Y + cells) : null;

    private static void Build(GameHost host, Func<GameHost, Vector2?> spot, bool read = false) =>
        NewRunScene.BuildWith(host, "CheckSpotMover", new Mover { spot = spot, read = read });

    // Waits for the run to arrive on its map, sends the character to the spot through a marker of
    // that map and, on a signpost, presses the read button as a player would.
    private sealed class Mover : Component
    {
        public Func<GameHost, Vector2?> spot = _ => null;
        public bool read;
        private bool moved;

        public override void OnFrame()
        {
            if (Host is not { } host || !NewRunScene.HasArrived(host) || Character.instance is not { } character) return;
            if (!moved)
            {
                if (spot(host) is not { } at || host.Scenes.Find(Character.DestinationGroup) is not { } markers) return;
                markers.AddChild(new Node(MarkerName) { Position = new Vector3(at, 0f) });
                character.TeleportWithoutMapMovement(MarkerName);
                moved = true;
                if (read) return;
            }
            if (read)
            {
                if (character.hintButton?.ActiveSelf != true) return;
                character.hintButton.GetComponent<Button>()?.onClick.Invoke();
            }
            Node.Destroy();
        }
    }
}

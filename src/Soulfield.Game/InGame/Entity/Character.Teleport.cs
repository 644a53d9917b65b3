using System.Collections;
using System.Numerics;
using InGame.Data.SaveData;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.Tiles;

namespace InGame.Entity;

// A map change: the destination loads in the background behind the overlay, the character (kept
// across loads) arrives at the named marker and the run is saved there. The camera is parked
// meanwhile so it does not sweep across the map.
public sealed partial class Character
{
    public const string DestinationGroup = "Teleport Destination";
    public const string GridObject = "Grid";
    public const string BackgroundTilemap = "BGTilemap";

    /// <summary>
    /// True from the start of a map change until the character stands in the new map. Meanwhile it
    /// is at a place that belongs to no map it will be in (the old map's spot in the new map, for
    /// the first physics step after the load), so nothing it touches counts.
    /// </summary>
    public bool arrivalPending;

    // The marker a run that begins in the map already loaded arrives at, once that map's objects are in place.
    private string? arrivalInPlace;

    public void Teleport(string destMap, string triggerID)
    {
        if (Host is not { } host) return;
        if (LoadingLayer.GetInstance() is { } overlay) overlay.Node.SetActive(true);
        if (follower.Exists()) follower!.SuspendFunction();
        currentGameZone.Clear();
        arrivalPending = true;
        StartRoutine(ArriveAfterLoad(host.Scenes.LoadAsync(destMap), destMap, triggerID));
    }

    private IEnumerable ArriveAfterLoad(AsyncOp load, string destMap, string triggerID)
    {
        while (!load.IsDone)
        {
            LoadingLayer.GetInstance()?.SetValue(load.Progress);
            yield return null;
        }
        if (load.Failed)
        {
            // The old map stays: the player walks on rather than waiting behind an overlay that never lifts.
            Platform.Log.Error($"Error : the map {LogText.Quote(destMap)} could not be loaded; the character stays where it is");
            arrivalPending = false;
            RestartCamera(null, Node.Position);
            yield break;
        }
        Arrive(triggerID);
    }

    /// <summary>
    /// Starts the run in the map that is already loaded: the character arrives at
    /// <paramref name="triggerID"/> (or stays where it was placed) before the first physics step.
    /// </summary>
    private void ArriveInPlace(string triggerID)
    {
        arrivalPending = true;
        arrivalInPlace = triggerID;
    }

    // Created while its first map is still being built: the markers are there only now.
    public override void OnStart()
    {
        if (arrivalInPlace is not { } triggerID) return;
        arrivalInPlace = null;
        Arrive(triggerID);
    }

    // The end of every arrival: placed, stopped, the camera already on the character for the first drawn frame, saved.
    private void Arrive(string triggerID)
    {
        var destination = FindDestination(triggerID);
        PlaceAt(destination);
        OnTouchEnd();
        RestartCamera(FindBackgroundTilemap(), destination);
        arrivalPending = false;
        SaveCharacterData();
        if (PreferenceKeys.SceneMovementTriggerFallback.Exists()) PreferenceKeys.SceneMovementTriggerFallback.Delete();
    }

    /// <summary>A move to a marker of the map the character is in; nothing loads.</summary>
    public void TeleportWithoutMapMovement(string triggerID)
    {
        if (follower.Exists()) follower!.SuspendFunction();
        currentGameZone.Clear();
        var destination = FindDestination(triggerID);
        PlaceAt(new Vector2(destination.X, destination.Y));
        OnTouchEnd();
        RestartCamera(null, destination);
        SaveCharacterData();
    }

    // Without a camera follow nothing else would take the overlay away.
    private void RestartCamera(TileLayer? tilemap, Vector3 position)
    {
        if (follower.Exists()) follower!.RestartFunction(tilemap, position);
        else if (LoadingLayer.GetInstance() is { } overlay) overlay.Node.SetActive(false);
    }

    /// <summary>
    /// The marker named <paramref name="triggerID"/>; a missing one (or one left at the origin)
    /// keeps the character's body where it stands, at depth 0.
    /// </summary>
    private Vector3 FindDestination(string triggerID)
    {
        var marker = Host?.Scenes.Find(DestinationGroup)?.Children.FirstOrDefault(child => child.Name == triggerID);
        if (marker is not null && marker.Position != Vector3.Zero) return marker.Position;
        var body = Node.GetComponent<Body>();
        var standing = body?.Position ?? new Vector2(Node.Position.X, Node.Position.Y);
        return new Vector3(standing, 0f);
    }

    private void PlaceAt(Vector3 position)
    {
        PlaceAt(new Vector2(position.X, position.Y));
        Node.Position = position;
    }

    private TileLayer? FindBackgroundTilemap() =>
        Host?.Scenes.Find(GridObject)?.FindChild(BackgroundTilemap)?.GetComponent<TileLayer>();
}

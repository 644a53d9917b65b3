using System.Numerics;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Tiles;

namespace InGame.Entity;

/// <summary>
/// On the main camera: eases after the character every frame while following is on. Teleports
/// switch it off so the view does not sweep across the map while the character is placed.
/// </summary>
public sealed class FollowCharacter : Component
{
    [Setting] public Node? character;
    [Setting] public float speed;
    [Setting] public bool funcionality;

    public override void OnFrame()
    {
        if (!funcionality || !character.Exists()) return;
        float k = Math.Clamp(DeltaTime * speed, 0f, 1f);
        var camera = Node.Position;
        var target = character!.Position;
        Node.Position = new Vector3(camera.X + (target.X - camera.X) * k, camera.Y + (target.Y - camera.Y) * k, camera.Z);
    }

    public void SuspendFunction() => funcionality = false;

    /// <summary>
    /// Jumps to <paramref name="position"/>, takes the loading overlay away and follows again.
    /// The tile map is taken for the maps that pass one; the view does not use it.
    /// </summary>
    public void RestartFunction(TileLayer? tilemap, Vector3 position)
    {
        ResetCameraPos(position);
        if (LoadingLayer.GetInstance() is { } overlay) overlay.Node.SetActive(false);
        funcionality = true;
    }

    /// <summary>The zero vector means "on the character": a marker is never placed at the origin.</summary>
    public void ResetCameraPos(Vector3 position = default)
    {
        var camera = Node.Position;
        var target = position.LengthSquared() < 1e-10f && character.Exists() ? character!.Position : position;
        Node.Position = new Vector3(target.X, target.Y, camera.Z);
    }
}

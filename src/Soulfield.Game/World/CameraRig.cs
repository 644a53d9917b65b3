using System.Numerics;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.World;

namespace Soulfield.Game.World;

/// <summary>
/// The main camera that eases after the character, with the "BG" picture a map's background can
/// set. It shows the map in the play screen's field, between the HUD's bands.
/// </summary>
public static class CameraRig
{
    public const float FollowSpeed = 6f;
    public const int BackgroundOrder = -100;

    public static Node Build(Node character)
    {
        var camera = new Node("Main Camera") { Position = new Vector3(character.Position.X, character.Position.Y, -10f) };
        // The HUD's bands round the field are the camera's surround: cleared, not painted.
        camera.AddComponent(new Camera { orthographicSize = PlayScreenLayout.ViewHalfHeight, viewport = PlayScreenLayout.Field, surroundColor = PlayScreenLayout.BandColor });
        camera.AddComponent(new FollowCharacter { character = character, speed = FollowSpeed, funcionality = true });
        var background = new Node(BGConfig.BackgroundChild);
        background.AddComponent(new SpriteView { sortingOrder = BackgroundOrder });
        camera.AddChild(background);
        return camera;
    }
}

using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The play scene after the start teleport: the character (with a physics body) stands on the
/// start marker (3, 4) with a small box collider and the HUD zone badge, a kept main camera looks at it with a follow, and a kept canvas holds one
/// panel in the bottom left corner of the screen.
/// </summary>
public sealed class WalkScene
{
    public readonly PlayStage play;
    public readonly Character character;
    public readonly Camera camera;
    public readonly FollowCharacter follow;
    public readonly Node panel;

    internal WalkScene(PlayStage play)
    {
        this.play = play;
        character = play.Spawn();
        play.Arrive();
        character.Node.AddComponent(new Body());
        character.Node.AddComponent(new BoxCollider { size = new Vector2(0.5f, 0.5f) });
        character.zoneText = new Node("Zone Level").AddComponent<Label>();
        character.zoneTextImage = new Node("Zone Badge").AddComponent<Image>();
        character.currentStamina = 100f;

        var cameraNode = new Node("Main Camera") { LocalPosition = new Vector3(3f, 4f, -10f) };
        camera = cameraNode.AddComponent<Camera>();
        cameraNode.AddChild(new Node(BGConfig.BackgroundChild)).AddComponent<SpriteView>();
        follow = cameraNode.AddComponent(new FollowCharacter { character = character.Node, speed = 0f, funcionality = false });
        play.host.Scenes.KeepAcrossLoads(cameraNode);
        character.follower = follow;

        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        panel = new Node("Panel");
        panel.AddComponent(new Widget().Place(Vector2.Zero, new Vector2(0f, 0f), new Vector2(300f, 300f), Vector2.Zero));
        panel.AddComponent(new Image());
        canvas.AddChild(panel);
        play.host.Scenes.KeepAcrossLoads(canvas);
        play.host.RunFrames(1);
    }

    public GameHost Host => play.host;

    public static readonly Vector2 OverPanel = new(150f, 150f);

    /// <summary>The screen point of a world point <paramref name="offset"/> away from the character.</summary>
    public Vector2 ScreenAt(Vector2 offset)
    {
        var p = character.Node.Position;
        var s = camera.WorldToScreen(new Vector3(p.X + offset.X, p.Y + offset.Y, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>One frame with the pointer at <paramref name="at"/>, held or not.</summary>
    public void Frame(Vector2 at, bool down, float dt = PointerDriver.FrameSeconds) => PointerDriver.Frame(Host, at, down, dt);
}

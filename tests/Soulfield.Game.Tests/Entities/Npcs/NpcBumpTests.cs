/*
 * Runs a real collision between a walking BasicNPC and the standing character, from physics
 * contact to the opened talk window. The constructor adds the window canvas to the walk scene and
 * runs a frame before Walker sends an NPC in. One test expects the talk, the other expects none
 * when either condition for it is missing.
 */
using System.Numerics;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities.Npcs;

/// <summary>An NPC with a body walks into the standing character on the walk scene's map.</summary>
public sealed class NpcBumpTests : GameTest
{
    private readonly WalkScene scene;
    private readonly ModalWindowController window;

    public NpcBumpTests()
    {
        scene = new PlayStage().AddWalking();
        var canvas = new Node("Window Canvas");
        canvas.AddComponent<Canvas>();
        window = ModalWindowLayout.AddTo(canvas);
        scene.Host.Scenes.KeepAcrossLoads(canvas);
        scene.Host.RunFrames(1);
    }

    /// <summary>
    /// The NPC covers four units in two seconds and would meet the character at x = 3 about
    /// halfway.
    /// </summary>
    private BasicNPC Walker(string tag)
    {
        var page = new Node("Greeting");
        page.AddComponent(new Widget());
        // Two units left of the character, walking right through where it stands.
        var node = new Node("Guard") { Tag = tag, LocalPosition = new Vector3(1f, 4f, 0f) };
        node.AddComponent(new Body());
        node.AddComponent(new BoxCollider { size = new Vector2(0.5f, 0.5f) });
        var npc = node.AddComponent(new BasicNPC
        {
            modal = page,
            path = [new MoveToPositionElement { position = new Vector3(5f, 4f, 0f), time = 2f }],
        });
        scene.Host.Scenes.AddRoot(node);
        return npc;
    }

    [Fact]
    public void WalkingIntoTheCharacterStopsTheNpcAndOpensItsTalkWithTheCharacterHeld()
    {
        var npc = Walker(Character.NpcTag);

        // The frame limit turns a missed contact into a failed assertion instead of an endless
        // run.
        Assert.True(scene.Host.RunUntil(() => window.modalWindow!.ActiveSelf, 240));

        Assert.True(npc.isPaused);
        Assert.Equal("Guard", window.titleUI!.text);
        Assert.True(scene.character.movementBlocked);
        // Still being left of the character shows that the NPC stopped at the contact and did not
        // pass through.
        Assert.True(npc.Node.Position.X < scene.character.Node.Position.X);
    }

    /// <summary>
    /// Each row breaks one condition only: the first lacks the NPC tag, the second has it but meets
    /// a character whose movement is already blocked.
    /// </summary>
    [Theory]
    [InlineData("Untagged", false)]
    [InlineData(Character.NpcTag, true)]
    public void AnUntaggedBodyOrACharacterHeldInPlaceIsNoTalk(string tag, bool held)
    {
        if (held) scene.character.BlockMovement();
        var npc = Walker(tag);

        scene.Host.RunFrames(180);

        Assert.False(window.modalWindow!.ActiveSelf);
        Assert.False(npc.isPaused);
    }
}

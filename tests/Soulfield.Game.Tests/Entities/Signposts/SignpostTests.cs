/*
 * Follows a signpost from the character stepping on it to its page in the modal window. Place puts
 * a trigger area on the map and runs frames until the character has noticed it, which sets
 * currentSignpost and shows the hint. OpenHint then opens the page of that signpost, and does
 * nothing once the character has left. All tests share the walk scene, window and hint built by
 * the constructor.
 */
using System.Numerics;
using InGame.Entity;
using InGame.Entity.Signposts;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities.Signposts;

/// <summary>The character of the walk scene, the modal window, and signpost areas put on the map where it stands or away from it.</summary>
public sealed class SignpostTests : GameTest
{
    private readonly WalkScene scene;
    private readonly ModalWindowController window;
    private readonly Node hint = new("HintButton");

    public SignpostTests()
    {
        scene = new PlayStage().AddWalking();
        var canvas = new Node("Window Canvas");
        canvas.AddComponent<Canvas>();
        window = ModalWindowLayout.AddTo(canvas);
        canvas.AddChild(hint);
        // Starts hidden, so a visible hint in a test can only come from a signpost.
        hint.SetActive(false);
        // Kept across loads because a map load would otherwise sweep the canvas away, with the
        // window and the hint on it.
        scene.Host.Scenes.KeepAcrossLoads(canvas);
        scene.character.hintButton = hint;
        scene.Host.RunFrames(1);
    }

    private Character Character => scene.character;

    private static Node Page()
    {
        var page = new Node("SignPage");
        page.AddComponent(new Widget());
        page.AddChild(new Node("Text")).AddComponent(new Label { text = "shared" });
        return page;
    }

    /// <summary>
    /// The character notices a signpost through its trigger collider, so the two frames must run
    /// before a test looks at the hint. The area is one unit wide and high; at (3, 4) it lies where
    /// the character stands.
    /// </summary>
    private T Place<T>(T signpost, Vector2 at) where T : Signpost
    {
        var node = new Node("Signpost") { Tag = Character.SignpostTag, LocalPosition = new Vector3(at, 0f) };
        node.AddComponent(new BoxCollider { isTrigger = true, size = new Vector2(1f, 1f) });
        node.AddComponent(signpost);
        scene.Host.Scenes.AddRoot(node);
        scene.Host.RunFrames(2);
        return signpost;
    }

    [Fact]
    public void StandingOnASignpostShowsTheHintAndTheHintOpensItsPageAtItsSize()
    {
        var signpost = Place(new Signpost { modal = Page(), signpostTitle = "Old Well", modalWidth = 700, modalHeight = 300 }, new Vector2(3f, 4f));

        Assert.True(hint.ActiveSelf);
        Assert.Same(signpost, Character.currentSignpost);

        Character.OpenHint();

        Assert.True(window.modalWindow!.ActiveSelf);
        Assert.Equal("Old Well", window.titleUI!.text);
        // The window is 400 higher than the page asks for, 300 + 400 = 700, while the width of 700
        // is taken as it is.
        Assert.Equal(new Vector2(700f, 700f), window.innerWindow!.sizeDelta);
        Assert.True(Character.movementBlocked);
    }

    [Fact]
    public void TheSimpleSignpostWritesItsTextIntoACopyOfTheSharedPage()
    {
        var page = Page();
        Place(new SimpleSignpost { modal = page, signpostTitle = "Road", informationText = "North: Verdmoor" }, new Vector2(3f, 4f));

        Character.OpenHint();

        Assert.Equal("North: Verdmoor", window.GetContent()!.GetComponentsInChildren<Label>().Single().text);
        // The template must still say "shared": if the text were written into it, other signposts
        // using the same page would show this one's words.
        Assert.Equal("shared", page.GetComponentsInChildren<Label>(true).Single().text);
        Assert.Equal(new Vector2(Signpost.DefaultWidth, Signpost.DefaultHeight + 400f), window.innerWindow!.sizeDelta);
    }

    [Fact]
    public void WalkingOffTheSignpostHidesTheHintAndTheHintThenDoesNothing()
    {
        Place(new Signpost { modal = Page() }, new Vector2(3f, 4f));

        // Moves the body well outside the area; the frames after it let the character register
        // that it has left.
        Character.Node.GetComponent<Body>()!.Place(new Vector2(10f, 10f));
        scene.Host.RunFrames(2);
        // Called directly although the hint is hidden, so it is the missing currentSignpost that
        // must keep the window shut.
        Character.OpenHint();

        Assert.False(hint.ActiveSelf);
        Assert.Null(Character.currentSignpost);
        Assert.False(window.modalWindow!.ActiveSelf);
    }
}

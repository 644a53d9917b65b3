/*
 * Places NPCs in the screen host, advances time in fixed frames and calls OnAction to stand in for
 * a bump. Place puts the NPC on a named node, Run converts seconds to frames, and the shared modal
 * window shows what the bump opened. The path tests compare positions exactly, so their times must
 * be multiples of the frame length. The remaining tests look at the content and title that the
 * text NPC and the merchant hand to the window.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Entity.NPC;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities.Npcs;

/// <summary>NPCs in a headless host with the play scene's modal window; frames of a quarter second keep the sums exact.</summary>
public sealed class NpcTests : ScreenTest
{
    private const float Frame = 0.25f;

    private readonly ModalWindowController window;

    public NpcTests()
    {
        window = ModalWindowLayout.AddTo(CanvasNode);
        Show();
    }

    private static Node Page(string name)
    {
        var page = new Node(name);
        page.AddComponent(new Widget());
        // The placeholder text makes it visible whether an NPC has written its own line into the
        // page.
        page.AddChild(new Node("Text")).AddComponent(new Label { text = "template" });
        return page;
    }

    private T Place<T>(T npc, Vector3 at) where T : AbstractNPC
    {
        // The node name matters: it is what the window shows as the title of a talk.
        var node = new Node("Old Farmer") { LocalPosition = at };
        node.AddComponent(npc);
        Host.Scenes.AddRoot(node);
        return npc;
    }

    /// <summary>
    /// Seconds are rounded to a number of frames, so 0.75 runs three; a time off the quarter-second
    /// grid would silently run a different length.
    /// </summary>
    private void Run(float seconds) => Host.RunFrames((int)Math.Round(seconds / Frame), Frame);

    private static MoveToPositionElement MoveTo(float x, float time) => new() { position = new Vector3(x, 0f, 0f), time = time };

    [Fact]
    public void ABumpHoldsTheMoveWhereItWasAndItEndsOnScheduleTwoSecondsAfterTheWindowCloses()
    {
        // Four units in two seconds is 2 units per second, so one second of walking ends at x = 2.
        var npc = Place(new BasicNPC { modal = Page("Greeting"), path = [MoveTo(4f, 2f)] }, Vector3.Zero);
        Run(1f);
        Assert.Equal(2f, npc.Node.Position.X);

        npc.OnAction();
        Assert.True(npc.isPaused);
        Assert.True(window.modalWindow!.ActiveSelf);
        Run(3f);
        Assert.Equal(2f, npc.Node.Position.X);

        // The two-second delay counts from here, not from the bump. Afterwards the move resumes
        // with its remaining second: 0.75 s adds 1.5 for 3.5, and the last frame reaches 4.
        window.CloseWindow();
        Run(2f);
        Assert.Equal(2f, npc.Node.Position.X);
        Run(0.75f);
        Assert.Equal(3.5f, npc.Node.Position.X);
        Run(0.25f);
        Assert.Equal(4f, npc.Node.Position.X);
    }

    [Fact]
    public void ASecondBumpDropsTheWalkOnOfTheFirstTalk()
    {
        var npc = Place(new BasicNPC { modal = Page("Greeting"), path = [MoveTo(4f, 2f)] }, Vector3.Zero);
        npc.OnAction();
        window.CloseWindow();
        Run(1f);

        npc.OnAction();
        window.CloseWindow();
        // This is 2.5 s after the first close but only 1.5 s after the second, so a resume left
        // over from the first talk would already have released the NPC.
        Run(1.5f);
        Assert.True(npc.isPaused);
        Run(0.5f);
        Assert.False(npc.isPaused);
    }

    [Fact]
    public void ABasicNpcWithoutAPageIgnoresBumpsAndKeepsWalking()
    {
        // With no modal there is nothing to open, so a pause would have no window whose closing
        // could end it.
        var npc = Place(new BasicNPC { path = [MoveTo(4f, 2f)] }, Vector3.Zero);
        Run(1f);

        npc.OnAction();

        Assert.False(npc.isPaused);
        Assert.False(window.modalWindow!.ActiveSelf);
        Run(1f);
        Assert.Equal(4f, npc.Node.Position.X);
    }

    [Fact]
    public void ThePathRepeatsForeverAndAnEmptyOrZeroTimeStepDoesNotStallTheGame()
    {
        var npc = Place(new BasicNPC { path = [MoveTo(1f, 1f), new WaitElement { time = 0.5f }, MoveTo(0f, 1f), MoveTo(9f, 0f)] }, Vector3.Zero);
        var idle = Place(new BasicNPC(), new Vector3(5f, 0f, 0f));

        // A move ends one frame after it arrives, so the wait runs from 1.25 s to 1.75 s and the
        // way back ends at 2.5 s; the zero-time move goes nowhere and the next pass starts a frame later.
        Run(1f);
        Assert.Equal(1f, npc.Node.Position.X);
        Run(0.5f);
        Assert.Equal(1f, npc.Node.Position.X);
        Run(1f);
        Assert.Equal(0f, npc.Node.Position.X);
        Run(0.5f);
        // One frame of the repeated first move: 1 unit per second for 0.25 s. A jump to x = 9 by
        // the zero-time step would show here.
        Assert.Equal(0.25f, npc.Node.Position.X);
        Assert.Equal(new Vector3(5f, 0f, 0f), idle.Node.Position);
    }

    [Fact]
    public void TheTextNpcWritesItsLineIntoItsPageAndTheWindowIsTitledWithItsName()
    {
        var npc = Place(new TempTextNPC { modal = Page("Line"), text = "Mind the wolves." }, Vector3.Zero);

        npc.OnAction();

        var content = window.GetContent()!;
        // Single also guards the page's shape: exactly one label, with the template text replaced.
        Assert.Equal("Mind the wolves.", content.GetComponentsInChildren<Label>().Single().text);
        Assert.Equal("Old Farmer", window.titleUI!.text);
    }

    [Fact]
    public void TheMerchantOpensTheCraftingScreenWithItsOwnRecipes()
    {
        var recipes = new List<Craft> { new() { name = "Iron Blade" } };
        var npc = Place(new Merchant { itemCraftModal = CraftScreenLayout.Template(), itemCraftTable = recipes }, Vector3.Zero);

        npc.OnAction();

        var craft = window.GetContent()!.GetComponentsInChildren<ItemCraftController>().Single();
        Assert.Equal(["Iron Blade"], craft.craftTables.Select(c => c.name));
        // The merchant's window carries a fixed title, unlike the talks, which use the node name.
        Assert.Equal("Item Craft", window.titleUI!.text);
        // The window gives the screen its room: the list shows its rows whole above the ingredients, buttons and panel.
        Assert.Equal(ModalWindowLayout.InnerSizeFor(CraftScreenLayout.ContentSize), window.innerWindow!.sizeDelta);
        var content = Widget.Of(window.GetContent()!).Rect;
        var list = Widget.Of(craft.craftableTransform!.Node.Parent!).Rect;
        // The list starts at the top edge of the content, and its height is one margin plus a
        // whole number of row steps, so no row is cut off.
        Assert.Equal((content.YMax, ItemCraftController.RowMargin + CraftScreenLayout.VisibleRows * ItemCraftController.RowStep), (list.YMax, list.Height));
        Assert.Equal(CraftScreenLayout.ContentSize, content.Size);
    }
}

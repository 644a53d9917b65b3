/*
 * Drives one run through the menus by button name: start, change, save, leave for the main menu,
 * continue. Position and gold are set to values a new run would not have, then compared on the
 * rebuilt character, so the test fails if Continue starts afresh.
 */
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>The whole road a player takes: New Game, the play menu's way back to the main menu keeping the run, and Continue.</summary>
public sealed class RunRoundTripTests : RunTest
{
    private Node? Visible(string name) => Buttons().FirstOrDefault(n => n.Name == name);

    /// <summary>
    /// Waits up to 200 frames for the button to show and loading to end, then hands its node to the
    /// Tap that takes a node.
    /// </summary>
    private void Tap(string name)
    {
        Assert.True(host.RunUntil(() => Visible(name) is not null && !host.Scenes.IsLoading, maxFrames: 200), $"no \"{name}\" to tap");
        Tap(Visible(name)!);
    }

    [Fact]
    public void A_run_left_for_the_main_menu_with_its_progress_kept_continues_where_it_was()
    {
        SoulfieldGame.Boot(host);
        Tap("NewGame Normal");
        Assert.True(host.RunUntil(() => Character.GetInstance() is not null && !host.Scenes.IsLoading, maxFrames: 200));
        Tap("CloseButton");   // the first run's walking tutorial
        var character = Character.GetInstance()!;
        // One unit off the arrival point, so a return to the start marker cannot pass for a
        // restored position.
        character.Node.GetComponent<Soulfield.Engine.Physics.Body>()!.Place(new System.Numerics.Vector2(character.Node.Position.X + 1f, character.Node.Position.Y));
        character.gold = 250;
        character.SaveCharacterData();
        var at = character.Node.Position;

        Tap("MenuButton");
        Tap("MainMenuButton");
        Tap("KeepRunButton");
        Assert.True(host.RunUntil(() => Visible("Continue") is not null, maxFrames: 200), "the main menu never came back");
        // The kept character must be gone in the main menu; otherwise the later checks could read
        // the old object instead of the saved run.
        Assert.Null(Character.GetInstance());
        Assert.True(Visible("Continue")!.GetComponent<Button>()!.Interactable);

        Tap("Continue");
        Assert.True(host.RunUntil(() => Character.GetInstance() is not null && !host.Scenes.IsLoading, maxFrames: 200));
        host.RunFrames(3);

        var continued = Character.GetInstance()!;
        // No fight yet in this first run: its tutorial comes back with it.
        FirstRunTutorial.Close();
        Assert.NotSame(character, continued);
        Assert.Equal(at, continued.Node.Position);
        Assert.Equal(250, continued.gold);
        // Leaving and coming back must not stack a second play canvas on the first.
        Assert.Single(host.Scenes.KeptRoots, r => r.Name == PlayInterface.CanvasName);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}

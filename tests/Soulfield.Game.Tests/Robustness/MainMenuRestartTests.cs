/*
 * Restarts the game on stored preferences or on a played run and works the main menu by taps. It
 * checks that odd values leave the menu usable, that repeated presses start a single run, and that
 * a class picked on the menu does not alter the run being continued. Preferences are edited on
 * disk before Start, since the restarted game reads them from there.
 */
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>The main menu as a player meets it on a restarted game: odd preferences, hurried presses, a class chosen before continuing.</summary>
public sealed class MainMenuRestartTests : RestartedGameTest
{
    /// <summary>
    /// Values are raw JSON, so a quoted one is stored as a string and a bare one as a number. The
    /// rows cover negative, overflowing, out-of-range and unknown values.
    /// </summary>
    [Theory]
    [InlineData("MaxLevel", "\"99999999999999999999999999\"")]
    [InlineData("MaxLevel", "\"-7\"")]
    [InlineData("playCount", "-3")]
    [InlineData("ProgressionLevel", "2147483647")]
    [InlineData("ProgressionLevel", "-1")]
    [InlineData("CharacterClassLevel/Warrior", "\"-2\"")]
    [InlineData("CharacterClassLevel/Mage", "\"99999999999999999999999999\"")]
    [InlineData("CharacterClassPoint/Archer", "\"-50\"")]
    [InlineData("CharacterAccLevel/Warrior", "\"99999999999999999999999999\"")]
    [InlineData("collectionPage", "-5")]
    [InlineData("collectionPage", "99999")]
    [InlineData("CollectionDiff", "\"void\"")]
    [InlineData("CharacterClassType", "\"mage\"")]
    [InlineData("passcode", "12")]
    public void Hand_edited_preferences_leave_every_main_menu_button_and_statistics_page_usable(string key, string value)
    {
        // The row's key is set last and replaces a default of the same name. The default MaxLevel
        // of 5 opens the statistics; a MaxLevel row may leave them shut, so the button is checked
        // before it is tapped.
        var lines = new Dictionary<string, string> { ["MaxLevel"] = "\"5\"", ["isContinue"] = "0", [key] = value };
        File.WriteAllText(PrefsPath, "{" + string.Join(",", lines.Select(l => $"\"{l.Key}\": {l.Value}")) + "}");
        Start();
        Find("Continue");
        foreach (var name in new[] { "Class Warrior", "Class Mage", "Class Archer", "PasscodeOK" }) Tap(Find(name));
        if (Find("Statistics").GetComponent<Button>()!.Interactable)
        {
            Tap(Find("Statistics"));
            foreach (var page in Main.UI.Statistics.StatisticsLayout.PageNames)
            {
                Tap(Find("Tab " + page));
                host.RunFrames(2);
            }
            // The loop ends on whichever page is last in PageNames, so the collection is opened
            // again before its own buttons are pressed.
            Tap(Find("Tab Collection"));
            foreach (var name in new[] { "LastPages", "NextPage", "FirstPages", "PreviousPage", "Difficulty", "SoulLevel" }) Tap(Find(name));
            Tap(Find("Statistics Back"));
        }
        StartNewRun();
        // Only errors fail here; a warning about an odd value is acceptable.
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("NewGame Normal")]
    public void Pressing_a_start_button_again_while_the_run_loads_starts_one_run(string name)
    {
        PlayARun();
        // The node is looked up once and tapped three times, without waiting for the run in
        // between.
        var button = Find(name);
        Tap(button);
        Tap(button);
        Tap(button);
        WaitForRun();
        host.RunFrames(30);
        // A second run started by the extra taps would leave a second play interface among the
        // kept roots.
        Assert.Single(host.Scenes.KeptRoots, r => r.Name == Soulfield.Game.World.PlayInterface.CanvasName);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
        // The played run counted 1. Continuing adds nothing, and a new game makes it 2; three
        // starts would have made it 4.
        Assert.Equal(name == "Continue" ? 1 : 2, PreferenceKeys.PlayCount.Get());
    }

    [Fact]
    public void A_class_chosen_on_the_menu_waits_for_the_next_run_and_the_continued_one_keeps_its_class_and_weapon()
    {
        PlayARun();
        // The tap changes the stored class preference only. The continued run takes Warrior and
        // its sword from its own save, so the two differ at the end.
        Tap(Find("Class Mage"));
        ContinueRun();

        var character = Character.GetInstance()!;
        Assert.Equal((EnumEntityClass.Warrior, "Wooden Sword"), (character.characterClass, character.GetCurrentEquipmentSet()?.weapon?.name));
        Assert.Equal(nameof(EnumEntityClass.Mage), PreferenceKeys.CharacterClassType.Get());
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}

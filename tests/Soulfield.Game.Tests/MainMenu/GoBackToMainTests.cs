/*
 * Covers the ways out of a run through a GoBackToMain dialog: converting the gold alone, a plain
 * return, and the exit after a game over. The constructor sets up a persistent warrior with
 * 1,234,567 gold, saves its record, registers the menu and play scenes as bare marker nodes and
 * adds the dialog. The tests then read the run's files, the preferences and the class levels. Two
 * of them go on to a new game, to see whether gold is still there to be converted.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data;
using InGame.Data.SaveData;
using Initialize;
using Main.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.MainMenu;

/// <summary>Leaving a run from the play scene, and what the next new game then finds.</summary>
public class GoBackToMainTests : GameTest
{
    private const string MenuScene = "Menu";
    private readonly CharacterEntity character;
    private readonly GameHost host;
    private readonly GoBackToMain dialog;

    public GoBackToMainTests()
    {
        character = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        host = character.Host!;
        host.Scenes.Register(MenuScene, h => h.Scenes.AddRoot(new Node("MenuMarker")));
        host.Scenes.Register("Play", h => h.Scenes.AddRoot(new Node("PlayMarker")));
        // Persistence would carry the character into the menu scene, so its absence there shows
        // that leaving the run removed it.
        character.Node.AddComponent<SetPersistence>();
        character.gold = 1234567;
        // The gold must be set before this save: a later new game converts what the record holds,
        // as the character itself is gone by then.
        character.SaveCharacterData();
        host.RunFrames(1);
        dialog = host.Scenes.AddRoot(new Node("Dialog")).AddComponent(new GoBackToMain { mainSceneName = MenuScene });
    }

    private string RunFile(string baseName) => Path.Combine(DataPath, baseName + ".enc");

    private BigInteger WarriorLevels => CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Warrior);

    private void NewGame() =>
        host.Scenes.AddRoot(new Node("Menu Button")).AddComponent(new NewGame { playSceneName = "Play" }).Execute();

    [Fact]
    public void The_dialog_tells_how_much_gold_is_left_and_what_it_becomes()
    {
        var label = new Node("Desc").AddComponent(new Label());
        var node = new Node("Confirm");
        node.AddComponent(new GoBackToMain { mainSceneName = MenuScene, descText = label });
        node.AddChild(label.Node);
        host.Scenes.AddRoot(node);

        // One class level per 100 gold with the remainder dropped: 1,234,567 / 100 gives 12,345.
        Assert.Equal("You have 1,234,567G left.\n\ngold remaining will be converted into following :\n\nWarrior Class EXP +12,345\n\nAre you sure?", label.text);
        // 99 gold is short of a whole level, so the line is still written, with +0.
        Assert.Contains("Mage Class EXP +0\n\n", GoBackToMain.Describe(EnumEntityClass.Mage, 99));
    }

    [Fact]
    public void Converting_adds_class_levels_but_keeps_the_gold_and_saves_nothing()
    {
        // The record's write time stands for "not saved": any later save of the file would move
        // it.
        var savedAt = File.GetLastWriteTimeUtc(RunFile(CharacterSaveDataManager.BaseName));

        dialog.ConvertGold();

        Assert.Equal(12345, (int)WarriorLevels);
        Assert.Equal(1234567, (int)character.gold);
        Assert.Equal(savedAt, File.GetLastWriteTimeUtc(RunFile(CharacterSaveDataManager.BaseName)));
    }

    [Fact]
    public void A_plain_return_keeps_the_run_so_the_next_new_game_converts_its_gold()
    {
        dialog.Execute();
        Assert.True(host.RunUntil(() => host.Scenes.ActiveSceneName == MenuScene, maxFrames: 30));

        Assert.False(character.Node.Exists(), "the kept character is destroyed");
        Assert.Empty(SetPersistence.Registered);
        Assert.True(File.Exists(RunFile(CharacterSaveDataManager.BaseName)));
        Assert.Equal(1, PreferenceKeys.IsContinue.Get());
        // The return itself converts nothing; the levels appear only once the new game below reads
        // the kept record.
        Assert.Equal(BigInteger.Zero, WarriorLevels);

        NewGame();
        Assert.Equal(12345, (int)WarriorLevels);
    }

    [Fact]
    public void The_game_over_exit_converts_once_and_ends_the_run_for_good()
    {
        GameConditionSaveDataManager.SetCondition("altar-1", true);
        // Only the file's existence is checked afterwards, so its text need not be a readable
        // record.
        File.WriteAllText(RunFile(BossKillSaveDataManager.BaseName), "kills");

        dialog.AfterGameOver();
        Assert.True(host.RunUntil(() => host.Scenes.ActiveSceneName == MenuScene, maxFrames: 30));

        Assert.Equal(12345, (int)WarriorLevels);
        Assert.False(File.Exists(RunFile(CharacterSaveDataManager.BaseName)));
        Assert.False(File.Exists(RunFile(BossKillSaveDataManager.BaseName)));
        Assert.False(PreferenceKeys.IsContinue.Exists());
        Assert.False(GameConditionSaveDataManager.ContainsCondition("altar-1"));
        Assert.False(character.Node.Exists());

        // With the record deleted there is nothing left to convert, so the levels stay at 12,345
        // and do not double.
        NewGame();
        Assert.Equal(12345, (int)WarriorLevels);
    }

    [Fact]
    public void A_main_scene_nobody_registered_leaves_the_run_as_it_was()
    {
        // The scene name is checked before anything else happens, so even the game over exit
        // neither converts the gold nor deletes the record.
        dialog.mainSceneName = "Nowhere";

        dialog.AfterGameOver();
        host.RunFrames(5);

        Assert.True(character.Node.Exists());
        Assert.True(File.Exists(RunFile(CharacterSaveDataManager.BaseName)));
        Assert.Equal(BigInteger.Zero, WarriorLevels);
        Assert.True(Log.Contains(LogLevel.Error, "\"Nowhere\" is not available"));
    }
}

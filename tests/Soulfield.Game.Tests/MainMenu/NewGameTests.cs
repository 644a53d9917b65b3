/*
 * Covers starting a new run on top of a stored one: the old gold becomes class levels, the run's
 * data is cleared, the preferences are set and the play scene is loaded. The constructor registers
 * a marker scene and ties NewGame to a button; StoreRecord writes the earlier run where a test
 * needs one. The clearing is complete once the tap returns, so files and preferences are checked
 * straight away, and only the scene change is given more frames.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Main.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.MainMenu;

public class NewGameTests : ScreenTest
{
    private const string PlayStage = "Play";
    private readonly NewGame newGame;
    private readonly Soulfield.Engine.UI.Button button;

    public NewGameTests()
    {
        Host.Scenes.Register(PlayStage, h => h.Scenes.AddRoot(new Node("PlayMarker")));
        newGame = CanvasNode.AddComponent(new NewGame { playSceneName = PlayStage, difficulty = "hard" });
        button = ButtonOn(CanvasNode, "New Game", newGame.Execute);
        Show();
    }

    /// <summary>
    /// Only gold and class differ between tests; the other values are fixed filler. Gold comes as
    /// text because a BigInteger cannot be an attribute argument.
    /// </summary>
    private static void StoreRecord(string gold, EnumEntityClass characterClass)
    {
        Assert.True(CharacterSaveDataManager.SaveCharacterData(new CharacterSaveData(
            new RawCharacterStat(), 1f, 1f, 25, 0, 0, BigInteger.Parse(gold), 0f, 0f, 0f, "Somewhere", characterClass.ToString())));
    }

    private string RunFile(string baseName) => Path.Combine(DataPath, baseName + ".enc");

    /// <summary>
    /// One level per 100 gold, cut towards zero: 250 gives 2, 99 gives 0, and -250 gives -2, where
    /// rounding down would give -3.
    /// </summary>
    [Theory]
    [InlineData("250", 2)]
    [InlineData("99", 0)]
    [InlineData("-250", -2)]
    public void The_previous_runs_gold_becomes_accumulated_levels_of_its_class(string gold, int levels)
    {
        StoreRecord(gold, EnumEntityClass.Mage);

        Tap(button);

        Assert.Equal(levels, (int)CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Mage));
        Assert.Equal(BigInteger.Zero, CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Warrior));
    }

    [Fact]
    public void Ends_the_stored_run_and_loads_the_play_scene_in_the_background()
    {
        StoreRecord("1000", EnumEntityClass.Warrior);
        BossKillData.GetInstance().SetBossKilled("Boss A");
        GameConditionSaveDataManager.SetCondition("altar-1", true);
        PreferenceKeys.IsContinue.Set(1);
        PreferenceKeys.PlayCount.Set(4);
        File.WriteAllText(RunFile(InventorySaveDataManager.BaseName), "kept");

        Tap(button);

        Assert.False(BossKillData.GetInstance().IsBossKilled("Boss A"));
        Assert.False(GameConditionSaveDataManager.ContainsCondition("altar-1"));
        // The condition store is emptied and written again, so its file remains, while the
        // character and boss kill files are deleted.
        Assert.True(File.Exists(RunFile(GameConditionSaveDataManager.BaseName)), "the emptied condition store is saved");
        Assert.False(File.Exists(RunFile(CharacterSaveDataManager.BaseName)));
        Assert.False(File.Exists(RunFile(BossKillSaveDataManager.BaseName)));
        Assert.True(File.Exists(RunFile(InventorySaveDataManager.BaseName)), "lasting progress stays");
        Assert.Equal(0, PreferenceKeys.IsContinue.Get());
        Assert.Equal("hard", PreferenceKeys.Difficulty.Get());
        // The count goes on from the stored 4 and is not reset with the run.
        Assert.Equal(5, PreferenceKeys.PlayCount.Get());

        Assert.True(Host.RunUntil(() => Host.Scenes.ActiveSceneName == PlayStage, maxFrames: 30));
        Assert.NotNull(Host.Scenes.Find("PlayMarker"));
    }

    [Fact]
    public void A_second_new_game_finds_no_record_and_only_counts_up()
    {
        StoreRecord("500", EnumEntityClass.Archer);

        // Called directly and with no frame between, so the second call meets only what the first
        // left behind. The first turns 500 gold into 5 levels and removes the record; converting
        // again would make 10.
        newGame.Execute();
        newGame.Execute();

        Assert.Equal(5, (int)CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Archer));
        Assert.Equal(2, PreferenceKeys.PlayCount.Get());
    }

    [Fact]
    public void A_play_scene_nobody_registered_is_refused_before_the_run_is_touched()
    {
        StoreRecord("250", EnumEntityClass.Mage);
        PreferenceKeys.IsContinue.Set(1);
        // Changing the name after the button was wired works because Execute reads it at the
        // moment of the press.
        newGame.playSceneName = "Nowhere";

        Tap(button);
        Host.RunFrames(10);

        Assert.True(File.Exists(RunFile(CharacterSaveDataManager.BaseName)));
        Assert.Equal(1, PreferenceKeys.IsContinue.Get());
        Assert.Equal(BigInteger.Zero, CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Mage));
        Assert.True(Log.Contains(LogLevel.Error, "\"Nowhere\" is not available"));
        // The menu's button is still in the scene, so the refused start did not unload the menu
        // either.
        Assert.NotNull(Host.Scenes.Find("New Game"));
    }
}

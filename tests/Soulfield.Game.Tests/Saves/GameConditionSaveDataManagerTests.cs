/*
 * Checks the game-condition store through its static manager: flags are set by id, read back,
 * removed or cleared, and the outcome is compared with the JSON decrypted from
 * GameConditionSaveData.enc. The loaded store lives in process-wide state, so a test calls Restart
 * to drop it and make the next call read the file. Tests with a broken file plant it before their
 * first manager call, while nothing has been loaded yet.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Tests.Saves;

public class GameConditionSaveDataManagerTests : GameTest
{
    private string EncPath => $"{DataPath}/GameConditionSaveData.enc";

    /// <summary>What a later launch sees: the store forgotten and read back from its file.</summary>
    private static void Restart() => ProcessSingletons.ResetAll();

    [Fact]
    public void The_first_flag_of_an_id_answers_and_every_set_is_kept_in_the_file()
    {
        GameConditionSaveDataManager.SetCondition("altar-1", true);
        GameConditionSaveDataManager.SetCondition("altar-1", false);

        Assert.True(GameConditionSaveDataManager.GetCondition("altar-1"));
        // The second set appended an entry instead of replacing the first. Reading takes the first
        // match, so true wins over the later false, and the order in the file has to be kept for
        // the same answer after a restart.
        Assert.Equal("{\"saveData\":[{\"conditionComponentId\":\"altar-1\",\"value\":true},{\"conditionComponentId\":\"altar-1\",\"value\":false}]}",
            SaveFiles.ReadJson(EncPath));

        Restart();
        Assert.True(GameConditionSaveDataManager.GetCondition("altar-1"));
        Assert.False(GameConditionSaveDataManager.ContainsCondition("altar-2"));
    }

    [Fact]
    public void A_removal_is_saved_at_once_so_it_survives_a_restart()
    {
        GameConditionSaveDataManager.SetCondition("boss-1", true);
        GameConditionSaveDataManager.SetCondition("boss-1", true);

        GameConditionSaveDataManager.RemoveCondition("boss-1");
        Restart();

        Assert.False(GameConditionSaveDataManager.ContainsCondition("boss-1"));
        // With two true entries stored above, a removal that dropped just one would leave a true
        // in front of this false, and the read below would answer true. A single remaining entry
        // shows that both went.
        GameConditionSaveDataManager.SetCondition("boss-1", false);
        Assert.False(GameConditionSaveDataManager.GetCondition("boss-1"));
        Assert.Single(GameConditionSaveDataManager.LoadGameConditionData().saveData);
    }

    [Fact]
    public void Removing_an_absent_id_writes_nothing_and_reading_never_writes()
    {
        Assert.False(GameConditionSaveDataManager.GetCondition("any"));
        GameConditionSaveDataManager.RemoveCondition("any");

        // A missing id reads as false without being added to the store, so neither call has
        // created the file.
        Assert.False(File.Exists(EncPath));
    }

    [Fact]
    public void Clearing_an_empty_store_still_writes_an_empty_record()
    {
        GameConditionSaveDataManager.ClearCondition();

        Assert.Equal("{\"saveData\":[]}", SaveFiles.ReadJson(EncPath));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_empty()
    {
        File.WriteAllText(EncPath, "not a save");

        Assert.False(GameConditionSaveDataManager.GetCondition("altar-1"));
        GameConditionSaveDataManager.SetCondition("altar-1", true);

        Assert.Equal("not a save", File.ReadAllText(Assert.Single(SaveFiles.SetAside(EncPath))));
        Assert.True(GameConditionSaveDataManager.GetCondition("altar-1"));
    }

    [Fact]
    public void A_save_before_any_read_still_keeps_an_unreadable_file_aside()
    {
        File.WriteAllText(EncPath, "not a save");
        var record = new GameConditionSaveData();
        record.AddData(new GameConditionSaveDataElement("altar-1", true));

        Assert.True(GameConditionSaveDataManager.SaveGameConditionData(record, false));

        Assert.Equal("not a save", File.ReadAllText(Assert.Single(SaveFiles.SetAside(EncPath))));
        Assert.Contains("altar-1", SaveFiles.ReadJson(EncPath));
    }
}

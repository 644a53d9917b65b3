/*
 * Checks that a boss kill goes to the encrypted save file as soon as it is set, and that the file
 * is read back only while the continue flag is 1. To stand in for a restart, a test sets the flag
 * and calls ProcessSingletons.ResetAll, so the next GetInstance has to build its state again from
 * the flag and the file.
 */
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Game.Tests.Saves;

namespace Soulfield.Game.Tests.Entities;

public class BossKillDataTests : GameTest
{
    private string EncPath => $"{DataPath}/BossKillSaveData.enc";

    [Fact]
    public void A_kill_is_saved_at_once_and_a_continued_run_reads_it_back()
    {
        BossKillData.GetInstance().SetBossKilled("Ogre");
        Assert.True(BossKillData.GetInstance().IsBossKilled("Ogre"));
        Assert.False(BossKillData.GetInstance().IsBossKilled("Wyrm"));

        PreferenceKeys.IsContinue.Set(1);
        ProcessSingletons.ResetAll();

        Assert.Equal(new Dictionary<string, bool> { ["Ogre"] = true }, BossKillData.GetInstance().GetBossKillData());
    }

    [Fact]
    public void A_new_run_ignores_the_file_and_clearing_leaves_the_file_alone()
    {
        BossKillSaveDataManager.SaveBossKillData(new Dictionary<string, bool> { ["Ogre"] = true });
        Assert.Empty(BossKillData.GetInstance().GetBossKillData());

        PreferenceKeys.IsContinue.Set(1);
        ProcessSingletons.ResetAll();
        BossKillData.GetInstance().ClearBossKillData();
        Assert.False(BossKillData.GetInstance().IsBossKilled("Ogre"));
        // The singleton has forgotten Ogre while the file still holds it, so clearing works on
        // memory only.
        Assert.True(BossKillSaveDataManager.LoadBossKillData()!["Ogre"]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_character_takes_the_flags_before_it_marks_the_run_continued(int isContinue, bool killed)
    {
        // Ogre is on file in both rows. If the character set the flag to 1 before the kills were
        // read, the row with 0 would load Ogre too.
        BossKillSaveDataManager.SaveBossKillData(new Dictionary<string, bool> { ["Ogre"] = true });
        PreferenceKeys.IsContinue.Set(isContinue);

        PlayStage.CharacterOnly();

        Assert.Equal(1, PreferenceKeys.IsContinue.Get());
        Assert.Equal(killed, BossKillData.GetInstance().IsBossKilled("Ogre"));
    }

    [Fact]
    public void An_unreadable_file_gives_no_kills_and_is_set_aside()
    {
        // The JSON stops right after the bossID key, so it cannot be parsed.
        SaveFiles.WriteJson(EncPath, "{\"saveData\":[{\"bossID\":");
        PreferenceKeys.IsContinue.Set(1);

        Assert.Empty(BossKillData.GetInstance().GetBossKillData());
        Assert.Single(SaveFiles.SetAside(EncPath));
    }
}

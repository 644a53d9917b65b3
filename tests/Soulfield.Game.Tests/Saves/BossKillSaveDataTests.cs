/*
 * Checks that boss kill flags survive a save and load through the encrypted file, in insertion
 * order, and that a repeated boss or a leftover plain JSON file is tolerated. SaveFiles reads and
 * writes the file's JSON around the manager, so saving and loading can be checked apart.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class BossKillSaveDataTests : GameTest
{
    private string EncPath => $"{DataPath}/BossKillSaveData.enc";

    [Fact]
    public void Kills_round_trip_in_dictionary_order_as_compact_json()
    {
        BossKillSaveDataManager.SaveBossKillData(new Dictionary<string, bool> { ["Ogre"] = true, ["Wyrm"] = false });

        Assert.Equal("{\"saveData\":[{\"bossID\":\"Ogre\",\"isKilled\":true},{\"bossID\":\"Wyrm\",\"isKilled\":false}]}",
            SaveFiles.ReadJson(EncPath));
        Assert.Equal([new("Ogre", true), new("Wyrm", false)], BossKillSaveDataManager.LoadBossKillData()!);
    }

    [Fact]
    public void A_repeated_boss_keeps_its_later_flag_instead_of_failing_the_load()
    {
        SaveFiles.WriteJson(EncPath,
            "{\"saveData\":[{\"bossID\":\"Ogre\",\"isKilled\":false},{\"bossID\":\"Imp\",\"isKilled\":true},{\"bossID\":\"Ogre\",\"isKilled\":true}]}");

        var kills = BossKillSaveDataManager.LoadBossKillData();

        // Ogre keeps the position of its first entry but the value of its last.
        Assert.Equal([new("Ogre", true), new("Imp", true)], kills!);
        Assert.True(Log.Contains(LogLevel.Warning, "Ogre"));
    }

    [Fact]
    public void A_legacy_file_is_migrated_once()
    {
        File.WriteAllText($"{DataPath}/BossKillSaveData.json", "{\"saveData\":[{\"bossID\":\"Ogre\",\"isKilled\":true}]}");

        Assert.True(BossKillSaveDataManager.LoadBossKillData()!["Ogre"]);

        Assert.False(File.Exists($"{DataPath}/BossKillSaveData.json"));
        // With the plain file gone, this second load can only be answered by the encrypted copy.
        Assert.True(BossKillSaveDataManager.LoadBossKillData()!["Ogre"]);
    }
}

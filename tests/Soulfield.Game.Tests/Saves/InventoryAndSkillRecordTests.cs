/*
 * Pins the stored form of the inventory and skill records and the hand-over from a plain JSON file
 * to an encrypted one. Each test saves or plants a record, checks the exact JSON on disk, then
 * loads it again; the out flag of the load tells whether the record came from the legacy file.
 */
using InGame.Data.SaveData;

namespace Soulfield.Game.Tests.Saves;

public class InventoryAndSkillRecordTests : GameTest
{
    [Fact]
    public void Inventory_record_round_trips_as_compact_json()
    {
        // The second entry has a count of zero and a space in its id; both must come back
        // unchanged, in the same order.
        var data = new InventorySaveData { saveData = [new("Weapon-General-1-Sword", 3), new("Material-Halloween-4-Bat Wing", 0)] };

        Assert.True(InventorySaveDataManager.SaveInventoryRecord(data));

        Assert.Equal("{\"saveData\":[{\"itemID\":\"Weapon-General-1-Sword\",\"itemCount\":3},{\"itemID\":\"Material-Halloween-4-Bat Wing\",\"itemCount\":0}]}",
            SaveFiles.ReadJson($"{DataPath}/InventorySaveData.enc"));
        var loaded = InventorySaveDataManager.LoadInventoryRecord(out var fromLegacy);
        Assert.False(fromLegacy);
        Assert.Equal([("Weapon-General-1-Sword", 3), ("Material-Halloween-4-Bat Wing", 0)], loaded!.saveData.Select(e => (e.GetID(), e.GetCount())));
    }

    [Fact]
    public void Skill_levels_keep_the_64_bit_range()
    {
        // 5,000,000,000 is above the 32-bit maximum of 2,147,483,647, so a narrower type anywhere
        // between saving and loading would lose the value.
        SkillSaveDataManager.SaveSkillRecord(new SkillSaveData { saveData = [new("Mage/Fireball", 5_000_000_000L)] });

        Assert.Equal("{\"saveData\":[{\"skillID\":\"Mage/Fireball\",\"skillUpgradeCount\":5000000000}]}", SaveFiles.ReadJson($"{DataPath}/SkillSaveData.enc"));
        Assert.Equal(5_000_000_000L, SkillSaveDataManager.LoadSkillRecord(out _)!.saveData[0].GetCount());
    }

    [Fact]
    public void A_legacy_record_is_deleted_only_after_its_encrypted_copy_is_written()
    {
        var legacy = $"{DataPath}/SkillSaveData.json";
        File.WriteAllText(legacy, "{\"saveData\":[{\"skillID\":\"Warrior/Slash\",\"skillUpgradeCount\":2}]}");

        var loaded = SkillSaveDataManager.LoadSkillRecord(out var fromLegacy);

        Assert.True(fromLegacy);
        Assert.True(File.Exists(legacy));
        // Loading alone leaves the legacy file in place. FinishMigration receives the result of
        // the save, which ties the delete to a successful write.
        SkillSaveDataManager.FinishMigration(SkillSaveDataManager.SaveSkillRecord(loaded!));
        Assert.False(File.Exists(legacy));
        Assert.Equal(2, SkillSaveDataManager.LoadSkillRecord(out fromLegacy)!.saveData[0].GetCount());
        Assert.False(fromLegacy);
    }
}

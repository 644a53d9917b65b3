using InGame.Data.Skill;
using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>The level of every skill; a legacy plain file migrates once.</summary>
public static class SkillSaveDataManager
{
    public const string BaseName = "SkillSaveData";

    internal static readonly SaveSlot<SkillSaveData> Slot = new(BaseName);

    public static bool SaveSkillRecord(SkillSaveData data) => Slot.Save(data);

    /// <summary>The stored record, or null; after a legacy load the caller saves, then calls <see cref="FinishMigration"/>.</summary>
    public static SkillSaveData? LoadSkillRecord(out bool fromLegacy) => Slot.LoadMigrating(out fromLegacy);

    public static void FinishMigration(bool encryptedWritten) => Slot.FinishMigration(encryptedWritten);

    /// <summary>Every skill of the book with its level, in the book's order.</summary>
    public static bool SaveSkillData()
    {
        var record = new SkillSaveData();
        foreach (var (id, status) in SkillCollection.GetInstance().allSkillCollection)
            record.saveData.Add(new SkillSaveDataElement(id, status.GetCount()));
        return SaveSkillRecord(record);
    }

    /// <summary>
    /// Replaces every level by the stored one; false when no file could be read (the book is then
    /// untouched). A negative level can only come from a damaged file and would make the next
    /// upgrade pay points instead of costing them, so it loads as 0.
    /// </summary>
    public static bool LoadSkillData() => Slot.LoadMigrating(Apply, _ => SaveSkillData()) != null;

    private static SkillSaveData Apply(SkillSaveData record)
    {
        var book = SkillCollection.GetInstance();
        book.ClearCollection();
        foreach (var element in record.saveData)
        {
            long count = element.GetCount();
            if (count < 0)
            {
                Platform.Log.Warning($"Skill {element.GetID()} was stored at level {count}; it loads as 0");
                count = 0;
            }
            book.SetSkillUpgradeCount(element.GetID(), count);
        }
        return record;
    }
}

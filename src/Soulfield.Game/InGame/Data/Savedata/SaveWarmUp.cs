using InGame.Utility;
using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>
/// The first save of each kind of record pays for the serialiser to learn its shape and for the
/// cipher to start: milliseconds each, and a fight's finish saves half a dozen kinds at once. A run
/// whose saves go through the save queue runs this on a pool thread instead, long before any fight
/// can end. Each list of a record holds one element: the serialiser learns an element's shape when
/// it first writes one. Nothing is written to a file.
/// </summary>
internal static class SaveWarmUp
{
    public static void Run()
    {
        try
        {
            Write(new CharacterSaveData());
            Write(new InventorySaveData { saveData = [new("", 0)] });
            Write(new SkillSaveData { saveData = [new("", 0)] });
            Write(new BossKillSaveData { saveData = [new("", false)] });
            Write(new ElementalSoulDropSaveData { saveData = [new("", EnumElemental.None, 0)] });
            Write(new SoulExtractSaveData { saveData = [new("", 0)] });
            Write(new DropTryCountSaveData { saveData = [new("", [0f])] });
            var preset = new ElementalSoulSaveData.Preset("", "");
            preset.GetPerks().Add(new ElementalSoulSaveData.Perk(0, 0));
            Write(new ElementalSoulSaveData { saveData = [new("", 0, [preset], 0)] });
            Write(new GameConditionSaveData { saveData = [new("", false)] });
            Write(new EquipmentSaveData { saveData = [new() { accessoryIDList = [""], skillIDList = [""], skillPriorityList = [0] }] }, indented: true);
            Write(new AccessoryUnlockSaveData(AccessoryUnlockSaveData.DefaultLocks()), indented: true);
        }
        catch (Exception e)
        {
            // Nothing depends on it: the first real save only takes longer.
            Platform.Log.Warning($"Could not prepare the save records ahead of the first save: {e.GetType().Name}");
        }
    }

    private static void Write<T>(T record, bool indented = false) where T : class
    {
        var json = SaveJson.Serialize(record, indented);
        EncryptString.AESDecrypt128(EncryptString.AESEncrypt128(json));
        SaveJson.TryParse<T>(json, out _);
    }
}

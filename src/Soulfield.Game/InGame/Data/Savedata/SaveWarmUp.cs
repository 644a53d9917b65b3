using InGame.Utility;
using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>
/// The first save of each kind of record pays for the serialiser to learn its shape and for the
/// cipher to start: milliseconds each, and a fight's finish saves half a dozen kinds at once. A run
/// whose saves go through the save queue pays them on a pool thread instead, a moment after the
/// start (where it would only compete with the first frames), long before any fight can end.
/// </summary>
internal static class SaveWarmUp
{
    private static readonly TimeSpan AfterStart = TimeSpan.FromSeconds(1);

    public static void Start() => Task.Delay(AfterStart).ContinueWith(_ => Run(), TaskScheduler.Default);

    private static void Run()
    {
        try
        {
            Write(new CharacterSaveData());
            Write(new InventorySaveData());
            Write(new SkillSaveData());
            Write(new BossKillSaveData());
            Write(new ElementalSoulDropSaveData());
            Write(new SoulExtractSaveData());
            Write(new DropTryCountSaveData());
            Write(new ElementalSoulSaveData());
            Write(new GameConditionSaveData());
            Write(new EquipmentSaveData(), indented: true);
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

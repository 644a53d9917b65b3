namespace InGame.Data.SaveData;

/// <summary>Saves and loads the run's character record, migrating a legacy plain file once.</summary>
public static class CharacterSaveDataManager
{
    public const string BaseName = "CharacterSaveData";

    internal static readonly SaveSlot<CharacterSaveData> Slot = new(BaseName);

    public static bool SaveCharacterData(CharacterSaveData data) => Slot.Save(data);

    /// <summary>The stored record, or null when no file can be read (the caller starts a fresh run).</summary>
    public static CharacterSaveData? LoadCharacterData() => Slot.LoadMigrating(data => data, SaveCharacterData);
}

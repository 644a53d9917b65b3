namespace InGame.Data.SaveData;

/// <summary>Saves and loads the run's character record, migrating a legacy plain file once.</summary>
public static class CharacterSaveDataManager
{
    public const string BaseName = "CharacterSaveData";

    public static bool SaveCharacterData(CharacterSaveData data) =>
        SaveFile.Save(SaveFolder.EncryptedPath(BaseName), data);

    /// <summary>The stored record, or null when no file can be read (the caller starts a fresh run).</summary>
    public static CharacterSaveData? LoadCharacterData()
    {
        var legacyPath = SaveFolder.PlainPath(BaseName);
        var data = SaveFile.LoadMigrating<CharacterSaveData>(SaveFolder.EncryptedPath(BaseName), legacyPath, out var fromLegacy);
        if (data != null && fromLegacy) SaveFile.FinishMigration(legacyPath, SaveCharacterData(data));
        return data;
    }
}

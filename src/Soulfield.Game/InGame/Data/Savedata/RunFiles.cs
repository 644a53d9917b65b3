using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>The files that belong to one run only: the character record and the boss kills. Lasting progress lives elsewhere.</summary>
public static class RunFiles
{
    /// <summary>Deletes both; a file that is not there is no error, and one that cannot go is logged without stopping the other.</summary>
    public static void Delete()
    {
        DeleteOne(SaveFolder.EncryptedPath(BossKillSaveDataManager.BaseName));
        DeleteOne(SaveFolder.EncryptedPath(CharacterSaveDataManager.BaseName));
    }

    private static void DeleteOne(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Could not delete \"{path}\": {e.Message}");
        }
    }
}

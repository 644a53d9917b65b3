namespace InGame.Data.SaveData;

/// <summary>The files that belong to one run only: the character record and the boss kills. Lasting progress lives elsewhere.</summary>
public static class RunFiles
{
    /// <summary>Deletes both, in order with the writes before; a file that is not there is no error, and one that cannot go is logged.</summary>
    public static void Delete()
    {
        BossKillSaveDataManager.Slot.Delete();
        CharacterSaveDataManager.Slot.Delete();
    }
}

using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>Where each save file lies: paths are formatted with "/" under the persistent data folder.</summary>
public static class SaveFolder
{
    public static string Root => Platform.AppInfo.PersistentDataPath;

    /// <summary>"{P}/{base}.enc"</summary>
    public static string EncryptedPath(string baseName) => $"{Root}/{baseName}.enc";

    /// <summary>"{P}/{base}.json": a legacy plain copy, or the drop counters' unread mirror.</summary>
    public static string PlainPath(string baseName) => $"{Root}/{baseName}.json";

    /// <summary>"{P}/{class name}/{base}.enc": files kept once per character class.</summary>
    public static string ClassPath(string className, string baseName) => $"{Root}/{className}/{baseName}.enc";
}

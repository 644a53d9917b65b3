using InGame.Data;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Main.UI.Statistics;

/// <summary>
/// Deletes the game's own files from the save folder: the save files and their plain copies, the
/// per-class folders (equipment and auto-stat files), write leftovers and set-aside unreadable
/// copies. The folder can be pointed anywhere from the command line, so anything else found there
/// is left in place and named in the log, and a folder is removed only once it is empty.
/// </summary>
public static class SaveDataWipe
{
    private static readonly string[] OwnExtensions = [".enc", ".json", ".tmp"];

    /// <summary>Answers the number of files deleted; failures are logged, never thrown.</summary>
    public static int DeleteGameFiles(string folder)
    {
        // The folder is read as it stands on the disk: everything the game asked to write goes first.
        SaveQueue.Flush();
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return 0;
        var deleted = DeleteOwnFiles(folder);
        foreach (var characterClass in Enum.GetNames<EnumEntityClass>())
        {
            var classFolder = Path.Combine(folder, characterClass);
            if (!Directory.Exists(classFolder)) continue;
            deleted += DeleteOwnFiles(classFolder);
            RemoveIfEmpty(classFolder);
        }
        RemoveIfEmpty(folder);
        Platform.Log.Info($"Reset all savedata: deleted {deleted} save files from {folder}");
        return deleted;
    }

    public static bool IsOwnFile(string fileName) =>
        fileName.Contains(".unreadable-", StringComparison.Ordinal)
        || OwnExtensions.Contains(Path.GetExtension(fileName), StringComparer.OrdinalIgnoreCase);

    private static int DeleteOwnFiles(string folder)
    {
        var deleted = 0;
        foreach (var path in SafeFiles(folder))
        {
            if (!IsOwnFile(Path.GetFileName(path)))
            {
                Platform.Log.Warning($"Reset all savedata: kept {path}, which the game did not write");
                continue;
            }
            try
            {
                File.Delete(path);
                Platform.Log.Info($"Reset all savedata: deleted {path}");
                deleted++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Platform.Log.Error($"Reset all savedata: could not delete {path}: {e.Message}");
            }
        }
        return deleted;
    }

    private static string[] SafeFiles(string folder)
    {
        try
        {
            return Directory.GetFiles(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Reset all savedata: could not list {folder}: {e.Message}");
            return [];
        }
    }

    private static void RemoveIfEmpty(string folder)
    {
        try
        {
            if (Directory.EnumerateFileSystemEntries(folder).Any())
            {
                Platform.Log.Warning($"Reset all savedata: kept the folder {folder}, which holds files the game did not write");
                return;
            }
            Directory.Delete(folder);
            Platform.Log.Info($"Reset all savedata: deleted the folder {folder}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Reset all savedata: could not delete the folder {folder}: {e.Message}");
        }
    }
}

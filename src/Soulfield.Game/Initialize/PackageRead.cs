using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// One package read for a loader: the bytes, then the package built from them. A failure is
/// logged with the package and its cause and leaves <see cref="Package"/> empty, with
/// <see cref="Problem"/> naming the file and the first reason for the player's screen.
/// </summary>
internal sealed class PackageRead
{
    public ContentPackage? Package { get; private set; }

    public string? Problem { get; private set; }

    /// <param name="purpose">The purpose the loader hands the package to; a package that names another one is refused.</param>
    public static PackageRead From(string fullPath, string? refusal, ContentIndex index, string purpose)
    {
        var read = new PackageRead();
        if (refusal is not null) return read.Failed(fullPath, refusal);
        if (!PackageSource.TryRead(fullPath, out var bytes, out var problem)) return read.Failed(fullPath, problem);
        try
        {
            read.Package = new PackageReader(index, IconAtlases.Of(Platform.AppInfo.ContentPath)).Read(fullPath, bytes, purpose);
        }
        catch (ContentException e)
        {
            LogFailure(fullPath, $"{e.Errors.Count} error(s)");
            foreach (var error in e.Errors) Platform.Log.Error("Error : " + error);
            read.Problem = (e.Errors[0] with { File = ShownName(e.Errors[0].File) }).ToString();
        }
        return read;
    }

    private PackageRead Failed(string fullPath, string cause)
    {
        LogFailure(fullPath, cause);
        Problem = $"{ShownName(fullPath)}: {cause}";
        return this;
    }

    public static void LogFailure(string path, string cause) =>
        Platform.Log.Error($"Error : Content package {path} not loaded : {cause}");

    /// <summary>A content file as the player's screen names it: its path under the content folder.</summary>
    public static string ShownName(string fullPath) =>
        Path.IsPathRooted(fullPath) ? Path.GetRelativePath(Platform.AppInfo.ContentPath, fullPath) : fullPath;
}

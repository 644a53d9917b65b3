using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// One package read for a loader: the bytes, then the package built from them. A failure leaves
/// <see cref="Package"/> empty, with <see cref="Problem"/> naming the file and the first reason
/// for the player's screen, and is logged with the package and its cause.
/// </summary>
internal sealed class PackageRead
{
    private readonly string fullPath;
    // What stopped the read before the package could be built, or the package's content errors.
    private string? cause;
    private IReadOnlyList<ContentError>? errors;

    private PackageRead(string fullPath) => this.fullPath = fullPath;

    public ContentPackage? Package { get; private set; }

    public string? Problem { get; private set; }

    /// <summary>Reads the package and logs its failure at once.</summary>
    /// <param name="purpose">The purpose the loader hands the package to; a package that names another one is refused.</param>
    public static PackageRead From(string fullPath, string? refusal, ContentIndex index, string purpose)
    {
        return Quietly(fullPath, refusal, index, purpose).Logged();
    }

    /// <summary>As <see cref="From"/>, without a log line: a read made ahead on another thread is logged by its taker, in the listed order.</summary>
    public static PackageRead Quietly(string fullPath, string? refusal, ContentIndex index, string purpose)
    {
        var read = new PackageRead(fullPath);
        if (refusal is not null) return read.Failed(refusal);
        if (!PackageSource.TryRead(fullPath, out var bytes, out var problem)) return read.Failed(problem);
        try
        {
            read.Package = new PackageReader(index, IconAtlases.Of(Platform.AppInfo.ContentPath)).Read(fullPath, bytes, purpose);
        }
        catch (ContentException e)
        {
            read.errors = e.Errors;
            read.Problem = (e.Errors[0] with { File = ShownName(e.Errors[0].File) }).ToString();
        }
        return read;
    }

    /// <summary>Logs the failure of the read, if it failed, and returns it.</summary>
    public PackageRead Logged()
    {
        if (cause is not null) LogFailure(fullPath, cause);
        if (errors is null) return this;
        LogFailure(fullPath, $"{errors.Count} error(s)");
        foreach (var error in errors) Platform.Log.Error("Error : " + error);
        return this;
    }

    private PackageRead Failed(string why)
    {
        cause = why;
        Problem = $"{ShownName(fullPath)}: {why}";
        return this;
    }

    public static void LogFailure(string path, string cause) =>
        Platform.Log.Error($"Error : Content package {path} not loaded : {cause}");

    /// <summary>A content file as the player's screen names it: its path under the content folder.</summary>
    public static string ShownName(string fullPath) =>
        Path.IsPathRooted(fullPath) ? Path.GetRelativePath(Platform.AppInfo.ContentPath, fullPath) : fullPath;
}

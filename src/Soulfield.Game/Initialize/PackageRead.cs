using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// One package read for a loader: the bytes, then the package built from them. A failure is
/// logged with the package and its cause and leaves <see cref="Package"/> empty.
/// </summary>
internal sealed class PackageRead
{
    public ContentPackage? Package { get; private set; }

    public static PackageRead From(string fullPath, string? refusal, ContentIndex index)
    {
        var read = new PackageRead();
        if (refusal is not null)
        {
            LogFailure(fullPath, refusal);
            return read;
        }
        if (!PackageSource.TryRead(fullPath, out var bytes, out var problem))
        {
            LogFailure(fullPath, problem);
            return read;
        }
        try
        {
            read.Package = new PackageReader(index, new IconAtlases(Platform.AppInfo.ContentPath)).Read(fullPath, bytes);
        }
        catch (ContentException e)
        {
            LogFailure(fullPath, $"{e.Errors.Count} error(s)");
            foreach (var error in e.Errors) Platform.Log.Error("Error : " + error);
        }
        return read;
    }

    public static void LogFailure(string path, string cause) =>
        Platform.Log.Error($"Error : Content package {path} not loaded : {cause}");
}

using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.World;

/// <summary>Every map under the content's "maps" folder, registered as a scene by its file name.</summary>
public static class MapScenes
{
    public const string Folder = "maps";

    /// <summary>The scene names the maps of <paramref name="contentRoot"/> would have: their file names, none of them read.</summary>
    public static IEnumerable<string> FileNames(string contentRoot)
    {
        var folder = Path.Combine(contentRoot, Folder);
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.tmj").Select(p => Path.GetFileNameWithoutExtension(p)) : [];
    }

    /// <summary>
    /// Reads and checks each map now; a refused one is logged, remembered with its first reason
    /// for the menu, and not registered, so loading it changes nothing.
    /// </summary>
    public static IReadOnlyList<string> RegisterAll(GameHost host, string contentRoot) => Register(host, contentRoot, Read(contentRoot));

    /// <summary>
    /// As <see cref="RegisterAll"/>, with the files read and checked on a pool thread: reading
    /// the maps is most of the work before the first frame (the reader's first run, mostly), and
    /// the start screen needs none of them. The scenes are registered, and the refusals logged and
    /// remembered, on the frame thread when a scene the catalog does not know yet is first asked for.
    /// </summary>
    public static void RegisterAllInBackground(GameHost host, string contentRoot)
    {
        var reading = Task.Run(() => Read(contentRoot));
        host.Scenes.RegisterLater(() => Register(host, contentRoot, reading.Result));
    }

    private sealed record MapRead(string Path, MapDefinition? Definition, List<string> Problems);

    // Null when there is no map folder. Touches nothing but the files: it may run off the frame thread.
    private static MapRead[]? Read(string contentRoot)
    {
        var folder = Path.Combine(contentRoot, Folder);
        if (!Directory.Exists(folder)) return null;
        return Directory.EnumerateFiles(folder, "*.tmj").Order(StringComparer.Ordinal).Select(path =>
        {
            var problems = new List<string>();
            return new MapRead(path, MapDefinition.Read(path, contentRoot, problems), problems);
        }).ToArray();
    }

    private static IReadOnlyList<string> Register(GameHost host, string contentRoot, MapRead[]? read)
    {
        var names = new List<string>();
        ContentState.MapsRechecked();
        if (read is null)
        {
            Platform.Log.Warning($"No map folder at {Path.Combine(contentRoot, Folder)}; the world has no maps");
            return names;
        }
        foreach (var map in read)
        {
            if (map.Definition is not { } definition)
            {
                MapDefinition.LogRefusal(map.Path, map.Problems);
                ContentState.MapRefused(Path.GetFileNameWithoutExtension(map.Path), Path.GetFileName(map.Path), map.Problems.FirstOrDefault() ?? "");
                continue;
            }
            host.Scenes.Register(definition.Name, RunScene.Builder(definition));
            names.Add(definition.Name);
        }
        return names;
    }
}

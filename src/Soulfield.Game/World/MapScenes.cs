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
    public static IReadOnlyList<string> RegisterAll(GameHost host, string contentRoot)
    {
        var folder = Path.Combine(contentRoot, Folder);
        var names = new List<string>();
        ContentState.MapsRechecked();
        if (!Directory.Exists(folder))
        {
            Platform.Log.Warning($"No map folder at {folder}; the world has no maps");
            return names;
        }
        foreach (var path in Directory.EnumerateFiles(folder, "*.tmj").Order(StringComparer.Ordinal))
        {
            var problems = new List<string>();
            if (MapDefinition.Load(path, contentRoot, problems) is not { } definition)
            {
                ContentState.MapRefused(Path.GetFileNameWithoutExtension(path), Path.GetFileName(path), problems.FirstOrDefault() ?? "");
                continue;
            }
            host.Scenes.Register(definition.Name, h => Build(h, definition));
            names.Add(definition.Name);
        }
        return names;
    }

    // Entering a map without the content would build its zones without mobs and its people
    // without pages, and the character would save a run stripped of every item it could not find.
    private static void Build(GameHost host, MapDefinition definition)
    {
        if (ContentState.LoadFailure is { } failure)
        {
            Platform.Log.Error($"Map \"{definition.Name}\" is not entered: the game's content did not load ({failure})");
            ContentLoading.ShowFailure(host, failure);
            return;
        }
        MapBuilder.Build(host, definition);
    }
}

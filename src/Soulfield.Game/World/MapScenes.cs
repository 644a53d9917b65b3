using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.World;

/// <summary>Every map under the content's "maps" folder, registered as a scene by its file name.</summary>
public static class MapScenes
{
    public const string Folder = "maps";

    /// <summary>Reads and checks each map now; a refused one is logged and not registered, so loading it changes nothing.</summary>
    public static IReadOnlyList<string> RegisterAll(GameHost host, string contentRoot)
    {
        var folder = Path.Combine(contentRoot, Folder);
        var names = new List<string>();
        if (!Directory.Exists(folder))
        {
            Platform.Log.Warning($"No map folder at {folder}; the world has no maps");
            return names;
        }
        foreach (var path in Directory.EnumerateFiles(folder, "*.tmj").Order(StringComparer.Ordinal))
        {
            if (MapDefinition.Load(path, contentRoot) is not { } definition) continue;
            host.Scenes.Register(definition.Name, h => MapBuilder.Build(h, definition));
            names.Add(definition.Name);
        }
        return names;
    }
}

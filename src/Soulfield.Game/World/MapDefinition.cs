using System.Text.Json;
using InGame.Entity;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.World;

/// <summary>
/// A map file read and checked: every layer and object class is one the game knows and every
/// property fits the field it names. Only a map that passes becomes a scene, so a broken file is
/// refused when the game starts rather than half-built when the player walks into it.
/// </summary>
public sealed class MapDefinition
{
    private MapDefinition(string name, TiledMap map, string folder)
    {
        Name = name;
        Map = map;
        Folder = folder;
    }

    /// <summary>The scene name: the file name without its extension.</summary>
    public string Name { get; }

    public TiledMap Map { get; }

    /// <summary>The map's folder relative to the content root, for its tile pictures.</summary>
    public string Folder { get; }

    /// <summary>The checked map, or null with the reasons in <paramref name="problems"/>.</summary>
    public static MapDefinition? Read(string path, string contentRoot, List<string> problems)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        TiledMap map;
        try
        {
            map = TiledReader.ReadFile(path, containingFolder: contentRoot);
        }
        catch (Exception e) when (e is TiledFormatException or IOException or UnauthorizedAccessException or JsonException)
        {
            problems.Add(e.Message);
            return null;
        }
        var before = problems.Count;
        var folder = Path.GetRelativePath(contentRoot, Path.GetDirectoryName(Path.GetFullPath(path)) ?? contentRoot);
        Check(map, Path.GetFileName(path), contentRoot, folder, problems);
        if (problems.Count > before) return null;
        return new MapDefinition(name, map, folder);
    }

    /// <summary>Says in the log, line by line, why the map at <paramref name="path"/> was refused.</summary>
    public static void LogRefusal(string path, List<string> problems)
    {
        Platform.Log.Error($"Map \"{Path.GetFileName(path)}\" refused; it cannot be entered:");
        foreach (var problem in problems) Platform.Log.Error("  " + problem);
    }

    private static void Check(TiledMap map, string file, string contentRoot, string folder, List<string> problems)
    {
        if (map.Width <= 0 || map.Height <= 0 || map.TileWidth <= 0 || map.TileHeight <= 0)
            problems.Add($"{file}: the map needs a size and a tile size");
        foreach (var property in map.Properties)
        {
            var problem = MapFields.Problem(typeof(BGConfig), property);
            // The background picture is cut whole from its texture, so its file must be there to measure.
            if (problem is null && MapFields.FieldOf(typeof(BGConfig), property.Name)?.FieldType == typeof(Sprite)
                && MapPicture.Read(contentRoot, folder, (string)property.Value, out var unreadable) is null)
                problem = $"property \"{property.Name}\": {unreadable}";
            Report(problem, $"{file}: map", problems);
        }
        var objects = new MapObjectCheck(map, problems);
        foreach (var layer in map.AllLayers())
        {
            var where = $"{file}: layer \"{layer.Name}\"";
            switch (layer)
            {
                case TiledTileLayer tiles:
                    MapLayerCheck.Check(tiles, where, problems);
                    break;
                case TiledObjectLayer objectLayer:
                    foreach (var o in objectLayer.Objects) objects.Check(o, $"{where}, object {o.Id} \"{o.Name}\"");
                    break;
            }
        }
    }

    private static void Report(string? problem, string where, List<string> problems)
    {
        if (problem is not null) problems.Add($"{where}: {problem}");
    }
}

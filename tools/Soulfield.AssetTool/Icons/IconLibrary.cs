using System.Text.Json;

namespace Soulfield.AssetTool.Icons;

/// <summary>
/// The icon set as the npm package ships it: one JSON file with every SVG body, a shared view box
/// and aliases that point at a parent icon.
/// </summary>
public sealed class IconLibrary
{
    readonly Dictionary<string, string> bodies = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> aliases = new(StringComparer.Ordinal);

    /// <summary>Stroke of an outlined icon in the set's units (a 512 box): about 9 px in a 128 cell.</summary>
    const int OutlineWidth = 40;

    public int Width { get; }
    public int Height { get; }

    IconLibrary(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public static IconLibrary Load(string iconsJsonPath)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(iconsJsonPath));
        var root = document.RootElement;
        int width = root.TryGetProperty("width", out var w) ? w.GetInt32() : 16;
        int height = root.TryGetProperty("height", out var h) ? h.GetInt32() : 16;
        var library = new IconLibrary(width, height);

        foreach (var icon in root.GetProperty("icons").EnumerateObject())
            library.bodies[icon.Name] = icon.Value.GetProperty("body").GetString() ?? "";
        if (root.TryGetProperty("aliases", out var aliasList))
            foreach (var alias in aliasList.EnumerateObject())
                library.aliases[alias.Name] = alias.Value.GetProperty("parent").GetString() ?? "";
        return library;
    }

    /// <summary>A standalone SVG document of the icon, every fill forced to one colour.</summary>
    public string SvgDocument(string iconName, string fill, bool outline = false)
    {
        // The set's paths are single filled shapes: stroking one instead leaves its edge alone.
        var paint = outline ? $"none\" stroke=\"{fill}\" stroke-width=\"{OutlineWidth}\" stroke-linejoin=\"round" : fill;
        var body = Body(iconName).Replace("currentColor", paint, StringComparison.Ordinal);
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Width} {Height}\" " +
               $"width=\"{Width}\" height=\"{Height}\">{body}</svg>";
    }

    string Body(string iconName)
    {
        var name = iconName;
        // Aliases can chain; a short walk is enough and stops a loop in a damaged file.
        for (int hop = 0; hop < 8; hop++)
        {
            if (bodies.TryGetValue(name, out var body)) return body;
            if (!aliases.TryGetValue(name, out var parent)) break;
            name = parent;
        }
        throw new KeyNotFoundException($"The icon set has no icon \"{iconName}\".");
    }
}

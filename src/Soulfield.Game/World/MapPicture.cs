using Soulfield.Engine.Rendering;

namespace Soulfield.Game.World;

/// <summary>
/// A picture a map names by its file, relative to the map as the editor writes it (a map's
/// background): a sprite of the whole texture, which must be a PNG inside the content folder.
/// </summary>
public static class MapPicture
{
    /// <summary>The picture, or null with the reason in <paramref name="problem"/>.</summary>
    public static Sprite? Read(string contentRoot, string mapFolder, string file, out string? problem)
    {
        problem = null;
        var root = Path.GetFullPath(contentRoot);
        var full = Path.GetFullPath(Path.Combine(root, mapFolder, file.Trim()));
        var relative = Path.GetRelativePath(root, full);
        if (file.Trim().Length == 0 || Path.IsPathRooted(relative) || relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            problem = $"the picture \"{file}\" lies outside the content folder";
        else if (!string.Equals(Path.GetExtension(full), ".png", StringComparison.OrdinalIgnoreCase))
            problem = $"the picture \"{file}\" is no PNG file";
        else if (!PngSize.TryRead(full, out var width, out var height))
            problem = $"the picture \"{file}\" is missing or unreadable";
        else
            return new Sprite(Path.GetFileNameWithoutExtension(full), relative.Replace('\\', '/'), new RectF(0f, 0f, width, height));
        return null;
    }
}

using Soulfield.Engine.Storage;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>The bytes of one package path, or why they cannot be had. Desktop builds read the content folder directly.</summary>
internal static class PackageSource
{
    public static bool TryRead(string fullPath, out byte[] bytes, out string problem)
    {
        if (LimitedFile.TryReadAllBytes(fullPath, LimitedFile.ContentLimit, out bytes, out problem)) return true;
        problem = "the file " + problem;
        return false;
    }

    /// <summary>Joins a scene path with the content folder; a refused path keeps its text and gets a reason.</summary>
    public static string Join(string contentRoot, string path, out string? refusal)
    {
        refusal = null;
        if (ContentPath.TryJoin(contentRoot, path, out var full, out var reason)) return full;
        refusal = reason;
        return path;
    }
}

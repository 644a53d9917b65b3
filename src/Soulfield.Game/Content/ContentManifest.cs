using System.Text.Json;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Game.Content;

/// <summary>
/// content/content.json: the packages of the game in load order, each with the purpose that
/// names the registry it goes to: { "packages": [ { "path": "...", "purpose": "..." } ] }.
/// </summary>
public sealed class ContentManifest
{
    public const string FileName = "content.json";

    public List<string> paths = new();
    public List<string> purposes = new();

    /// <summary>The manifest of <paramref name="contentRoot"/>, or none (logged) when it is missing or damaged.</summary>
    public static ContentManifest? Read(string contentRoot)
    {
        var file = Path.Combine(contentRoot, FileName);
        try
        {
            using var document = JsonDocument.Parse(LimitedFile.ReadAllBytes(file, LimitedFile.ContentLimit));
            var manifest = new ContentManifest();
            foreach (var entry in document.RootElement.GetProperty("packages").EnumerateArray())
            {
                manifest.paths.Add(entry.GetProperty("path").GetString() ?? "");
                manifest.purposes.Add(entry.GetProperty("purpose").GetString() ?? "");
            }
            return manifest;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Platform.Log.Error($"Error : Content list {file} not read : {e.GetType().Name}: {e.Message}");
            return null;
        }
    }
}

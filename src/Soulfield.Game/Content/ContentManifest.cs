using System.Text.Json;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Engine.Text;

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
    public static ContentManifest? Read(string contentRoot) => Read(contentRoot, out _);

    /// <summary>As <see cref="Read(string)"/>, with the reason of a failure for the player's screen.</summary>
    public static ContentManifest? Read(string contentRoot, out string problem)
    {
        var manifest = Parse(contentRoot, out var failure);
        problem = "";
        if (failure is null) return manifest;
        Platform.Log.Error($"Error : Content list {Path.Combine(contentRoot, FileName)} not read : {failure.GetType().Name}: {failure.Message}");
        problem = $"{FileName}: {failure.Message}";
        return null;
    }

    /// <summary>The manifest, or none without a log line: for a look ahead whose reader logs the failure itself.</summary>
    public static ContentManifest? ReadQuietly(string contentRoot) => Parse(contentRoot, out _);

    private static ContentManifest? Parse(string contentRoot, out Exception? failure)
    {
        failure = null;
        try
        {
            using var document = JsonDocument.Parse(LimitedFile.ReadAllBytes(Path.Combine(contentRoot, FileName), LimitedFile.ContentLimit), new JsonDocumentOptions { AllowDuplicateProperties = false });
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
            failure = e;
            return null;
        }
    }

    /// <summary>
    /// The packages whose purpose no registry takes: a misspelt one would leave the game without
    /// its items, unnoticed, and a run continued without them saved stripped of every item. Empty
    /// when the list is sound.
    /// </summary>
    public List<string> FindProblems(IReadOnlyCollection<string> knownPurposes)
    {
        var problems = new List<string>();
        for (var i = 0; i < paths.Count; i++)
        {
            var purpose = i < purposes.Count ? purposes[i] : "";
            if (!knownPurposes.Contains(purpose))
                problems.Add($"{FileName}: package {LogText.Quote(paths[i])} has the purpose {LogText.Quote(purpose)}, which no registry takes ({string.Join(", ", knownPurposes)})");
        }
        return problems;
    }
}

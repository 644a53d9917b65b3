using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace Initialize;

/// <summary>
/// What of the content the game refused this process: a content load that stopped, and the maps
/// the start-up check refused. The screens that lead into a run ask it, so a button that cannot
/// work is off and says why, instead of doing nothing.
/// </summary>
public static class ContentState
{
    private static string? loadFailure;
    private static readonly Dictionary<string, string> refusedMaps = new(StringComparer.Ordinal);

    static ContentState() => ProcessSingletons.OnReset(() =>
    {
        loadFailure = null;
        refusedMaps.Clear();
    });

    /// <summary>The file and the first reason of the last content load that stopped; null once one went through.</summary>
    public static string? LoadFailure => loadFailure;

    public static void LoadFinished(string? failure) => loadFailure = failure;

    public static void MapsRechecked() => refusedMaps.Clear();

    public static void MapRefused(string scene, string file, string firstReason) =>
        refusedMaps[scene] = $"the map {LogText.Quote(file)} was refused: {firstReason}";

    /// <summary>Why the map scene <paramref name="scene"/> cannot be entered now, or null when it can.</summary>
    public static string? WhyNotPlayable(GameHost host, string scene)
    {
        if (loadFailure is not null) return "the game's content did not load: " + loadFailure;
        // Asked first: the maps may still be on their way in (their refusals with them).
        var registered = host.Scenes.IsRegistered(scene);
        if (refusedMaps.TryGetValue(scene, out var refusal)) return refusal;
        return registered ? null : $"the content has no map {LogText.Quote(scene)}";
    }
}

using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.World;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.Content;

/// <summary>
/// A map maker opens a committed map in the editor Debian ships and saves it: the game must still
/// accept the file and build the same world from it (zones, objects, markers and tiles).
/// </summary>
public sealed class TiledRoundTripTests : GameTest
{
    private const string NoEditor =
        "the map editor's command line \"tiled\" is not installed (Debian package \"tiled\"; .ci/run installs it), so the maps' round trip through it is not checked";

    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");
    private readonly GameHost host = EngineHost.Create();

    [SkippableFact]
    public void Every_committed_map_saved_by_the_editor_builds_the_same_scene()
    {
        var editor = TiledEditor.Find();
        Skip.If(editor is null, NoEditor);
        Platform.Install(Log, Platform.Preferences, Platform.Random, new HeadlessAppInfo(DataPath, Content));
        var loader = ContentLoading.AddTo(host)!;
        Assert.True(host.RunUntil(() => loader.Finished, maxFrames: 100) && !loader.Failed, string.Join(Environment.NewLine, Log.Entries));

        var files = Directory.EnumerateFiles(Path.Combine(Content, MapScenes.Folder), "*.tmj").Order(StringComparer.Ordinal).ToList();
        var saved = SaveThroughEditor(editor!, files);
        var names = files.Select(f => Path.GetFileNameWithoutExtension(f)).ToList();
        Assert.Equal(names, MapScenes.RegisterAll(host, Content));

        var problems = new List<string>();
        foreach (var name in names)
        {
            // The game's own map check, as at start-up.
            if (MapDefinition.Read(Path.Combine(saved, MapScenes.Folder, name + ".tmj"), saved, problems) is not { } definition) continue;
            host.Scenes.Register("saved " + name, RunScene.Builder(definition));
            problems.AddRange(Differences(name, Describe(name), Describe("saved " + name)));
        }
        Assert.True(problems.Count == 0, "after a save in the editor:" + Environment.NewLine + string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Saves each map through the editor into a copy of the content layout (maps beside the art
    /// with its tile sets), so the tileset paths the editor writes read the same as the committed ones.
    /// </summary>
    private string SaveThroughEditor(string editor, List<string> files)
    {
        var root = Path.Combine(DataPath, "saved");
        var art = Path.Combine(Content, "art");
        foreach (var file in Directory.EnumerateFiles(art, "*", SearchOption.AllDirectories))
            Copy(file, Path.Combine(root, Path.GetRelativePath(Content, file)));
        foreach (var file in files)
        {
            var opened = Path.Combine(root, "opened", Path.GetFileName(file));
            Copy(file, opened);
            TiledEditor.Save(editor, opened, Path.Combine(root, MapScenes.Folder, Path.GetFileName(file)), Path.Combine(DataPath, "editor"));
        }
        return root;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(from, to);
    }

    private List<string> Describe(string scene)
    {
        Assert.True(host.Scenes.Load(scene), scene);
        return SceneDescription.Of(host.Scenes.Roots.Where(r => r.GetComponent<SetPersistence>() is null));
    }

    private static IEnumerable<string> Differences(string map, List<string> committed, List<string> saved)
    {
        var lost = committed.Except(saved).ToList();
        var gained = saved.Except(committed).ToList();
        if (lost.Count == 0 && gained.Count == 0) yield break;
        var objects = lost.Concat(gained).Select(SceneDescription.ObjectOf).Distinct().ToList();
        yield return $"{map}: {lost.Count} lines of the built scene lost, {gained.Count} new ones, in {objects.Count} objects ({string.Join(", ", objects.Take(10))}); first:";
        foreach (var line in lost.Take(6)) yield return "  - " + line;
        foreach (var line in gained.Take(6)) yield return "  + " + line;
    }
}

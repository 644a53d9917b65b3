using Common.UI;
using InGame.Action;
using InGame.Data.SaveData;
using InGame.Utility;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Game.Boot;
using Soulfield.Game.World;

namespace Soulfield.Game;

/// <summary>The game's entry into a host: registers every scene and loads the first.</summary>
public static class SoulfieldGame
{
    /// <summary>
    /// Registers the scenes, and those <paramref name="registerMore"/> adds, and loads
    /// <paramref name="startScene"/> when it names one of them, otherwise the game's first scene.
    /// </summary>
    public static void Boot(GameHost host, string? startScene = null, Action<SceneCatalog>? registerMore = null)
    {
        // A build with an unusable save password would write files no one can read: stop first.
        SavePassword.EnsureValid();
        // Saves leave the frame thread in such a run: the first of each kind, and the rest of the first
        // fight's finish, should not cost a frame either.
        if (SaveQueue.Started) Task.Delay(WarmUpAfterStart).ContinueWith(_ => WarmUp(), TaskScheduler.Default);
        InitOnGameStart.FirstInitialize();
        ContinueFlagRecovery.Apply();
        DifficultyRecovery.Apply(Platform.AppInfo.ContentPath);
        MapScenes.RegisterAllInBackground(host, Platform.AppInfo.ContentPath);
        RegisterFixedScenes(host.Scenes);
        registerMore?.Invoke(host.Scenes);

        var first = startScene != null && host.Scenes.IsRegistered(startScene) ? startScene : StartScene.Name;
        if (first != StartScene.Name && MapScenes.FileNames(Platform.AppInfo.ContentPath).Contains(first))
        {
            MapWithContentScene.Register(host, first);
            first = MapWithContentScene.NameFor(first);
        }
        // Checked before the first scene writes anything, so the player hears of it before play.
        var unwritable = DataFolderProblem();
        if (unwritable is not null)
        {
            Platform.Log.Error($"Progress cannot be saved: nothing can be written in {unwritable.Folder} ({unwritable.Reason})");
            AtomicFile.ReportFailure(unwritable);
        }
        host.Scenes.Load(first);
        SaveFailureNotice.AddTo(host, failedAtStart: unwritable is not null);
    }

    // Late enough not to compete with the first frames for the processor, long before a fight can end.
    private static readonly TimeSpan WarmUpAfterStart = TimeSpan.FromSeconds(1);

    /// <summary>Runs on a pool thread what the first save of each record and the first fight's finish would otherwise compile in a frame.</summary>
    internal static void WarmUp()
    {
        SaveWarmUp.Run();
        FightWarmUp.Run();
    }

    /// <summary>The save folder and the preferences' folder must both take files; the first that does not, and why.</summary>
    private static WriteFailure? DataFolderProblem()
    {
        var folders = new List<string> { Platform.AppInfo.PersistentDataPath };
        if (Platform.Preferences is FilePreferences preferences) folders.Add(Path.GetDirectoryName(preferences.FilePath)!);
        return folders.Select(FolderCheck.Problem).FirstOrDefault(p => p is not null);
    }

    /// <summary>
    /// Work that needs no window, started on other threads while the window opens: the content
    /// packages are read, so the loader's frame only hands them over.
    /// </summary>
    public static void Prepare() => PackagePrefetch.Start(Platform.AppInfo.ContentPath);

    /// <summary>
    /// Whether "--scene" may name <paramref name="scene"/>: one of the game's own scenes or of those
    /// <paramref name="registerMore"/> adds, or a map of <paramref name="contentPath"/> by its file
    /// name. Answered without reading or writing a file, so a mistyped name is refused before the
    /// window opens.
    /// </summary>
    public static bool IsScene(string scene, string contentPath, Action<SceneCatalog>? registerMore = null)
    {
        var catalog = new GameHost().Scenes;
        RegisterFixedScenes(catalog);
        registerMore?.Invoke(catalog);
        return catalog.IsRegistered(scene) || MapScenes.FileNames(contentPath).Contains(scene);
    }

    private static void RegisterFixedScenes(SceneCatalog scenes)
    {
        scenes.Register(StartScene.Name, StartScene.Build);
    }
}

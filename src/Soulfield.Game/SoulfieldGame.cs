using Common.UI;
using InGame.Data.SaveData;
using InGame.Utility;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Game.Boot;
using Soulfield.Game.Boot.Showcase;
using Soulfield.Game.World;

namespace Soulfield.Game;

/// <summary>The game's entry into a host: registers every scene and loads the first.</summary>
public static class SoulfieldGame
{
    /// <summary>
    /// Registers the scenes and loads <paramref name="startScene"/> when it names one of them,
    /// otherwise the game's first scene.
    /// </summary>
    public static void Boot(GameHost host, string? startScene = null)
    {
        // A build with an unusable save password would write files no one can read: stop first.
        SavePassword.EnsureValid();
        // Saves leave the frame thread in such a run: the first of each kind should not cost a frame either.
        if (SaveQueue.Started) SaveWarmUp.Start();
        InitOnGameStart.FirstInitialize();
        ContinueFlagRecovery.Apply();
        var maps = MapScenes.RegisterAll(host, Platform.AppInfo.ContentPath);
        host.Scenes.Register(StartScene.Name, StartScene.Build);
        host.Scenes.Register(NewRunScene.Name, NewRunScene.Build);
        host.Scenes.Register(FirstFightScene.Name, FirstFightScene.Build);
        host.Scenes.Register(PlayMenuScene.Name, PlayMenuScene.Build);
        host.Scenes.Register(PlayMenuScene.PerkTreeName, PlayMenuScene.BuildPerkTree);
        PlacedRunScene.Register(host.Scenes);
        host.Scenes.Register(EngineShowcaseScene.Name, EngineShowcaseScene.Build);
        host.Scenes.Register(DrawBenchScene.Name, DrawBenchScene.Build);
        host.Scenes.Register(InterfaceShowcaseScene.Name, InterfaceShowcaseScene.Build);
        host.Scenes.Register(NoticeBoardShowcaseScene.Name, NoticeBoardShowcaseScene.Build);
        host.Scenes.Register(ClassPageShowcaseScene.Name, ClassPageShowcaseScene.Build);
        host.Scenes.Register(InventoryShowcaseScene.Name, InventoryShowcaseScene.Build);
        host.Scenes.Register(StatisticsShowcaseScene.Name, StatisticsShowcaseScene.Build);
        host.Scenes.Register(CraftingShowcaseScene.Name, CraftingShowcaseScene.Build);
        host.Scenes.Register(EquipmentShowcaseScene.Name, EquipmentShowcaseScene.Build);
        host.Scenes.Register(ZoneTintShowcaseScene.Name, ZoneTintShowcaseScene.Build);

        var first = startScene != null && host.Scenes.IsRegistered(startScene) ? startScene : StartScene.Name;
        if (maps.Contains(first))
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

    /// <summary>The save folder and the preferences' folder must both take files; the first that does not, and why.</summary>
    private static WriteFailure? DataFolderProblem()
    {
        var folders = new List<string> { Platform.AppInfo.PersistentDataPath };
        if (Platform.Preferences is FilePreferences preferences) folders.Add(Path.GetDirectoryName(preferences.FilePath)!);
        return folders.Select(FolderCheck.Problem).FirstOrDefault(p => p is not null);
    }
}

using InGame.Action;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Checks;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>
/// The real game started again and again on one data folder with file-backed preferences, the
/// pointer pressing its buttons. <see cref="PlayARun"/> leaves every save file and the preferences
/// file: a fight won, stat points, a perk, the run left for the main menu keeping it.
/// </summary>
public abstract class RestartedGameTest : RunTest
{
    /// <summary>The content folder the game starts on; a test that damages content points it at a copy.</summary>
    protected string ContentPath { get; set; } = CommittedContent;

    protected string PrefsPath => Path.Combine(DataPath, FilePreferences.FileName);

    /// <summary>
    /// A new process on <paramref name="folder"/> (the test's data folder unless given), its
    /// preferences file in the same folder, opening on <paramref name="scene"/> as "--scene" names it.
    /// </summary>
    protected void Start(string? folder = null, string? scene = null)
    {
        folder ??= DataPath;
        ProcessSingletons.ResetAll();
        host = EngineHost.Create();
        Platform.Install(Log, new FilePreferences(Path.Combine(folder, FilePreferences.FileName)), new SeededRandom(7), new HeadlessAppInfo(folder, ContentPath));
        SoulfieldGame.Boot(host, scene, scene is null ? null : CheckScenes.Register);
    }

    /// <summary>Points the game at a copy of the committed content, for a test that damages it; deleted with the test.</summary>
    protected string CopyContent()
    {
        var copy = DataPath + "-content";
        foreach (var source in Directory.EnumerateFiles(CommittedContent, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(CommittedContent, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
        return ContentPath = copy;
    }

    /// <summary>Every save file and the preferences, by path, with their bytes.</summary>
    protected SortedDictionary<string, string> SaveFiles() => new(
        Directory.EnumerateFiles(DataPath, "*", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(Path.Combine(DataPath, "logs"), StringComparison.Ordinal))
            .ToDictionary(f => Path.GetRelativePath(DataPath, f), f => Convert.ToBase64String(File.ReadAllBytes(f))),
        StringComparer.Ordinal);

    public override void Dispose()
    {
        if (ContentPath != CommittedContent) Directory.Delete(ContentPath, recursive: true);
        base.Dispose();
    }

    protected void PlayARun()
    {
        Start();
        StartNewRun();
        var controller = BattleController.GetInstance()!;
        Platform.SetRandom(new ScriptedRandom());
        Tap(controller.encounterButton!);
        Assert.True(host.RunUntil(() => controller.startButton!.ActiveInHierarchy, maxFrames: 20_000));
        Tap(controller.startButton!);
        Assert.True(host.RunUntil(() => controller.resultButton!.ActiveInHierarchy, maxFrames: 20_000));
        Tap(controller.resultButton!);
        Assert.True(host.RunUntil(() => !controller.isBattleOngoing, maxFrames: 120));
        ModalWindowController.GetInstnace()!.CloseWindow();
        var character = Character.GetInstance()!;
        var raw = character.characterStat.GetRawCharacterStat();
        raw.statPoint = 3;
        raw.statStr += 2;
        character.SaveCharacterData();
        ElementalSoulData.GetInstance().GainSoul(EnumElemental.Fire, 3);
        ElementalSoulData.GetInstance().UnlockPerk(EnumElemental.Fire, new ElementalSoulSaveData.Perk(0, 0));
        ElementalPerkSkills.SaveAndApply();
        Tap(Find("MenuButton"));
        Tap(Find("MainMenuButton"));
        Tap(Find("KeepRunButton"));
        Find("Continue");
    }
}

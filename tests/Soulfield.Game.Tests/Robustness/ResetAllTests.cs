using System.Text.Json;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Utility;
using Soulfield.Engine.Storage;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>The statistics screen's "Reset All Savedata", pressed on a played game, and the run that follows.</summary>
public sealed class ResetAllTests : RestartedGameTest
{
    /// <summary>
    /// Every file the game keeps in a data folder (the save files, the per-class folders), decrypted,
    /// by its path inside the folder; the preferences, which share the folder here, by key.
    /// </summary>
    private static SortedDictionary<string, string> Files(string folder)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var classFolders = Enum.GetNames<EnumEntityClass>().Select(c => Path.Combine(folder, c)).Where(Directory.Exists);
        foreach (var path in Directory.GetFiles(folder).Concat(classFolders.SelectMany(Directory.GetFiles)))
        {
            if (Path.GetFileName(path) == FilePreferences.FileName) continue;
            var text = File.ReadAllText(path);
            files[Path.GetRelativePath(folder, path)] = path.EndsWith(".enc", StringComparison.Ordinal) ? EncryptString.AESDecrypt128(text) : text;
        }
        var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, FilePreferences.FileName))).RootElement;
        foreach (var key in prefs.EnumerateObject()) files["prefs:" + key.Name] = key.Value.GetRawText();
        return files;
    }

    [Fact]
    public void After_the_reset_the_next_run_starts_exactly_as_on_a_fresh_data_folder()
    {
        PlayARun();   // a fight won with its drops, stat points, souls and a perk, the run kept
        Tap(Find("Statistics"));
        Tap(Find("Tab Reset"));
        for (var press = 0; press < Main.UI.Statistics.SaveDataDisplay.PressesToReset; press++) Tap(Find(Main.UI.Statistics.ResetPageLayout.ButtonName));
        Assert.False(Find("Continue").GetComponent<Soulfield.Engine.UI.Button>()!.Interactable);
        StartNewRun();
        host.RunFrames(10);
        var souls = ElementalSoulData.GetInstance();
        Assert.Equal((0, false), (souls.GetGainedSoulCount(EnumElemental.Fire), souls.IsPerkUnlocked(EnumElemental.Fire, new ElementalSoulSaveData.Perk(0, 0))));
        var afterReset = Files(DataPath);

        var fresh = Path.Combine(DataPath, "fresh");
        Start(fresh);
        StartNewRun();
        host.RunFrames(10);

        Assert.Equal(Files(fresh), afterReset);
    }
}

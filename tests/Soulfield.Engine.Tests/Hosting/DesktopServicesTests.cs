/*
 * Whole starts of the desktop services are run over a prepared data folder: one with an unreadable
 * preferences file, one with half-finished writes. Install puts the services into Platform, and
 * each test reads the log file only after the using block has disposed of them. What is left on
 * disk is then compared with what should be there.
 */
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tests.Hosting;

public class DesktopServicesTests : TempFolderTest
{
    [Fact]
    public void A_start_over_a_damaged_preferences_file_runs_on_defaults_and_says_so_in_the_log_file()
    {
        var root = new DataRoot(PathOf("data"));
        Directory.CreateDirectory(root.Root);
        var garbage = new byte[512];
        // The fixed seed gives the same garbage each time.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(root.PreferencesFile, garbage);

        using (DesktopServices.Install(root))
        {
            Assert.IsType<FilePreferences>(Platform.Preferences);
            // A key that cannot be read gives 0 here, and the caller's own default on the next
            // line.
            Assert.Equal(0, Platform.Preferences.GetInt("isContinue"));
            Assert.Equal("normal", Platform.Preferences.GetString("difficulty", "normal"));
            Assert.Equal(root.Saves, Platform.AppInfo.PersistentDataPath);
            Platform.Preferences.SetInt("playCount", 1);
            Platform.Preferences.SetInt("isContinue", 1);
            // Changes wait for the end of the frame, and then go in one write.
            Assert.False(File.Exists(root.PreferencesFile));
            Platform.Preferences.Flush();
        }

        var logText = File.ReadAllText(Path.Combine(root.Logs, RollingFileLog.DefaultFileName));
        Assert.Contains("[Warning] Preferences file", logText);
        // The damaged file is kept under a new name, so writing fresh preferences does not destroy
        // it.
        Assert.Single(Directory.GetFiles(root.Root, "prefs.json.unreadable-*"));
        // New instances read the file again, which proves that both values reached the disk and
        // not just memory.
        Assert.Equal((1, 1), (new FilePreferences(root.PreferencesFile).GetInt("playCount"), new FilePreferences(root.PreferencesFile).GetInt("isContinue")));
        Assert.True(Directory.Exists(root.Screenshots));
    }

    [Fact]
    public void A_start_sweeps_the_writes_an_earlier_run_left_unfinished_and_nothing_else()
    {
        var root = new DataRoot(PathOf("data"));
        var leftovers = new[] { root.PreferencesFile + ".tmp", Path.Combine(root.Saves, "CharacterSaveData.enc.tmp"), Path.Combine(root.Saves, "Mage", "EquipmentSaveData.enc.tmp") };
        // Each of these differs from a leftover in one respect: no .tmp ending, a .tmp file in the
        // log folder, or a set-aside file with another ending.
        var kept = new[] { Path.Combine(root.Saves, "CharacterSaveData.enc"), Path.Combine(root.Logs, "notes.tmp"), Path.Combine(root.Saves, "CharacterSaveData.enc.unreadable-20270101T000000Z") };
        foreach (var file in leftovers.Concat(kept))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "x");
        }

        // The body is empty because the sweep is part of Install.
        using (DesktopServices.Install(root)) { }

        Assert.All(leftovers, f => Assert.False(File.Exists(f), f));
        Assert.All(kept, f => Assert.True(File.Exists(f), f));
        var logText = File.ReadAllText(Path.Combine(root.Logs, RollingFileLog.DefaultFileName));
        Assert.Contains($"Removed {leftovers[1]}, a write an earlier run did not finish", logText);
    }
}

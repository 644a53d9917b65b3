/*
 * Starts the desktop services over a data folder whose preferences file holds random bytes, then
 * checks that the run goes on with defaults and that the damage is reported and set aside. Install
 * takes the place of the headless services that the base constructor put into Platform. The log
 * file is read only after the using block has disposed what Install returned.
 */
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Services;

public class DesktopServicesTests : TempFolderTest
{
    [Fact]
    public void A_start_over_a_damaged_preferences_file_runs_on_defaults_and_says_so_in_the_log_file()
    {
        var root = new DataRoot(PathOf("data"));
        Directory.CreateDirectory(root.Root);
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        var garbage = new byte[512];
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(root.PreferencesFile, garbage);

        using (DesktopServices.Install(root))
        {
            Assert.IsType<FilePreferences>(Platform.Preferences);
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
        Assert.Single(Directory.GetFiles(root.Root, "prefs.json.unreadable-*"));
        // Fresh stores read the file again, so both ones must have reached the disk and not just
        // the memory of the installed store.
        Assert.Equal((1, 1), (new FilePreferences(root.PreferencesFile).GetInt("playCount"), new FilePreferences(root.PreferencesFile).GetInt("isContinue")));
        Assert.True(Directory.Exists(root.Screenshots));
    }
}

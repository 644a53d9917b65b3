/*
 * Lets a child process rewrite the preferences file nonstop, kills it at a random moment, and then
 * opens the file here to see whether it holds one whole payload. All rounds use the same file, so
 * each child starts on what the killed one left behind. Program.Payload rebuilds the full text
 * from the number at its head, which exposes any mixture of two writes.
 */
using System.Diagnostics;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tests.Storage;

public class PreferencesKillTests : TempFolderTest
{
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(4);
    private const int MaxKills = 25;
    private const int MinKills = 5;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_in_the_middle_of_writes_leaves_the_old_or_the_new_file_never_a_torn_one(bool queued)
    {
        var prefsPath = PathOf(FilePreferences.FileName);
        var random = new Random(12345);
        var clock = Stopwatch.StartNew();
        var kills = 0;
        var lastSeen = -1;

        // Runs at least 5 rounds however slow the machine is, then goes on until 25 rounds or 4
        // seconds are reached.
        while (kills < MinKills || (kills < MaxKills && clock.Elapsed < Budget))
        {
            using var writer = StartWriter(prefsPath, queued);
            // The child says "writing" after its first whole write; from then on it rewrites nonstop.
            Assert.Equal("writing", writer.StandardOutput.ReadLine());
            // The wait of 0 to 39 ms moves the kill to different points of a write.
            Thread.Sleep(random.Next(0, 40));
            writer.Kill();
            // Kill does not wait for the process to end, and the file may only be judged once
            // nothing writes to it.
            writer.WaitForExit();
            kills++;

            var reader = new FilePreferences(prefsPath);
            Assert.Empty(Log.Entries);
            var payload = reader.GetString(Program.PayloadKey, "absent");
            var n = int.Parse(payload[..payload.IndexOf(':')]);
            Assert.Equal(Program.Payload(n), payload);
            lastSeen = n;
        }

        Assert.True(lastSeen >= 0);
        Assert.Empty(Directory.GetFiles(Folder, "*.unreadable-*"));
    }

    private static Process StartWriter(string prefsPath, bool queued)
    {
        // When the variable is set, the child runs on the dotnet host it names; otherwise dotnet
        // is looked up on the search path.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var info = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Soulfield.PrefsWriter.dll"));
        info.ArgumentList.Add(prefsPath);
        if (queued) info.ArgumentList.Add("queued");
        return Process.Start(info) ?? throw new InvalidOperationException("the writer did not start");
    }
}

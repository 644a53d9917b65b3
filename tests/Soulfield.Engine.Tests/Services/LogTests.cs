/*
 * Tests the log sinks: RollingFileLog on real files, and CompositeLog passing one message to
 * several other sinks. The file tests set a small size limit or a fixed clock so that the
 * resulting lines can be compared exactly. The composite test places a throwing sink between
 * working ones.
 */
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Services;

public class LogTests : TempFolderTest
{
    /// <summary>
    /// A fixed UTC time makes the timestamp in a written line predictable.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 1, 2, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_file_log_rolls_at_its_limit_and_keeps_only_the_newest_old_files()
    {
        using var log = new RollingFileLog(PathOf("logs"), maxBytes: 200, keptFiles: 2, utcNow: () => Noon);

        // With its timestamp a line takes more than 50 bytes, so forty of them overflow three
        // 200-byte files several times and the oldest must be dropped. The two-digit number keeps
        // the lines equally long.
        for (var i = 0; i < 40; i++) log.Info($"line {i:D2} {new string('x', 20)}");

        var current = File.ReadAllLines(log.FilePath);
        Assert.EndsWith("line 39 " + new string('x', 20), current[^1]);
        Assert.True(File.Exists(log.FilePath + ".1"));
        Assert.True(File.Exists(log.FilePath + ".2"));
        Assert.False(File.Exists(log.FilePath + ".3"));
        foreach (var file in Directory.GetFiles(PathOf("logs"))) Assert.True(new FileInfo(file).Length <= 200, file);

        // Nothing between the oldest kept line and the newest is lost, and the order holds.
        var kept = File.ReadAllLines(log.FilePath + ".2").Concat(File.ReadAllLines(log.FilePath + ".1")).Concat(current)
            .Select(line => int.Parse(line.Split(' ')[3])).ToList();
        // The files are joined oldest first: .2, .1, then the current one. Split at spaces, a line
        // gives time, level, "line" and its number at index 3. If the oldest kept number were 33,
        // Range(33, 7) would demand exactly 33 to 39.
        Assert.Equal(Enumerable.Range(kept[0], 40 - kept[0]), kept);
    }

    [Fact]
    public void A_file_log_lines_carry_time_and_level_and_append_across_runs()
    {
        // The first log is disposed before the second opens the same path, as in two separate
        // runs.
        using (var first = new RollingFileLog(PathOf("logs"), utcNow: () => Noon)) first.Warning("first run");
        using (var second = new RollingFileLog(PathOf("logs"), utcNow: () => Noon)) second.Error("second run");

        Assert.Equal(
            ["2026-01-02T12:00:00.000Z [Warning] first run", "2026-01-02T12:00:00.000Z [Error] second run"],
            File.ReadAllLines(Path.Combine(PathOf("logs"), RollingFileLog.DefaultFileName)));
    }

    [Fact]
    public void A_file_log_that_cannot_write_stays_silent_instead_of_throwing()
    {
        File.WriteAllText(PathOf("logs"), "a file where the folder should be");
        using var log = new RollingFileLog(PathOf("logs"));

        // There is nothing to assert: the test passes if neither call throws, and the second call
        // covers a write after an earlier failure.
        log.Error("nowhere to go");
        log.Error("still nowhere");
    }

    [Fact]
    public void The_composite_reaches_every_sink_even_past_a_failing_one()
    {
        var before = new MemoryLog();
        var after = new MemoryLog();
        var console = new StringWriter();
        // The sinks after ThrowingLog prove that its exception doesn't stop the round. Only the
        // last sink is wrapped, so the prefix mustn't show up in before or on the console.
        var log = new CompositeLog(before, new ThrowingLog(), new ConsoleLog(console), new PrefixedLog(after, "raylib: "));

        log.Warning("texture missing");

        Assert.True(before.Contains(LogLevel.Warning, "texture missing"));
        Assert.True(after.Contains(LogLevel.Warning, "raylib: texture missing"));
        Assert.Equal("[Warning] texture missing" + Environment.NewLine, console.ToString());
    }

    private sealed class ThrowingLog : ILog
    {
        public void Write(LogLevel level, string message) => throw new IOException("disk gone");
    }
}

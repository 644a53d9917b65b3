/*
 * Puts an oversized, hostile map name into a played run's character record and checks what
 * continuing that run writes to the log file and the console. The record is decrypted, edited as
 * JSON and encrypted again, so the game reads it as a valid save with a bad value.
 */
using System.Text;
using InGame.Utility;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>Text read from a save reaches the log file and the console quoted, escaped and cut.</summary>
public sealed class LogFromSavedTextTests : RestartedGameTest
{
    [Fact]
    public void A_huge_map_name_with_a_forged_line_and_terminal_codes_writes_one_short_escaped_entry()
    {
        PlayARun();
        var record = Path.Combine(DataPath, "CharacterSaveData.enc");
        var json = EncryptString.AESDecrypt128(File.ReadAllText(record));
        // The line break tries to start a log line of its own, the escape code would clear a
        // terminal, and the million x's would swell the log. The name is 51 + 1,048,576 =
        // 1,048,627 characters long.
        var name = "Nowhere\n2027-01-01T00:00:00.000Z [Error] forged\u001b[2J" + new string('x', 1 << 20);
        // Serializing the name escapes its control characters, so the record stays valid JSON and
        // the name reaches the game whole.
        json = System.Text.RegularExpressions.Regex.Replace(json, "\"mapName\":\"[^\"]*\"", "\"mapName\":" + System.Text.Json.JsonSerializer.Serialize(name));
        File.WriteAllText(record, EncryptString.AESEncrypt128(json));
        var logs = Path.Combine(DataPath, "logs");
        var console = new StringWriter();

        Start();
        using var file = new RollingFileLog(logs);
        // Installed before the run is continued, because that is when the map name is read and
        // reported.
        Platform.Install(new CompositeLog(Log, file, new ConsoleLog(console)), Platform.Preferences, Platform.Random, Platform.AppInfo);
        ContinueRun();

        var written = File.ReadAllText(Path.Combine(logs, RollingFileLog.DefaultFileName), Encoding.UTF8);
        // The upper bound is far below the name's length, so an uncut name fails; the lower one
        // rejects an empty log.
        Assert.InRange(written.Length, 1, 64 * 1024);
        Assert.Contains("\"Nowhere\\n2027-01-01T00:00:00.000Z [Error] forged\\u001B[2Jxx", written);
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0:N0} characters)", name.Length), written);
        Assert.DoesNotContain(written.Split('\n'), l => l.StartsWith("2027-01-01T00:00:00.000Z [Error] forged", StringComparison.Ordinal));
        Assert.DoesNotContain('\u001b', written + console);
    }
}

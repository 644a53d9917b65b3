/*
 * Pins down the behaviour of the JSON preferences store: typed keys, immediate and coalesced
 * writing, damaged files and failed writes. Where a value must survive, a test writes through one
 * store and reads through a second one opened on the same path, so the answer comes from the disk.
 * The base class supplies the folder and the memory log, and an empty log shows that the store
 * found nothing to report.
 */
using System.Text;
using System.Text.Json;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tests.Storage;

public class FilePreferencesTests : TempFolderTest
{
    private string PrefsPath => PathOf(FilePreferences.FileName);

    /// <summary>
    /// Builds a new store that loads the file as it is now. It is not coalesced, so each change is
    /// on disk when the setter returns, and no test here needs a flush before it reopens.
    /// </summary>
    private FilePreferences Open() => new(PrefsPath);

    [Fact]
    public void Each_key_keeps_its_type_and_the_other_type_reads_as_the_default()
    {
        var prefs = Open();
        prefs.SetInt("playCount", 3);
        prefs.SetString("difficulty", "hard");
        // A text made of digits stays a text: GetInt does not convert "12" and gives its default
        // of 7 below.
        prefs.SetString("MaxLevel", "12");

        var reopened = Open();
        Assert.Equal(3, reopened.GetInt("playCount"));
        Assert.Equal("hard", reopened.GetString("difficulty", "normal"));
        Assert.Equal("fallback", reopened.GetString("playCount", "fallback"));
        Assert.Equal(7, reopened.GetInt("MaxLevel", 7));
        Assert.Equal(0, reopened.GetInt("absent"));
        Assert.Equal("", reopened.GetString("absent"));

        // Setting a key with the other type replaces it.
        reopened.SetString("playCount", "four");
        Assert.Equal(-1, Open().GetInt("playCount", -1));
        Assert.Equal("four", Open().GetString("playCount"));
    }

    /// <summary>
    /// Makes ten changes within one frame and notes, still inside that frame, whether the file has
    /// appeared. The path has to be set before the frame runs; the folder starts out empty, so a
    /// file seen here could only come from an early write.
    /// </summary>
    private sealed class Setter : Soulfield.Engine.Core.Component
    {
        public string path = "";
        public bool writtenDuringTheFrame;

        public override void OnFrame()
        {
            for (var i = 0; i < 10; i++) Platform.Preferences.SetInt("key" + i, i);
            writtenDuringTheFrame = File.Exists(path);
        }
    }

    [Fact]
    public void Coalesced_changes_of_a_frame_are_stored_together_at_its_end()
    {
        // The store has to be installed before the frame, because Setter reaches it through
        // Platform.Preferences. The log is the test's own, and the random and app info services
        // are handed back unchanged.
        var prefs = new FilePreferences(PrefsPath, coalesced: true);
        Platform.Install(Log, prefs, Platform.Random, Platform.AppInfo);
        var host = Soulfield.Engine.Hosting.EngineHost.Create();
        var setter = host.Scenes.AddRoot(new Soulfield.Engine.Core.Node("Setter")).AddComponent(new Setter { path = PrefsPath });

        host.Frame(1f / 60f);

        Assert.False(setter.writtenDuringTheFrame);
        // The default of -1 tells a missing key from a stored one: key0 holds 0, which the usual
        // default of 0 would hide.
        Assert.Equal(Enumerable.Range(0, 10), Enumerable.Range(0, 10).Select(i => Open().GetInt("key" + i, -1)));
    }

    [Fact]
    public void Deleting_one_key_or_all_keys_is_written_through()
    {
        var prefs = Open();
        prefs.SetInt("isContinue", 1);
        prefs.SetString("passcode", "abc");
        prefs.SetInt("showAll", 2);

        // Nothing is flushed before the reopening, so the deletion has to reach the file by
        // itself.
        prefs.DeleteKey("isContinue");
        var reopened = Open();
        Assert.False(reopened.HasKey("isContinue"));
        Assert.True(reopened.HasKey("passcode"));

        reopened.DeleteAll();
        var empty = Open();
        Assert.False(empty.HasKey("passcode"));
        Assert.False(empty.HasKey("showAll"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Texts_survive_the_file_exactly()
    {
        // The lone surrogate must stay last, since the checks below treat the last index apart
        // from the others.
        string[] texts = ["", "quote \" and \\ backslash", "line\nbreak\ttab", "ünïcødé ✓ 日本", "\u0000nul", "lone \uD800 surrogate"];
        var prefs = Open();
        for (var i = 0; i < texts.Length; i++) prefs.SetString($"k{i}", texts[i]);

        var reopened = Open();
        // The default "absent" differs from each of these texts, so even the empty text at k0 must
        // really be in the file to pass.
        for (var i = 0; i < texts.Length - 1; i++) Assert.Equal(texts[i], reopened.GetString($"k{i}", "absent"));
        // A lone surrogate cannot be stored as UTF-8; it must not break the file for the other keys.
        Assert.True(reopened.HasKey($"k{texts.Length - 1}"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void A_file_of_random_bytes_starts_empty_with_a_warning_and_is_kept_aside()
    {
        var garbage = new byte[4096];
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(PrefsPath, garbage);

        var prefs = Open();

        Assert.False(prefs.HasKey("isContinue"));
        Assert.True(Log.Count(LogLevel.Warning) >= 1);
        // The damaged file is moved and not copied, which leaves its name free for the next write.
        // The bytes of the moved file are compared below, so nothing in it may be changed on the
        // way.
        Assert.False(File.Exists(PrefsPath));
        var aside = Assert.Single(Directory.GetFiles(Folder, FilePreferences.FileName + ".unreadable-*"));
        Assert.Equal(garbage, File.ReadAllBytes(aside));

        // The next write starts a fresh, readable file and leaves the damaged one alone.
        prefs.SetInt("isContinue", 1);
        Assert.Equal(1, Open().GetInt("isContinue"));
        Assert.Equal(garbage, File.ReadAllBytes(aside));
    }

    /// <summary>
    /// The cases are an empty file, an object cut short, two valid documents whose root is not an
    /// object, two objects in a row, and a trailing comma. Three of them contain a readable
    /// isContinue of 1, which must not be taken over: the file counts as a whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"isContinue\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"isContinue\": 1} {\"isContinue\": 2}")]
    [InlineData("{\"isContinue\": 1,}")]
    public void Damaged_json_is_set_aside_rather_than_half_read(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var prefs = Open();

        Assert.False(prefs.HasKey("isContinue"));
        Assert.True(prefs.StoredValuesLost);
        Assert.True(Log.Contains(LogLevel.Warning, "Preferences file"));
        Assert.Single(Directory.GetFiles(Folder, FilePreferences.FileName + ".unreadable-*"));
    }

    /// <summary>
    /// A missing file counts as lost too, since nothing there shows that earlier values were kept.
    /// An empty but valid object does not: it was read in full and simply holds no keys.
    /// </summary>
    [Theory]
    [InlineData("none", true)]
    [InlineData("folder", true)]
    [InlineData("huge", true)]
    [InlineData("{}", false)]
    [InlineData("{\"isContinue\": 1}", false)]
    public void The_store_says_when_the_values_of_earlier_runs_may_be_gone(string file, bool lost)
    {
        switch (file)
        {
            case "none": break;
            case "folder": Directory.CreateDirectory(PrefsPath); break;
            case "huge":
                // SetLength makes the file one byte larger than the limit without the test having
                // to write the content.
                using (var stream = File.Open(PrefsPath, FileMode.Create)) stream.SetLength(Soulfield.Engine.Storage.LimitedFile.SaveLimit + 1);
                break;
            default: File.WriteAllText(PrefsPath, file); break;
        }

        Assert.Equal(lost, Open().StoredValuesLost);
    }

    [Fact]
    public void Values_that_are_neither_integer_nor_text_are_skipped_with_a_warning_each()
    {
        // The bounds of int decide two cases: 2147483648 is one above int.MaxValue and is skipped,
        // while -2147483648 is int.MinValue itself and is kept. 1e2 is skipped although its value
        // is the whole number 100.
        File.WriteAllText(PrefsPath, """
            {"a": 1, "b": "x", "c": 1.5, "d": true, "e": null, "f": {}, "g": 2147483648, "h": -2147483648, "i": 1e2}
            """);

        var prefs = Open();

        Assert.Equal(1, prefs.GetInt("a"));
        Assert.Equal("x", prefs.GetString("b"));
        Assert.Equal(int.MinValue, prefs.GetInt("h"));
        foreach (var key in new[] { "c", "d", "e", "f", "g", "i" })
        {
            Assert.False(prefs.HasKey(key));
            Assert.True(Log.Contains(LogLevel.Warning, $"\"{key}\""), key);
        }
        // One bad value does not make the file damaged: it stays in its place, and the good keys
        // beside it are used.
        Assert.True(File.Exists(PrefsPath));
    }

    [Fact]
    public void A_byte_order_mark_from_a_hand_edit_is_accepted()
    {
        // The encoding puts the three bytes EF BB BF in front of the opening brace, as some
        // editors do.
        File.WriteAllText(PrefsPath, "{\"playCount\": 5}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(5, Open().GetInt("playCount"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void The_file_is_plain_json_typed_by_value()
    {
        var prefs = Open();
        prefs.SetString("recentVersion", "1.2.3");
        prefs.SetInt("element", 2);

        // The file is read with the JSON library and not with the store, so a matching mistake in
        // the store's own writer and reader cannot hide here.
        using var document = JsonDocument.Parse(File.ReadAllText(PrefsPath));
        Assert.Equal(JsonValueKind.Number, document.RootElement.GetProperty("element").ValueKind);
        Assert.Equal("1.2.3", document.RootElement.GetProperty("recentVersion").GetString());
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_value_still_holds_for_the_run()
    {
        // A file in the place of the parent folder makes the write fail without any need to change
        // access rights.
        File.WriteAllText(PathOf("blocker"), "a file where a folder should be");
        var prefs = new FilePreferences(Path.Combine(PathOf("blocker"), FilePreferences.FileName));

        prefs.SetInt("playCount", 2);

        // The setter does not throw on the failed write. The caller learns of it from
        // LastWriteSucceeded and the log, and the new value goes on being served from memory.
        Assert.False(prefs.LastWriteSucceeded);
        Assert.Equal(2, prefs.GetInt("playCount"));
        Assert.True(Log.Count(LogLevel.Error) >= 1);
    }
}

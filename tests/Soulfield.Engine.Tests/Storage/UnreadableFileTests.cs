/*
 * Tests UnreadableFile.SetAside, which renames a damaged file so that a fresh one can take its
 * place. It returns the new path, or null when there was nothing to move, and logs the given
 * reason in either case. The time is passed in, which makes the new name predictable.
 */
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Engine.Tests.Services;

namespace Soulfield.Engine.Tests.Storage;

public class UnreadableFileTests : TempFolderTest
{
    private static readonly DateTime Stamp = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    [Fact]
    public void The_file_moves_aside_under_a_timestamp_and_its_content_is_not_logged()
    {
        var path = PathOf("CharacterSaveData.enc");
        File.WriteAllText(path, "secret-looking content");

        var aside = UnreadableFile.SetAside(path, "bad Base64", Stamp);

        // The UTC stamp 2026-03-04 05:06:07 becomes 20260304T050607Z, without colons, which
        // Windows doesn't allow in file names.
        Assert.Equal(path + ".unreadable-20260304T050607Z", aside);
        Assert.False(File.Exists(path));
        Assert.Equal("secret-looking content", File.ReadAllText(aside!));
        Assert.True(Log.Contains(LogLevel.Error, "bad Base64"));
        // The log may name the reason but must not repeat what the file contained.
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("secret-looking", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_replace_the_first()
    {
        var path = PathOf("prefs.json");
        File.WriteAllText(path, "first");
        var first = UnreadableFile.SetAside(path, "bad JSON", Stamp);
        File.WriteAllText(path, "second");

        // Same path and same second give the same candidate name, so SetAside has to pick another
        // one or the first copy would be lost.
        var second = UnreadableFile.SetAside(path, "bad JSON", Stamp);

        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first!));
        Assert.Equal("second", File.ReadAllText(second!));
    }

    [Fact]
    public void A_file_that_is_already_gone_is_reported_not_thrown()
    {
        Assert.Null(UnreadableFile.SetAside(PathOf("missing.enc"), "bad padding", Stamp));
        Assert.Equal(1, Log.Count(LogLevel.Error));
    }
}

/*
 * Tests AtomicFile, which writes to a neighbour named path + ".tmp" before the target takes on the
 * new content. Success returns true and leaves no such neighbour behind. Failure returns false and
 * logs an error instead of throwing, and whatever stood at the target stays unchanged.
 */
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Engine.Tests.Services;

namespace Soulfield.Engine.Tests.Storage;

public class AtomicFileTests : TempFolderTest
{
    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temp_file()
    {
        var path = PathOf("CharacterSaveData.enc");
        // The old content is far longer than the new one, so overwriting in place without
        // truncating would leave a tail of x behind.
        File.WriteAllText(path, new string('x', 5000));

        Assert.True(AtomicFile.WriteAllText(path, "short"));

        Assert.Equal("short", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Missing_folders_are_created()
    {
        // The Warrior folder doesn't exist yet; the write has to create it first.
        var path = Path.Combine(Folder, "Warrior", "EquipmentSaveData.enc");

        Assert.True(AtomicFile.WriteAllBytes(path, [1, 2, 3]));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    }

    [Fact]
    public void A_target_that_is_a_folder_fails_with_an_error_and_stays_as_it_was()
    {
        var path = PathOf("taken");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside"), "kept");

        // Here the temp file itself can be written and only the last step fails, so the check
        // below shows that it is cleaned up.
        Assert.False(AtomicFile.WriteAllText(path, "new"));

        Assert.True(Log.Contains(LogLevel.Error, path));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside")));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_intact()
    {
        var path = PathOf("InventorySaveData.enc");
        File.WriteAllText(path, "old content");
        // The temp file cannot be created where a folder of that name stands (this holds even for root).
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(AtomicFile.WriteAllText(path, "new content"));

        // The failure comes before the target is touched, which is why the old text is still
        // complete.
        Assert.Equal("old content", File.ReadAllText(path));
        Assert.Equal(1, Log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_folder_that_cannot_exist_fails_without_throwing()
    {
        File.WriteAllText(PathOf("plain-file"), "");

        Assert.False(AtomicFile.WriteAllText(Path.Combine(PathOf("plain-file"), "sub", "save.enc"), "data"));
        // An empty path is refused in the same way as an impossible one, with false and an error
        // of its own.
        Assert.False(AtomicFile.WriteAllText("", "data"));

        Assert.Equal(2, Log.Count(LogLevel.Error));
    }
}

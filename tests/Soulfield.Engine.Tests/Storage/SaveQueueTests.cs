/*
 * Covers the queue that, once started, carries out the writes of AtomicFile on its own thread.
 * While it runs, a true from WriteAllText means only that the write was accepted, so the tests
 * call Flush, Settle or Stop before they look at the disk. The queue and the failure counters are
 * shared by the whole process, which is why each test resets them before and after itself.
 */
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tests.Storage;

public class SaveQueueTests : TempFolderTest
{
    public SaveQueueTests()
    {
        ProcessSingletons.ResetAll();
        SaveQueue.Start();
    }

    public override void Dispose()
    {
        // Stopping comes first because it still writes what is queued, and that needs the folder
        // which the base class deletes.
        SaveQueue.Stop();
        ProcessSingletons.ResetAll();
        base.Dispose();
    }

    [Fact]
    public void Writes_and_deletes_reach_the_disk_in_the_order_they_were_asked()
    {
        string a = PathOf("a.enc"), b = PathOf("b.enc"), c = PathOf("c.enc");

        Assert.True(AtomicFile.WriteAllText(a, "a1"));
        AtomicFile.WriteAllText(b, "b1");
        // The deletion of a stands between two writes of it, and that of c after its only write.
        // Any other order would leave a missing, or c present.
        SaveQueue.Delete(a);
        AtomicFile.WriteAllText(a, "a2");
        AtomicFile.WriteAllText(c, "c1");
        SaveQueue.Delete(c);
        // The time limit makes a stuck writer thread fail the test instead of hanging it.
        Assert.True(SaveQueue.Flush(TimeSpan.FromSeconds(30)));

        Assert.Equal(("a2", "b1", false), (File.ReadAllText(a), File.ReadAllText(b), File.Exists(c)));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void A_read_after_settling_sees_the_last_write_of_its_file()
    {
        var path = PathOf("InventorySaveData.enc");
        // Only the last text is pinned, not whether the queue writes all fifty.
        for (var i = 0; i < 50; i++) AtomicFile.WriteAllText(path, $"version {i}");

        SaveQueue.Settle(path);

        Assert.Equal("version 49", File.ReadAllText(path));
    }

    [Fact]
    public void A_failed_write_on_the_writer_thread_is_logged_and_counted_and_the_next_ones_go_on()
    {
        var blocked = PathOf("taken");
        // A folder at the target path makes this write fail, but only later on the writer thread.
        Directory.CreateDirectory(blocked);
        var next = PathOf("next.enc");

        AtomicFile.WriteAllText(blocked, "lost");
        AtomicFile.WriteAllText(next, "kept");
        SaveQueue.Flush();

        Assert.Equal((1, blocked), (AtomicFile.FailedWrites, AtomicFile.FirstFailedPath));
        Assert.Equal(new WriteFailure(blocked, "a folder stands where the file belongs"), AtomicFile.FirstFailure);
        Assert.True(Log.Contains(LogLevel.Error, blocked));
        Assert.Equal("kept", File.ReadAllText(next));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_migrated_file_goes_only_once_the_file_it_went_into_is_written(bool written)
    {
        var legacy = PathOf("SkillSaveData.json");
        File.WriteAllText(legacy, "{}");
        var target = PathOf("SkillSaveData.enc");
        // With the folder in the way the write is still accepted, so queued is true in both cases
        // and only the later outcome differs.
        if (!written) Directory.CreateDirectory(target);

        var queued = AtomicFile.WriteAllText(target, "encrypted");
        // The deletion depends on the write queued just before it, so no other write may come
        // between the two. If that write fails, the old file is kept as the only copy and a
        // warning names it.
        SaveQueue.DeleteAfterPreviousWrite(legacy, queued);
        SaveQueue.Flush();

        Assert.True(queued);
        Assert.Equal(!written, File.Exists(legacy));
        Assert.Equal(!written, Log.Contains(LogLevel.Warning, legacy));
    }

    [Fact]
    public void Stopped_it_writes_everything_asked_and_then_writes_on_the_callers_thread()
    {
        var path = PathOf("CharacterSaveData.enc");
        AtomicFile.WriteAllText(path, "queued");

        SaveQueue.Stop();

        Assert.Equal("queued", File.ReadAllText(path));
        Assert.False(SaveQueue.Started);
        // PathOf("") is the test folder itself. With the queue stopped the write is tried at once,
        // so its failure comes back as false.
        Assert.False(AtomicFile.WriteAllText(PathOf(""), "not a file"));
    }
}

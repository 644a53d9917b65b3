/*
 * Tests a generic save slot with a small record type, mainly the order of a legacy migration: read
 * the plain file, apply, save encrypted, then delete the plain file. With SaveQueue started, the
 * write and delete are queued, so the test must flush before it looks at the disk.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Game.Tests.Saves;

public class SaveSlotTests : GameTest
{
    private sealed class Tally
    {
        public int count;
    }

    private readonly SaveSlot<Tally> slot = new("TallySaveData");

    public override void Dispose()
    {
        // The queue is static and would otherwise keep running after the test that started it.
        SaveQueue.Stop();
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_legacy_record_is_applied_saved_in_its_kept_form_and_goes_only_once_that_write_reached_the_disk(bool writeFails)
    {
        File.WriteAllText(slot.PlainPath, "{\"count\":4}");
        // Must come before the load, since the load is what queues the write that has to fail.
        if (writeFails) SaveFiles.BlockWrites(slot.EncryptedPath);
        SaveQueue.Start();
        var steps = new List<string>();

        var kept = slot.LoadMigrating(record =>
        {
            steps.Add("apply " + record.count);
            // Returns a different record, 4 becoming 40, to show that the applied result is saved
            // and returned, not the one read.
            return new Tally { count = record.count * 10 };
        }, tally =>
        {
            steps.Add("save " + tally.count);
            return slot.Save(tally);
        });

        // The write and the delete after it are queued: the legacy file is still there.
        Assert.Equal(40, kept!.count);
        Assert.Equal(["apply 4", "save 40"], steps);
        Assert.True(SaveQueue.Flush(TimeSpan.FromSeconds(30)));
        // A failed write keeps the legacy file and logs its path; a successful one removes it
        // without that warning.
        Assert.Equal(writeFails, File.Exists(slot.PlainPath));
        Assert.Equal(writeFails, Log.Contains(LogLevel.Warning, slot.PlainPath));
        if (!writeFails) Assert.Equal("{\"count\":40}", SaveFiles.ReadJson(slot.EncryptedPath));
    }

    [Fact]
    public void A_record_read_from_the_encrypted_file_is_applied_and_nothing_is_saved_or_deleted()
    {
        Assert.True(slot.Save(new Tally { count = 2 }));
        // Both files exist with different counts, so a result of 2 proves that the encrypted one
        // wins and the plain one is left alone.
        File.WriteAllText(slot.PlainPath, "{\"count\":9}");
        var saves = 0;

        var kept = slot.LoadMigrating(record => record, _ => ++saves > 0);

        Assert.Equal((2, 0), (kept!.count, saves));
        Assert.True(File.Exists(slot.PlainPath));
        // With no file at all the result is null, and the save callback is not called either.
        Assert.Null(new SaveSlot<Tally>("NoSuchSaveData").LoadMigrating(record => record, _ => ++saves > 0));
        Assert.Equal(0, saves);
    }
}

/*
 * Checks reading with an upper size limit, where the limit itself is still allowed. The Try
 * methods answer a file that is too large, missing or really a folder with false and a problem
 * text, while ReadAllBytes throws an IOException for a missing file.
 */
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tests.Storage;

public class LimitedFileTests : TempFolderTest
{
    [Fact]
    public void A_file_at_the_limit_is_read_and_one_past_it_is_refused_without_being_read()
    {
        var atLimit = PathOf("at.bin");
        File.WriteAllBytes(atLimit, new byte[64]);
        Assert.True(LimitedFile.TryReadAllBytes(atLimit, 64, out var bytes, out _));
        Assert.Equal(64, bytes.Length);

        // Sparse, so the test costs no disk: reading it whole would take gigabytes of memory.
        var huge = PathOf("huge.bin");
        // 3L << 30 is 3 × 1,073,741,824 = 3,221,225,472, the size the message must name; the L
        // keeps the shift from overflowing an int.
        using (var file = File.Open(huge, FileMode.Create)) file.SetLength(3L << 30);
        Assert.False(LimitedFile.TryReadAllBytes(huge, LimitedFile.SaveLimit, out bytes, out var problem));
        // The variable still held the 64 bytes of the first read, so a refusal has to reset it.
        Assert.Empty(bytes);
        Assert.Contains("3,221,225,472 bytes", problem);
        Assert.Contains("16 MiB", problem);
    }

    [Fact]
    public void Text_loses_its_byte_order_mark_and_a_missing_file_or_a_folder_says_why()
    {
        var path = PathOf("bom.json");
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);
        Assert.True(LimitedFile.TryReadAllText(path, 100, out var text, out _));
        Assert.Equal("{}", text);

        Assert.False(LimitedFile.TryReadAllText(PathOf("absent"), 100, out _, out var missing));
        Assert.StartsWith("cannot be read (FileNotFoundException", missing);
        Assert.False(LimitedFile.TryReadAllText(Folder, 100, out _, out var folder));
        // Less is pinned than for the missing file, because the exception for opening a folder
        // depends on the platform.
        Assert.StartsWith("cannot be read", folder);
        Assert.Throws<IOException>(() => LimitedFile.ReadAllBytes(PathOf("absent"), 100));
    }
}

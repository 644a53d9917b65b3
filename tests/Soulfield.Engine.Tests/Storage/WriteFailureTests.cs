/*
 * Checks how a failed write becomes a short reason for the player, how AtomicFile remembers
 * failures, and how FolderCheck judges a folder. The failure record is shared by the whole
 * process, so it is reset around each test. No queue is started here, so WriteAllText works on the
 * calling thread and its result is the real outcome.
 */
using Soulfield.Engine.Core;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tests.Storage;

public class WriteFailureTests : TempFolderTest
{
    public WriteFailureTests() => ProcessSingletons.ResetAll();

    public override void Dispose()
    {
        ProcessSingletons.ResetAll();
        base.Dispose();
    }

    /// <summary>
    /// The number given to IOException is its HResult: .NET puts the plain system error there on
    /// Unix, such as 28 for no space left, and a code like 0x80070070 on Windows. That one is above
    /// int.MaxValue, hence the unchecked cast. The last row has no wording of its own and falls
    /// back to the system's message, without the path after it.
    /// </summary>
    public static TheoryData<Exception, string> Causes => new()
    {
        { new IOException("No space left on device : '/d/saves/a.enc.tmp'", 28), "the disk is full" },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), "the disk is full" },
        { new IOException("Read-only file system : '/d/saves/a.enc.tmp'", 30), "the disk is read-only" },
        { new IOException("Is a directory : '/d/saves/a.enc'", 21), "a folder stands where the file belongs" },
        { new IOException("The file '/d/saves' already exists.", 17), "a file stands where a folder belongs" },
        { new UnauthorizedAccessException("Access to the path is denied."), "the game may not write there" },
        { new DirectoryNotFoundException("Could not find a part of the path."), "its folder cannot be made (is a file standing where a folder belongs?)" },
        { new IOException("Input/output error : '/d/saves/a.enc.tmp'", 5), "Input/output error" },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void A_failed_write_is_told_in_words_a_player_can_act_on(Exception cause, string reason)
    {
        Assert.Equal(reason, WriteFailure.ReasonFor(cause));
    }

    [Fact]
    public void The_first_failure_is_kept_with_its_reason_and_later_ones_only_counted()
    {
        // A symbolic link in the temp file's place sends the write to a device that is always full (Linux has one).
        if (!OperatingSystem.IsLinux()) return;
        var full = PathOf("CharacterSaveData.enc");
        // The link must have exactly the name of AtomicFile's temp file, the target plus ".tmp";
        // under another name the write would succeed.
        File.CreateSymbolicLink(full + ".tmp", "/dev/full");
        var taken = PathOf("InventorySaveData.enc");
        Directory.CreateDirectory(taken);

        Assert.False(AtomicFile.WriteAllText(full, "progress"));
        Assert.False(AtomicFile.WriteAllText(taken, "items"));

        // The second write fails for a different reason, so this would show if it replaced the
        // first.
        Assert.Equal(new WriteFailure(full, "the disk is full"), AtomicFile.FirstFailure);
        Assert.Equal(Folder, AtomicFile.FirstFailure!.Folder);
        Assert.Equal(2, AtomicFile.FailedWrites);
    }

    [Fact]
    public void A_folder_takes_files_unless_a_file_stands_in_its_place()
    {
        // Null means no problem. Listing the folder afterwards would throw if it did not exist, so
        // the check must also have made it, and it may leave no trial file inside.
        Assert.Null(FolderCheck.Problem(PathOf("saves")));
        Assert.Empty(Directory.GetFiles(PathOf("saves")));

        File.WriteAllText(PathOf("blocked"), "");
        var problem = FolderCheck.Problem(PathOf("blocked"));
        Assert.Equal(("a file stands where a folder belongs", PathOf("blocked")), (problem!.Reason, problem.Folder));
    }
}

using Common.UI;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>Saves that do not reach the disk are told to the player on screen, once, whatever screen is up.</summary>
public sealed class SaveFailureNoticeTests : RestartedGameTest
{
    private Node Panel => host.Scenes.KeptRoots.First(r => r.Name == SaveFailureNotice.NodeName).FindChild("Panel")!;

    private string Line => Panel.FindChild("Line")!.GetComponent<Label>()!.text;

    // The next write of the character record goes to a device that is always full (Linux has one).
    private void FillTheDiskFor(string file) => File.CreateSymbolicLink(Path.Combine(DataPath, file + ".tmp"), "/dev/full");

    [Fact]
    public void The_first_failed_save_puts_a_line_with_the_folder_and_the_reason_over_the_run_until_dismissed()
    {
        if (!OperatingSystem.IsLinux()) return;
        PlayARun();
        Start();
        host.RunFrames(5);
        Assert.False(Panel.ActiveSelf);

        FillTheDiskFor("CharacterSaveData.enc");
        ContinueRun();
        host.RunFrames(2);

        Assert.True(Panel.ActiveInHierarchy);
        Assert.Equal($"Progress could not be saved in {DataPath}: the disk is full.", Line);
        Assert.False(Panel.FindChild("Quit")!.ActiveSelf);
        Tap(Panel.FindChild("Dismiss")!);
        Assert.False(Panel.ActiveSelf);

        // Only the first failure of a launch is shown: the player has been told.
        FillTheDiskFor("CharacterSaveData.enc");
        Character.GetInstance()!.SaveCharacterData();
        host.RunFrames(5);
        Assert.False(Panel.ActiveSelf);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_told_before_play_with_a_way_to_quit()
    {
        var blocked = Path.Combine(DataPath, "data");
        File.WriteAllText(blocked, "a file where the data folder belongs");

        Start(folder: blocked);
        Find("Continue");
        host.RunFrames(2);

        Assert.True(Panel.ActiveInHierarchy);
        Assert.Equal($"The game cannot save in {blocked}: a file stands where a folder belongs. Progress made now will be lost.", Line);
        Tap(Panel.FindChild("Quit")!);
        Assert.True(host.QuitRequested);
    }
}

using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Boot;

public sealed class WarmUpTests : GameTest
{
    // It runs beside the game with no one to see it fail but the log, so it must neither warn nor write.
    [Fact]
    public void Preparing_the_first_saves_and_the_first_finish_warns_of_nothing_and_writes_no_file()
    {
        SoulfieldGame.WarmUp();

        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Warning or LogLevel.Error);
        Assert.Empty(Directory.EnumerateFileSystemEntries(DataPath, "*", SearchOption.AllDirectories));
    }
}

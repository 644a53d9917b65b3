/*
 * Checks that IconAtlases.Of shares one icon set per content folder, keyed by the folder and not
 * by the spelling of its path, until ProcessSingletons.ResetAll drops it.
 */
using Soulfield.Engine.Core;
using Soulfield.Game.Content;

namespace Soulfield.Game.Tests.Content;

public class IconAtlasesTests : GameTest
{
    private static readonly string Committed = Path.Combine(RepositoryFolder.Root, "content");

    [Fact]
    public void One_set_serves_a_content_folder_however_its_path_is_written_until_the_process_state_is_reset()
    {
        var set = IconAtlases.Of(Committed);

        // The detour through ".." leads back to the same folder.
        Assert.Same(set, IconAtlases.Of(Path.Combine(Committed, "..", "content")));
        Assert.NotSame(set, IconAtlases.Of(DataPath));
        Assert.NotNull(set.Find("ui/gold", out _));
        Assert.Null(IconAtlases.Of(DataPath).Find("ui/gold", out _));

        // After the reset, the same path must give a new set.
        ProcessSingletons.ResetAll();
        Assert.NotSame(set, IconAtlases.Of(Committed));
    }
}

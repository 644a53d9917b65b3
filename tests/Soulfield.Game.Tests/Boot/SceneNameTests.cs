/*
 * Pins down which names SoulfieldGame.IsScene accepts for a content folder and an optional
 * registration callback. Map names must match in case and carry no extension, and the empty name
 * is refused.
 */
using Soulfield.Checks;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.Boot;

public class SceneNameTests
{
    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");

    [Theory]
    [InlineData("start", true)]
    [InlineData("new-run", true)]
    [InlineData("Verdmoor_Valley_000", true)]
    [InlineData("verdmoor_valley_000", false)]
    [InlineData("Verdmoor_Valley_000.tmj", false)]
    [InlineData("", false)]
    public void A_scene_name_is_told_from_the_game_and_the_map_file_names_alone(string name, bool known)
    {
        Assert.Equal(known, SoulfieldGame.IsScene(name, Content, CheckScenes.Register));
    }

    [Theory]
    [InlineData("new-run")]
    [InlineData("perk-tree")]
    [InlineData("altar-window")]
    [InlineData("engine-showcase")]
    [InlineData("zone-tints")]
    public void A_check_scene_is_known_only_where_the_executable_adds_the_check_scenes(string name)
    {
        // The same name is asked twice, so the callback alone accounts for the different answer.
        Assert.False(SoulfieldGame.IsScene(name, Content));
        Assert.True(SoulfieldGame.IsScene(name, Content, CheckScenes.Register));
    }
}

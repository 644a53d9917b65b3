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
        Assert.Equal(known, SoulfieldGame.IsScene(name, Content));
    }
}

/*
 * Pins down which manifest paths ContentPath.TryJoin accepts: relative ones are joined to the
 * content folder, while rooted, empty and parent-climbing ones are refused with a reason.
 */
using Soulfield.Game.Content;

namespace Soulfield.Game.Tests.Content;

public class ContentPathTests
{
    /// <summary>
    /// Both slash styles and a drive letter are refused whatever system the tests run on. The
    /// second value is only a fragment that the reason must contain, so the rest of the wording is
    /// free to change.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd", "rooted")]
    [InlineData("\\packages\\Item.json", "rooted")]
    [InlineData("C:/content/Item.json", "rooted")]
    [InlineData("../saves/character.json", "\"..\"")]
    [InlineData("packages/../../x.json", "\"..\"")]
    [InlineData("packages\\..\\..\\x.json", "\"..\"")]
    [InlineData("", "empty")]
    public void Paths_that_could_leave_the_content_folder_are_refused(string path, string reason)
    {
        Assert.False(ContentPath.TryJoin("/game/content", path, out _, out var why));
        Assert.Contains(reason, why);
    }

    /// <summary>
    /// The "a..b" row shows that ".." is refused only as a whole path segment, not as part of a
    /// folder name. The backslash row must give the same result as the forward slash one.
    /// </summary>
    [Theory]
    [InlineData("packages/Item.json", "packages", "Item.json")]
    [InlineData("packages\\Item.json", "packages", "Item.json")]
    [InlineData("a..b/Item.json", "a..b", "Item.json")]
    public void Relative_paths_join_the_content_folder(string path, string folder, string file)
    {
        Assert.True(ContentPath.TryJoin("/game/content", path, out var full, out _));
        Assert.Equal(Path.Combine("/game/content", folder, file), full);
    }
}

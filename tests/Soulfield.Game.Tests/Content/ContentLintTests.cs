/*
 * Shows that ContentLint accepts the committed content and notices deliberate damage to it. Each
 * row of Breakages describes one edit to one package: the theory copies the content folder into
 * the test's data folder, makes the edit there and looks for the expected problem. The committed
 * files are only read. CopyFolder is also used by the tests of the content check command.
 */
using Soulfield.Game.Content.Lint;

namespace Soulfield.Game.Tests.Content;

public class ContentLintTests : GameTest
{
    private static string Committed => Path.Combine(RepositoryFolder.Root, "content");

    [Fact]
    public void The_committed_content_passes_the_lint()
    {
        var problems = ContentLint.Check(Committed);
        // The joined problems are the failure message, so a failing run lists all of them and not
        // just a count.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Each row is a test case of its own and changes only the first match of its text. Texts that
    /// span lines contain exact line feeds and indentation, so reformatting a package means
    /// updating its rows. The last value is a fragment of a problem, which lets a row leave out
    /// parts such as a full list of allowed values.
    /// </summary>
    public static TheoryData<string, string, string, string> Breakages => new()
    {
        // package, text to find, replacement, expected fragment of a problem
        { "Item.json", "\"ability\": \"Additional EXP\"", "\"ability\": \"Additional XP\"",
          "packages/Item.json: asset \"Ring of Learning\", field \"itemAbilities[0].abilityData.ability\": no Ability named \"Additional XP\"" },
        { "Ability.json", "\"name\": \"Movement Speed\"", "\"name\": \"Movement Speeds\"", "the game reads \"Movement Speed\"" },
        { "Ability.json", "\"additionalStatDependency\": [\n        {\n          \"ability\": \"All Stat by Collection\"",
          "\"additionalStatDependency\": [\n        {\n          \"ability\": \"Additional Strength\"", "Ability dependency cycle" },
        { "Item.json", "\"name\": \"Wolf Pelt\"", "\"name\": \"Slime Jelly\"", "asset \"Slime Jelly\", field \"name\": assets[" },
        { "Item.json", "\"result\": \"Forest Blade\",\n        \"ingredients\": [\n          {\n            \"item\": \"Slime Jelly\",\n            \"quantity\": 5\n          },\n          {\n            \"item\": \"Wolf Pelt\",\n            \"quantity\": 2\n          }\n        ]",
          "\"result\": \"Forest Blade\",\n        \"ingredients\": []",
          "asset \"Craft Forest Blade\", field \"ingredients\": a recipe needs at least one ingredient" },
        { "Item.json", "\"name\": \"Scholar's Tome\"", "\"name\": \"Soul Lantern\"", "asset \"Soul Lantern\", field \"name\": assets[" },
        { "Ability.json", "\"name\": \"Combo Rate\"", "\"name\": \"Fire Combo Rate\"", "must not contain \"Fire\"" },
        { "ItemGroup.json", "\"itemCount\": 2,", "\"itemCount\": 0,", "field \"itemSetEffects\"" },
        { "Item.json", "\"zone\": \"Beach\"", "\"zone\": \"Moon\"", "field \"zone\": must be one of Zone" },
        { "Mob.json", "\"Enemy/Gust\"", "\"Enemy/Gusty\"", "asset \"Forest Fairy\", field \"skills[0]\": no EnemyActiveSkill with skill ID \"Enemy/Gusty\"" },
        { "Mob.json", "\"probablity\": 0.3", "\"probablity\": 30", "asset \"Green Slime\", field \"dropTable[0]\": needs an item and a probability" },
        { "ElementalTree.json", "\"skill\": \"None/Tailwind\"", "\"skill\": \"None/Kindling\"", "field \"tiers[1].elements[0].skill\": None/Kindling is not a Air skill" },
        { "ElementalTree.json", "\"tier\": 0,", "\"tier\": 3,", "field \"tiers[1].elements[0].dependency\": tier 3, order 0 is no earlier perk" },
        { "Item.json", "\"longDesc\": \"Scales with INT.\"", "\"longDesc\": \"Found around the StartForest zone.\"",
          "asset \"Forest Rod\", field \"longDesc\": shows the item zone \"StartForest\"" },
        { "BoardSection.json", "A boss of Verdmoor Valley.", "A boss of Verdmoor_Valley_000.", "field \"description\": shows the scene name \"Verdmoor_Valley_000\"" },
        { "Mob.json", "A wobbling blob of forest jelly.", "A wobbling blob of of forest jelly.", "asset \"Green Slime\", field \"description\": says \"of\" twice in a row" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_copy_fails_with_the_file_asset_and_field_named(string package, string find, string replace, string expected)
    {
        // Each case needs a data folder without an earlier copy, since CopyFolder does not
        // overwrite.
        var copy = Path.Combine(DataPath, "content");
        CopyFolder(Committed, copy);
        var file = Path.Combine(copy, "packages", package);
        var text = File.ReadAllText(file);
        // Stops a row whose text has gone out of date here, with a clear cause, and guarantees the
        // match that ReplaceFirst needs.
        Assert.Contains(find, text);
        File.WriteAllText(file, ReplaceFirst(text, find, replace));

        var problems = ContentLint.Check(copy);
        // One matching problem is enough, because a single edit can set off others: renaming an
        // ability also breaks whatever refers to it.
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the first match changes, so one asset is broken even where the same text recurs. The
    /// text must occur: an index of -1 would make the slice throw.
    /// </summary>
    private static string ReplaceFirst(string text, string find, string replace)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        // With text "abcabc", find "b" and replacement "x", the index is 1 and the result is "a" +
        // "x" + "cabc".
        return text[..at] + replace + text[(at + find.Length)..];
    }

    /// <summary>A copy of a content folder, for a test to break.</summary>
    internal static void CopyFolder(string from, string to)
    {
        // Walks files in all subfolders, so a folder that holds no files is not recreated.
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path relative to the source is put under the target, which keeps "packages" and
            // "maps" where the manifest expects them.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // Does nothing when the folder exists, so it can run for each file.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Throws if the target file exists, so a copy never mixes with an earlier one.
            File.Copy(file, target);
        }
    }
}

/*
 * Runs the complete content lint on a copy of the repository's content after one deliberate edit
 * and looks for the message that edit must cause. Each row holds a label, an edit that takes the
 * copy's root folder, and part of the expected message. The edits go through Edit, which reads a
 * JSON file, lets the row change the tree and writes it back. Rows find mobs, items and map
 * objects by name, so renaming one of these in the content means changing the row too.
 */
using System.Text.Json.Nodes;
using Soulfield.Game.Content.Lint;

namespace Soulfield.Game.Tests.Content;

/// <summary>The world-wide rules of the lint, each broken once on a copy of the committed content.</summary>
public sealed class WorldLintTests : GameTest
{
    private static string Committed => Path.Combine(RepositoryFolder.Root, "content");

    /// <summary>
    /// Several edits must remove every source of a thing, or the lint rightly stays silent. The
    /// same-map teleports are taken from both the normal and the hard cave, and a dropped item
    /// disappears from all drop tables. The Kraken goes to level 3, one below the 4 that Hard asks
    /// for.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Breakages => new()
    {
        { "a mob of the package that stands on no map", root => Edit(root, "packages/Mob.json", doc =>
            {
                // A node that already has a parent cannot be added again, hence the clone. It
                // keeps all fields of a valid mob, so the new name on no map is what stands out.
                var slime = doc["assets"]!.AsArray().First(a => (string?)a!["name"] == "Green Slime")!.DeepClone();
                slime["name"] = "Marsh Slime";
                doc["assets"]!.AsArray().Add(slime);
            }), "mob package: mob \"Marsh Slime\" stands on no map a player reaches" },
        { "the only same-map teleports taken off the maps", root =>
            {
                foreach (var cave in new[] { "Hidden_Cave_000", "HiddenCaveH_000" })
                    Edit(root, $"maps/{cave}.tmj", doc => RemoveObjects(doc, "Rope Ladder"));
            }, "maps: no map places a TeleportTriggerWithoutMapMovement" },
        { "the tunnel to the coast taken away", root => Edit(root, "maps/Hidden_Cave_000.tmj", doc => RemoveObjects(doc, "Tunnel to the Coast")),
            "Tide_Coast_000.tmj: no road, boss or rare fight leads here from a start map" },
        { "the boss that opens hard brought down a level", root => Edit(root, "packages/Mob.json", doc =>
            doc["assets"]!.AsArray().First(a => (string?)a!["name"] == "Kraken")!["progressionLevel"] = 3),
            "main menu: Hard asks for Boss Lv. 4, and no boss of the normal world reaches it" },
        { "the void key dropped by nothing", root => Edit(root, "packages/Mob.json", doc =>
            {
                var rows = doc["assets"]!.AsArray().First(a => (string?)a!["name"] == "Elder Kraken")!["dropTable"]!.AsArray();
                rows.Remove(rows.First(r => (string?)r!["item"] == "Soul Lantern"));
            }), "main menu: Void asks for a Soul Lantern, and nothing in the hard world drops one" },
        { "the sealed door's charm dropped by nothing", root => Edit(root, "packages/Mob.json", doc =>
            {
                // Changing a field of a row leaves the arrays being looped over untouched, so no
                // list copy is needed here, unlike where rows are removed. Every asset in the file
                // must have a "dropTable", or this throws.
                foreach (var row in doc["assets"]!.AsArray().SelectMany(a => a!["dropTable"]!.AsArray()).Where(r => (string?)r!["item"] == "Bone Ward"))
                    row!["item"] = "Iron Ore";
            }), "Hidden_Cave_000.tmj: ItemThrowTrigger \"Door Offering\": the worn item, \"Bone Ward\", is one no mob drops" },
        { "a weapon no mob carries any more", root => DropNowhere(root, "Tide Axe"),
            "item package: weapon \"Tide Axe\" is one no mob drops, no merchant crafts and no one sells" },
        { "an accessory no mob carries any more", root => DropNowhere(root, "Scholar's Tome"),
            "item package: accessory \"Scholar's Tome\" is one no mob drops" },
        { "a level condition that never passes", root => Edit(root, "maps/Verdmoor_Valley_000.tmj", doc =>
            {
                var offering = Objects(doc).First(o => (string?)o["name"] == "Shrine Offering");
                offering["properties"]!.AsArray().First(p => (string?)p!["name"] == "CharacterLevelCondition.level")!["value"] = -1;
            }), "ItemThrowTrigger \"Shrine Offering\": a level condition of -1 never passes" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_world_is_named_by_the_lint(string what, Action<string> breakIt, string expected)
    {
        var copy = Path.Combine(DataPath, "content");
        // The edit runs on the copy, never on the committed files, so the copy has to be complete
        // before breakIt is called.
        ContentLintTests.CopyFolder(Committed, copy);
        breakIt(copy);

        var problems = ContentLint.Check(copy);
        // Other problems may appear beside the expected one. On failure the message lists
        // everything the lint found.
        Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)), $"{what}: {string.Join(Environment.NewLine, problems)}");
    }

    /// <summary>
    /// Removes the item's rows from every mob's drop table. ToList takes the matches first, because
    /// removing from an array while it is being enumerated throws.
    /// </summary>
    private static void DropNowhere(string root, string item) => Edit(root, "packages/Mob.json", doc =>
    {
        foreach (var rows in doc["assets"]!.AsArray().Select(a => a!["dropTable"]!.AsArray()))
            foreach (var row in rows.Where(r => (string?)r!["item"] == item).ToList()) rows.Remove(row);
    });

    /// <summary>
    /// The change must alter the given tree in place, since that same tree is written back. Layout
    /// and character escapes may differ from the committed file, but the values stay the same.
    /// </summary>
    private static void Edit(string root, string relative, Action<JsonObject> change)
    {
        var path = Path.Combine(root, relative);
        var doc = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        change(doc);
        File.WriteAllText(path, doc.ToJsonString());
    }

    /// <summary>
    /// Looks only at top-level layers of type "objectgroup", because tile layers have no "objects"
    /// array.
    /// </summary>
    private static IEnumerable<JsonObject> Objects(JsonObject map) =>
        map["layers"]!.AsArray().Where(l => (string?)l!["type"] == "objectgroup").SelectMany(l => l!["objects"]!.AsArray()).Select(o => o!.AsObject());

    /// <summary>
    /// Removes all objects of that name from every object layer. If none matches, the map stays as
    /// it was and the case fails for lack of the expected problem.
    /// </summary>
    private static void RemoveObjects(JsonObject map, string name)
    {
        foreach (var layer in map["layers"]!.AsArray().Where(l => (string?)l!["type"] == "objectgroup"))
        {
            var objects = layer!["objects"]!.AsArray();
            foreach (var o in objects.Where(o => (string?)o!["name"] == name).ToList()) objects.Remove(o);
        }
    }
}

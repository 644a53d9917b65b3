using System.Text.RegularExpressions;
using InGame.Data.Item.ItemCategory;
using InGame.Data.Mob;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Content;
using Soulfield.Game.Content;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// The texts a player reads (item, mob and skill descriptions, notice-board pages) must not show
/// the names the content keys things by, such as an item zone like "StartForest" or a map's scene
/// name, and must not say a word twice in a row.
/// </summary>
public static partial class PlayerTextLint
{
    // Zone names that are also plain words ("Beach", "Desert") may stand in a sentence.
    private static readonly string[] InternalZones = Enum.GetNames<Zone>().Where(n => n.Skip(1).Any(c => char.IsUpper(c) || char.IsDigit(c))).ToArray();

    public static void Check(IEnumerable<ContentPackage> packages, List<string> problems)
    {
        foreach (var package in packages)
            foreach (var asset in package.Assets)
                foreach (var (field, text) in Texts(asset))
                    if (Problem(text) is { } problem)
                        problems.Add($"{package.File}: asset \"{asset.name}\", field \"{field}\": {problem}");
    }

    private static IEnumerable<(string field, string text)> Texts(DataAsset asset) => asset switch
    {
        ItemAsset item => [("shortDesc", item.shortDesc), ("longDesc", item.longDesc)],
        AbstractMob mob => [("description", mob.description)],
        CharacterSkill skill => [("skillDescription", skill.skillDescription)],
        BoardSection section => [("sectionTitle", section.sectionTitle), ("description", section.description), ("content", section.content)],
        _ => [],
    };

    private static string? Problem(string text)
    {
        if (InternalZones.FirstOrDefault(z => Regex.IsMatch(text, $@"\b{z}\b")) is { } zone)
            return $"shows the item zone \"{zone}\"; name the place as the player knows it";
        if (SceneName().Match(text) is { Success: true } scene)
            return $"shows the scene name \"{scene.Value}\"; name the map as the player knows it";
        if (DoubledWord().Match(text) is { Success: true } doubled)
            return $"says \"{doubled.Groups[1].Value}\" twice in a row";
        return null;
    }

    [GeneratedRegex(@"\b\w+_\d{3}\b")]
    private static partial Regex SceneName();

    [GeneratedRegex(@"\b(\w+)\s+\1\b", RegexOptions.IgnoreCase)]
    private static partial Regex DoubledWord();
}

using InGame.Data;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Core;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The class page over the whole screen, for the smoke test and for eyes: the warrior's sample
/// class skills with the class level and points the preferences hold (none in a fresh folder).
/// </summary>
public static class ClassPageShowcaseScene
{
    public const string Name = "class-showcase";

    public static void Build(GameHost host)
    {
        var book = SkillCollection.GetInstance();
        // The skill book keeps the first skill under an ID, so loaded content always wins.
        foreach (var skill in Samples()) book.AddSkill(skill);

        var canvas = ShowcaseCanvas.New();
        ClassPageLayout.AddTo(canvas, EnumEntityClass.Warrior);
        host.Scenes.AddRoot(canvas);
    }

    private static IEnumerable<CharacterSkill> Samples()
    {
        yield return Sample("Cleave", 1, 2, "Strikes hard with the whole blade.");
        yield return Sample("Shield Bash", 5, 3, "Stuns the foe for a moment.");
        yield return Sample("War Cry", 20, 5, "Raises attack for a few turns.");
    }

    private static GeneralSkill Sample(string name, long requiredLevel, long cost, string description) => new()
    {
        name = name,
        targetCharacterClassType = EnumEntityClass.Warrior,
        isClassSkill = true,
        requiredLevel = requiredLevel,
        upgradeCost = cost,
        maxUpgradeCount = 10,
        skillDescription = description,
        skillSprite = ShowcaseArt.Warrior,
    };
}

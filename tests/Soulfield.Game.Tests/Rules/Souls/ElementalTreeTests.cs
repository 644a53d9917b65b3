/*
 * Tests the perk trees of the elements and the collection that holds one tree for each element.
 * FireTree builds a small tree whose perks list what they depend on; a separate pass then turns
 * those dependencies round, so that each needed perk lists the perks requiring it. That pass must
 * run before requirements are read. Lookups by tier and order return null outside the tree, and
 * the skill queries rely on this to pass over perks that do not exist.
 */
using InGame.Data;
using InGame.Data.Skill;
using Soulfield.Engine.Services;
using Dependency = InGame.Data.ElementalTreeElement.Dependency;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace Soulfield.Game.Tests.Rules.Souls;

public class ElementalTreeTests : GameTest
{
    /// <summary>A Fire tree: ring 0 with a root perk, ring 1 with two perks that both need the root.</summary>
    internal static ElementalTree FireTree(params CharacterSkill?[] skills)
    {
        // Skills are handed out by position: 0 is the root, 1 and 2 are the perks of ring 1.
        // Positions past the end of the array get no skill. ToList gives each perk its own list,
        // which a test can extend later.
        ElementalTreeElement Perk(int index, int level, params Dependency[] needs) =>
            new() { skill = index < skills.Length ? skills[index] : null, upgradeCount = level, dependency = needs.ToList() };
        return new ElementalTree
        {
            name = "Fire Tree",
            elemental = EnumElemental.Fire,
            tiers =
            [
                new ElementalTree.Tier { elements = [Perk(0, 1)] },
                new ElementalTree.Tier { radius = 240f, elements = [Perk(1, 2, new Dependency(0, 0)), Perk(2, 3, new Dependency(0, 0))] },
            ],
        };
    }

    [Fact]
    public void Tiers_are_addressed_from_zero_and_outside_the_list_give_nothing()
    {
        var tree = FireTree();
        Assert.Null(tree.GetTier(-1));
        Assert.Null(tree.GetTier(tree.GetTierCount()));
        Assert.Same(tree.tiers[0], tree.GetTier(0));
        // The first tier sets no radius, so 160 is the default of Tier.
        Assert.Equal(160f, tree.GetTier(0)!.radius);
        Assert.Null(tree.GetTier(1)!.FindElement(2));
    }

    [Fact]
    public void A_perk_needed_by_two_perks_gets_two_requirements()
    {
        var collection = ElementalTreeCollection.GetInstance();
        collection.AddElementalTree(FireTree());

        // The static call works on the trees held by the collection, so the tree has to be added
        // first.
        ElementalTreeCollection.SetElementalTreeElementRequirement();

        var tree = collection.GetElementalTree(EnumElemental.Fire)!;
        Assert.Equal(2, tree.FindElement(0, 0)!.requirement.Count);
        Assert.Empty(tree.FindElement(1, 0)!.requirement);
        Assert.True(Log.Contains(LogLevel.Info, "Added: 0 / 0"));
        Assert.Null(collection.GetElementalTree(EnumElemental.Water));
    }

    /// <summary>
    /// The rows cover a tier past the end, an order past the end of a real tier, and a negative
    /// tier. The root still counts 2 requirements, so the bad entry does not stop the valid ones
    /// from being linked.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 7)]
    [InlineData(-1, 0)]
    public void A_dependency_naming_no_perk_is_logged_and_skipped(int tier, int order)
    {
        var tree = FireTree();
        tree.tiers[1].elements[1].dependency.Add(new Dependency(tier, order));

        tree.SetElementalTreeElementRequirement();

        Assert.Equal(2, tree.FindElement(0, 0)!.requirement.Count);
        Assert.True(Log.Contains(LogLevel.Warning, $"Fire Tree (Fire): the perk at tier 1, order 1 depends on tier {tier}, order {order}"));
    }

    [Fact]
    public void A_second_tree_for_an_element_is_refused()
    {
        var collection = ElementalTreeCollection.GetInstance();
        var first = FireTree();
        collection.AddElementalTree(first);
        collection.AddElementalTree(FireTree());
        Assert.Same(first, collection.GetElementalTree(EnumElemental.Fire));
        // Exactly one warning means the first add was silent and the second was the one refused.
        Assert.Equal(1, Log.Count(LogLevel.Warning));

        collection.ResetCollection();
        Assert.Null(collection.GetElementalTree(EnumElemental.Fire));
    }

    [Fact]
    public void Skills_granted_by_perks()
    {
        var blaze = new GeneralPassiveSkill { name = "Blaze", elementalType = EnumElemental.Fire };
        var tree = FireTree(null, blaze);
        // Perk (1, 0) holds Blaze, (0, 0) has no skill and (4, 0) is not in the tree, so one key
        // comes back. The key starts with None although the skill's element is Fire.
        Assert.Equal(["None/Blaze"], tree.GetAvailableSkills([new Perk(1, 0), new Perk(0, 0), new Perk(4, 0)]));
        Assert.True(tree.IsSkillAvailable("None/Blaze"));
        Assert.False(tree.IsSkillAvailable("None/Ember"));
    }
}

/*
 * Checks how an AbilitySet merges several contributions to one ability into a single amount. The
 * kind of the ability decides the rule: a sum, a product, a compound percentage or the largest
 * value. Contributions arrive through AddAbility one at a time or through SetAbility as a list,
 * and both ways must agree. The remaining tests cover which objects the set shares with its caller
 * and what it reads once cleared.
 */
using InGame.Data.Ability;
using AbilityAsset = InGame.Data.Ability.Ability;

namespace Soulfield.Game.Tests.Rules.Abilities;

public class AbilityFoldTests : GameTest
{
    /// <summary>
    /// Every kind gets the name "X", so one lookup serves all the rows; an unknown kind throws
    /// instead of passing unnoticed.
    /// </summary>
    private static AbilityAsset Kind(string kind) => kind switch
    {
        "AdditionalRate" => new AdditionalRateStat { name = "X" },
        "Multiply" => new MultiplyRateStat { name = "X" },
        "Overwrite" => new OverwriteStat { name = "X" },
        "DefenceBreak" => new DefenceBreakStat { name = "X" },
        "PercentPoint" => new PercentPointStat { name = "X" },
        "Percent" => new PercentStat { name = "X" },
        "Additional" => new AdditionalStat { name = "X" },
        "BaseRate" => new BaseRateStat { name = "X" },
        "Base" => new BaseStat { name = "X" },
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Defence breaks compound on what is left: 20, 50 and 50 leave 0.8 × 0.5 × 0.5 = 0.2, so 80 is
    /// broken. Percents compound upwards: 1.1 × 1.1 = 1.21, a gain of 21. Multipliers are
    /// multiplied, overwrites keep the largest in either order, and the other kinds add up.
    /// </summary>
    [Theory]
    [InlineData("DefenceBreak", new[] { 50.0, 50.0 }, 75.0)]
    [InlineData("DefenceBreak", new[] { 20.0, 50.0, 50.0 }, 80.0)]
    [InlineData("Percent", new[] { 10.0, 10.0 }, 21.0)]
    [InlineData("Multiply", new[] { 1.2, 1.5 }, 1.8)]
    [InlineData("Overwrite", new[] { 5.0, 3.0 }, 5.0)]
    [InlineData("Overwrite", new[] { 3.0, 5.0 }, 5.0)]
    [InlineData("AdditionalRate", new[] { 2.5, 4.0, -1.0 }, 5.5)]
    [InlineData("PercentPoint", new[] { 3.0, 4.0 }, 7.0)]
    [InlineData("Additional", new[] { 3.0, 4.0 }, 7.0)]
    [InlineData("BaseRate", new[] { 3.0, 4.0 }, 7.0)]
    [InlineData("Base", new[] { 3.0, 4.0 }, 7.0)]
    public void Contributions_of_one_name_fold_by_the_kind_whether_added_one_by_one_or_rebuilt(string kind, double[] amounts, double expected)
    {
        var ability = Kind(kind);
        // The same objects feed both sets, so a fold that wrote its total into a contribution
        // would spoil the second set; the last assertion checks that the amounts are unchanged.
        var contributions = amounts.Select(a => new AbilityData(ability, a)).ToList();

        var added = new AbilitySet();
        contributions.ForEach(added.AddAbility);
        var rebuilt = new AbilitySet();
        rebuilt.SetAbility(contributions);

        Assert.Equal(expected, added.GetAbility("X")!.amount, 12);
        Assert.Equal(expected, rebuilt.GetAbility("X")!.amount, 12);
        Assert.Equal(amounts, contributions.Select(c => c.amount));
    }

    [Fact]
    public void A_single_contribution_is_stored_as_that_object_and_groups_keep_first_appearance_order()
    {
        var attack = new AdditionalStat { name = "Attack" };
        var crit = new AdditionalRateStat { name = "Critical Rate" };
        var only = new AbilityData(crit, 5);
        var set = new AbilitySet();
        // Attack comes first and last with another ability between, so its two parts must be
        // joined as 1 + 2 = 3 while its place stays ahead of Critical Rate.
        set.SetAbility([new AbilityData(attack, 1), only, new AbilityData(attack, 2)]);

        Assert.Same(only, set.GetAbility("Critical Rate"));
        Assert.Equal(["Attack", "Critical Rate"], set.GetAbilities().Keys);
        Assert.Equal(3, set.GetAbility("Attack")!.amount);
    }

    [Fact]
    public void Set_ability_takes_the_list_itself_and_clearing_leaves_only_registry_defaults()
    {
        var factor = new MultiplyRateStat { name = "Factor" };
        // Registration lets the name be read when the set has no entry for it, as happens after
        // the clearing below.
        AbilityCollection.GetInstance().AddAbility(factor);
        var list = new List<AbilityData> { new(factor, 3) };
        var set = new AbilitySet();
        set.SetAbility(list);
        // The set holds the caller's list and not a copy, so the two share later changes to it.
        Assert.Same(list, set.abilities);
        Assert.Equal(3, set.GetAbilityAmount("Factor"));

        set.ClearAbility();

        Assert.Empty(set.GetAbilities());
        Assert.Null(set.GetAbility("Factor"));
        // GetAbility reports the missing entry as null, while the amount falls back to 1, the
        // factor that changes nothing.
        Assert.Equal(1, set.GetAbilityAmount("Factor"));
        set.SetAbility([]);
        Assert.Empty(set.GetAbilities());
    }

    [Fact]
    public void Multiplying_by_a_level_makes_a_new_contribution()
    {
        var data = new AbilityData(new AdditionalStat { name = "Attack" }, 2.5);
        // The product is 2.5 × 4 = 10 in a new object that shares the ability, so the base
        // contribution can be raised to another level later.
        var raised = data * 4;
        Assert.NotSame(data, raised);
        Assert.Same(data.ability, raised.ability);
        Assert.Equal(10, raised.GetRawAmount());
        Assert.Equal(2.5, data.GetRawAmount());
    }
}

/*
 * Checks the amount read from an AbilitySet by name, where an ability may draw on others through
 * its dependencies. The constructor registers a Strength stat with a flat, a percent point and a
 * percent dependency, and xUnit runs it anew for each test. A test then fills a set with some of
 * these, or with abilities of its own, and reads the combined value. Amounts are worked out at the
 * time of reading, so entries and dependencies can be added in steps.
 */
using InGame.Data.Ability;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Rules.Abilities;

public class AbilityReadTests : GameTest
{
    private readonly AdditionalStat bonus = new() { name = "Additional Strength" };
    private readonly PercentPointStat points = new() { name = "Strength Percent Point" };
    private readonly PercentStat percent = new() { name = "Strength Percent" };
    private readonly BaseStat strength;

    public AbilityReadTests()
    {
        // The flat bonus is added to the base, then the points and the percent each multiply the
        // sum.
        strength = new BaseStat
        {
            name = "Strength",
            additionalStatDependency = [bonus],
            percentPointStatDependency = [points],
            percentStatDependency = [percent],
        };
        // A name without an entry in the set is looked up in the registry, so Strength must be
        // registered to be read through its dependencies alone.
        foreach (var a in new InGame.Data.Ability.Ability[] { bonus, points, percent, strength })
            AbilityCollection.GetInstance().AddAbility(a);
    }

    [Fact]
    public void Base_stat_combines_flat_point_and_percent_dependencies()
    {
        var set = new AbilitySet();
        // (10 + 5) × 1.2 × 1.1 = 19.8: points and percent multiply one after the other and are not
        // summed to 30 percent.
        set.SetAbility([new(strength, 10), new(bonus, 5), new(points, 20), new(percent, 10)]);

        Assert.Equal(19.8, set.GetAbilityAmount("Strength"), 12);
    }

    [Fact]
    public void A_base_stat_without_its_own_entry_still_reads_its_dependencies()
    {
        var set = new AbilitySet();
        // The missing base counts as 0, which gives (0 + 5) × 1.2 = 6.
        set.SetAbility([new(bonus, 5), new(points, 20)]);

        Assert.Equal(6, set.GetAbilityAmount("Strength"), 12);
    }

    [Fact]
    public void A_dependency_with_an_entry_counts_once_like_the_same_value_reached_without_one()
    {
        // "Attack" reads "Strength" twice over; Strength is worth 12 either through its own
        // entry (12) or through its flat dependency alone (no entry, bonus 12).
        var attack = new AdditionalStat
        {
            name = "Attack",
            additionalStatDependency = [new() { ability = strength, multiplier = 2 }],
        };
        // Both sets come to 1 + 2 × 12 = 25. With an entry for Strength, its 12 must not be added
        // again when Attack follows the dependency.
        var withEntry = new AbilitySet();
        withEntry.SetAbility([new(attack, 1), new(strength, 12)]);
        var withoutEntry = new AbilitySet();
        withoutEntry.SetAbility([new(attack, 1), new(bonus, 12)]);

        Assert.Equal(25, withEntry.GetAbilityAmount("Attack"), 12);
        Assert.Equal(25, withoutEntry.GetAbilityAmount("Attack"), 12);
    }

    [Fact]
    public void Reads_follow_changes_of_the_set_because_nothing_is_cached()
    {
        var set = new AbilitySet();
        set.AddAbility(new(strength, 10));
        Assert.Equal(10, set.GetAbilityAmount("Strength"), 12);

        // The first read has already given 10; the new percent must show in the next one, as 10 ×
        // 1.5 = 15.
        set.AddAbility(new(percent, 50));

        Assert.Equal(15, set.GetAbilityAmount("Strength"), 12);
    }

    /// <summary>
    /// The rates are percentages on top of a whole, and the factor multiplies that whole: (1 + 0.04
    /// + 0.06) × 1.5 = 1.65, a gain of 65 and not 15. Without the factor the result is 1.1 × 1, a
    /// gain of 10; an absent factor read as 0 would wipe out the whole.
    /// </summary>
    [Theory]
    [InlineData(false, 10.0)]
    [InlineData(true, 65.0)]
    public void Base_rate_reads_an_absent_factor_as_one(bool withFactor, double expected)
    {
        var add = new AdditionalRateStat { name = "Drop Add" };
        var factor = new MultiplyRateStat { name = "Drop Factor" };
        var rate = new BaseRateStat { name = "Base Droprate", additionalRateDependency = [add], multipliyRateDependency = [factor] };
        var set = new AbilitySet();
        set.SetAbility([new(rate, 4), new(add, 6)]);
        if (withFactor) set.AddAbility(new(factor, 1.5));

        Assert.Equal(expected, set.GetAbilityAmount("Base Droprate"), 12);
    }

    [Fact]
    public void Percent_points_and_percents_fold_their_dependencies_in()
    {
        var allPoints = new PercentPointStat { name = "All Points" };
        var withPoints = new PercentPointStat { name = "Some Points", percentPointStatDependency = [allPoints] };
        var allPercent = new PercentStat { name = "All Percent" };
        var withPercent = new PercentStat { name = "Some Percent", percentStatDependency = [allPercent] };
        var set = new AbilitySet();
        // Points add up, 3 + 4 = 7, while percents compound, 1.1 × 1.2 = 1.32, which reads as 32.
        set.SetAbility([new(withPoints, 3), new(allPoints, 4), new(withPercent, 10), new(allPercent, 20)]);

        Assert.Equal(7, set.GetAbilityAmount("Some Points"), 12);
        Assert.Equal(32, set.GetAbilityAmount("Some Percent"), 12);
    }

    [Fact]
    public void Collection_stat_scales_with_the_held_count_the_inventory_reports()
    {
        var perItem = new AllStatByCollection { name = "All Stat" };
        var set = new AbilitySet();
        set.AddAbility(new(perItem, 0.5));
        // Nothing has supplied a held count yet, so the amount is 0 whatever the contribution.
        Assert.Equal(0, set.GetAbilityAmount("All Stat"));

        // The hook is static, so it serves every ability of this kind; the amount becomes 0.5 × 7
        // = 3.5.
        AllStatByCollection.heldCountExceptMaterials = () => 7;

        Assert.Equal(3.5, set.GetAbilityAmount("All Stat"));
    }

    [Fact]
    public void An_unknown_name_reads_zero_and_is_logged_once_until_the_registry_is_reset()
    {
        var set = new AbilitySet();

        Assert.Equal(0, set.GetAbilityAmount("Luck"));
        Assert.Equal(0, set.GetAbilityAmount("Luck"));
        Assert.Equal(0, set.GetAbilityAmount("Charm"));

        // Luck is read twice but logged once, and Charm has a message of its own, which makes two
        // errors in all.
        Assert.Equal(1, Log.Entries.Count(e => e == (LogLevel.Error, "Error : No such ability : Luck")));
        Assert.Equal(2, Log.Count(LogLevel.Error));

        // The reset forgets which names were reported but leaves the test's log alone, so the next
        // miss brings the messages for Luck to two.
        ProcessSingletons.ResetAll();
        set.GetAbilityAmount("Luck");
        Assert.Equal(2, Log.Entries.Count(e => e.Message == "Error : No such ability : Luck"));
    }
}

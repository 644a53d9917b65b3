/*
 * Tests class levels, which grow from accumulated character levels and give one class point per
 * level gained. AccumulateLevel adds to a class's stored amount, then keeps paying
 * LevelUpRequirement while the amount is greater than it, and stores level, remainder and points
 * as text in the preferences under a key for each class. The requirement is a BigInteger curve
 * built in bands, and it becomes null where its power overflows, which sets the last reachable
 * level. Resetting skills recomputes the points from the level.
 */
using System.Numerics;
using InGame.Data;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Rules.Stats;

public class CharacterClassDataTests : GameTest
{
    private const EnumEntityClass Mage = EnumEntityClass.Mage;

    /// <summary>
    /// For levels known to have a requirement; the null past the end of the curve would throw here.
    /// </summary>
    private static BigInteger R(int level) => CharacterClassData.LevelUpRequirement(level)!.Value;

    /// <summary>
    /// Early levels grow by 1.64: 100000, 164000, 268960. From 30 on, the anchors are whole
    /// multiples of each other: level 50 is 836 times level 30, level 75 is 705 times level 50, and
    /// level 100 is 144 times level 75. The long digits carry single-precision rounding, so
    /// computing in double would change them.
    /// </summary>
    [Theory]
    [InlineData(1, "100000")]
    [InlineData(2, "164000")]
    [InlineData(3, "268960")]
    [InlineData(30, "170008838144")]
    [InlineData(50, "142127388688384")]
    [InlineData(75, "100199809025310720")]
    [InlineData(100, "14428772499644743680")]
    public void Requirement_follows_the_single_precision_curve(int level, string expected)
    {
        Assert.Equal(BigInteger.Parse(expected), R(level));
    }

    /// <summary>
    /// The power is floored before it multiplies the anchor, so the cost stands still just after
    /// each anchor. From 30, the growth squared is still below 2 and gives factor 1, while its cube
    /// passes 2 and gives factor 2. From 75, four steps are needed to reach 2.
    /// </summary>
    [Theory]
    [InlineData(31, 30, 1)]
    [InlineData(32, 30, 1)]
    [InlineData(33, 30, 2)]
    [InlineData(51, 50, 1)]
    [InlineData(52, 50, 1)]
    [InlineData(76, 75, 1)]
    [InlineData(78, 75, 1)]
    [InlineData(79, 75, 2)]
    [InlineData(101, 100, 1)]
    public void Each_band_starts_from_its_anchor_with_floored_powers(int level, int anchor, int factor)
    {
        Assert.Equal(R(anchor) * factor, R(level));
    }

    [Fact]
    public void Requirement_past_the_64_bit_range_stays_exact_and_ends_where_the_power_overflows()
    {
        Assert.True(R(100) > long.MaxValue);
        // Level 734 is the last with a requirement. The level of 10^40 shows that a level too
        // large for the usual integer types also gives null.
        Assert.NotNull(CharacterClassData.LevelUpRequirement(734));
        Assert.Null(CharacterClassData.LevelUpRequirement(735));
        Assert.Null(CharacterClassData.LevelUpRequirement(BigInteger.Pow(10, 40)));
    }

    [Fact]
    public void An_exact_requirement_does_not_level_and_one_more_does()
    {
        // The comparison is strict: 100000 against a need of 100000 stays at level 1, and 100001
        // pays it and leaves 1.
        CharacterClassData.AccumulateLevel(Mage, 100000);
        Assert.Equal(1, CharacterClassData.GetCharacterClassLevel(Mage));
        Assert.Equal(100000, CharacterClassData.GetAccumulatedCharacterLevel(Mage));

        CharacterClassData.AccumulateLevel(Mage, 1);

        Assert.Equal(2, CharacterClassData.GetCharacterClassLevel(Mage));
        Assert.Equal(1, CharacterClassData.GetAccumulatedCharacterLevel(Mage));
        Assert.Equal(1, CharacterClassData.GetCharacterClassPoint(Mage));
        Assert.Equal("2", Platform.Preferences.GetString("CharacterClassLevel/Mage"));
        Assert.Equal("1", Platform.Preferences.GetString("CharacterAccLevel/Mage"));
        Assert.Equal("1", Platform.Preferences.GetString("CharacterClassPoint/Mage"));
        Assert.Equal(0, CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
    }

    [Fact]
    public void One_large_addition_raises_several_levels_with_a_point_each()
    {
        // The extra 5 matters: without it, the amount left for level 3 would equal its
        // requirement, and the class would stop at level 3.
        CharacterClassData.AccumulateLevel(Mage, R(1) + R(2) + R(3) + 5);

        Assert.Equal(4, CharacterClassData.GetCharacterClassLevel(Mage));
        Assert.Equal(3, CharacterClassData.GetCharacterClassPoint(Mage));
        Assert.Equal(5, CharacterClassData.GetAccumulatedCharacterLevel(Mage));
    }

    [Fact]
    public void An_enormous_addition_stops_at_the_last_reachable_level()
    {
        var huge = BigInteger.Pow(10, 400);

        CharacterClassData.AccumulateLevel(Mage, huge);

        // Levels 1 to 734 are paid, giving 734 points and level 735, where no requirement exists.
        // The unspent amount is kept in full.
        Assert.Equal(735, CharacterClassData.GetCharacterClassLevel(Mage));
        Assert.Equal(734, CharacterClassData.GetCharacterClassPoint(Mage));
        var spent = Enumerable.Range(1, 734).Aggregate(BigInteger.Zero, (sum, lv) => sum + R(lv));
        Assert.Equal(huge - spent, CharacterClassData.GetAccumulatedCharacterLevel(Mage));
    }

    [Fact]
    public void Points_move_without_a_floor_and_a_reset_refunds_level_minus_one()
    {
        // At level 1 there is nothing to refund, so the reset sets the points to 0.
        CharacterClassData.ResetSpecificSkill(Mage);
        Assert.Equal(0, CharacterClassData.GetCharacterClassPoint(Mage));

        CharacterClassData.LoseCharacterClassPoint(Mage, 3);
        Assert.Equal(-3, CharacterClassData.GetCharacterClassPoint(Mage));
        CharacterClassData.AddCharacterClassPoint(Mage, 10);
        Assert.Equal(7, CharacterClassData.GetCharacterClassPoint(Mage));

        Platform.Preferences.SetString("CharacterClassLevel/Archer", "12");
        // Points are replaced, not added to: Archer at level 12 gets 11, and Mage at level 1 loses
        // its 7.
        CharacterClassData.ResetAllSkill();
        Assert.Equal(11, CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Archer));
        Assert.Equal(0, CharacterClassData.GetCharacterClassPoint(Mage));
        Assert.Equal(0, CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
    }

    [Theory]
    [InlineData("1.5e3")]
    [InlineData("lots")]
    [InlineData("0")]
    [InlineData("-4")]
    public void A_damaged_class_level_reads_as_level_one_with_a_warning(string stored)
    {
        Platform.Preferences.SetString("CharacterClassLevel/Mage", stored);
        Platform.Preferences.SetString("CharacterAccLevel/Mage", "not a number");

        // The bad level counts as 1 and the bad accumulated amount as 0, so 100001 pays the first
        // requirement and leaves 1.
        CharacterClassData.AccumulateLevel(Mage, 100001);

        Assert.Equal(2, CharacterClassData.GetCharacterClassLevel(Mage));
        Assert.Equal(1, CharacterClassData.GetAccumulatedCharacterLevel(Mage));
        // A lower bound, because both stored values are bad and each may be read more than once.
        Assert.True(Log.Count(LogLevel.Warning) >= 2);
        Assert.True(Log.Contains(LogLevel.Warning, "CharacterAccLevel/Mage"));
    }
}

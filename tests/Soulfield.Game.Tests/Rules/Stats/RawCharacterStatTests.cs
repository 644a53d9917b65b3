/*
 * Tests a character's own levelling: the EXP cost curve, the search for how many levels an amount
 * buys, and what a level-up changes besides the level. Level n costs n x n + 3 EXP, and SumExp
 * gives the cost of a run of levels without a loop. LevelUpSearch uses such costs to find the
 * affordable levels at once, and LvUp applies the result to level, EXP and stat points. The later
 * tests follow the effects outside the object: class levels, the recorded maximum level, automatic
 * spending and the save file.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.SaveData;
using static Soulfield.Game.Tests.Rules.Stats.StatFixture;

namespace Soulfield.Game.Tests.Rules.Stats;

public class RawCharacterStatTests : GameTest
{
    public RawCharacterStatTests() => RegisterSummingStats();

    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(1, 2, 11)]
    [InlineData(3, 1, 12)]
    [InlineData(10, 1, 103)]
    [InlineData(0, 1, 3)]
    [InlineData(-4, 9, 87)]
    public void Sum_of_the_curve_in_closed_form(long n, long m, long expected)
    {
        Assert.Equal(new BigInteger(expected), RawCharacterStat.SumExp(n, m));
        // Adds the m costs one by one as an independent check. From level 1, two levels cost 4 + 7
        // = 11; from -4, nine levels give squares summing to 60 plus 9 x 3 = 87.
        Assert.Equal(Enumerable.Range(0, (int)m).Sum(i => (n + i) * (n + i) + 3), (long)RawCharacterStat.SumExp(n, m));
    }

    /// <summary>
    /// Levels 1 and 2 cost 4 + 7 = 11, so the EXP ends at 0 and level 3 needs 12. Each level gives
    /// 10 points plus the whole part of the bonus: 2.9 counts as 2, and two levels give 24.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(3, 26)]
    [InlineData(2.9, 24)]
    public void Eleven_exp_at_level_one_buys_two_levels(double additionalPoints, int points)
    {
        Rebuild(new RawCharacterStat(), ("Additional Stat Point", additionalPoints));
        var raw = new RawCharacterStat();
        raw.SetCurrentEXP(11);

        raw.LvUp();

        Assert.Equal((3, 0, 12, points), ((int)raw.level, (int)raw.exp, (int)raw.maxExp, (int)raw.statPoint));
    }

    [Fact]
    public void Gaining_exactly_the_need_levels_up_with_the_exp_bonus_applied()
    {
        Rebuild(new RawCharacterStat(), ("EXP", 50));
        var raw = new RawCharacterStat();

        // The 50 percent bonus turns 2 into 3, one short of the 4 needed.
        raw.GainEXP(2);
        Assert.Equal((1, 3), ((int)raw.level, (int)raw.exp));

        // 1 becomes 1.5 and is cut to 1, reaching exactly 4. Unlike class levels, an exact amount
        // is enough here, and nothing is left over.
        raw.GainEXP(1);
        Assert.Equal((2, 0, 7), ((int)raw.level, (int)raw.exp, (int)raw.maxExp));
    }

    [Theory]
    [InlineData(1, 3456789, 5)]
    [InlineData(1, 2000000, 0)]
    [InlineData(77, 9999999, 123456)]
    public void A_gain_worth_millions_of_levels_matches_single_steps_in_a_few_dozen_costs(long from, long levels, long leftover)
    {
        var raw = new RawCharacterStat(from, 0, 10, 10, 10, 10, 10);
        // The leftover must stay below the cost of the next level, or one more level would be
        // bought than the row expects.
        raw.SetCurrentEXP(RawCharacterStat.SumExp(from, levels) + leftover);
        var (stepLevel, stepExp) = PayOneLevelAtATime(from, (Int128)raw.exp);

        // Has to run before LvUp, which spends the EXP being measured.
        LevelUpSearch.AffordableLevels(raw.level, raw.exp, out int evaluations);
        raw.LvUp();

        Assert.Equal((stepLevel, (long)stepExp), ((long)raw.level, (long)raw.exp));
        Assert.Equal(from + levels, stepLevel);
        // Bounds the work, so a search that walks level by level fails even when its answer is
        // right.
        Assert.True(evaluations <= 40, $"{evaluations} cost evaluations");
    }

    /// <summary>
    /// Far too many levels to step through, so the expected count comes from SumExp itself: the
    /// exact cost buys 10^digits levels, a few EXP more buys no extra one, and one less loses the
    /// last. Starting levels of zero and below are included.
    /// </summary>
    [Theory]
    [InlineData(1, 3000, 0)]
    [InlineData(1, 3000, -1)]
    [InlineData(1, 3000, 7)]
    [InlineData(123456789, 40, -1)]
    [InlineData(0, 20, 3)]
    [InlineData(-50, 12, -1)]
    public void A_gain_of_astronomically_many_levels_takes_exactly_those_it_pays_for(long from, int digits, int leftover)
    {
        var levels = BigInteger.Pow(10, digits);
        var exp = RawCharacterStat.SumExp(from, levels) + leftover;

        var taken = LevelUpSearch.AffordableLevels(from, exp, out _);

        // One EXP short of the last level's cost leaves that level out.
        Assert.Equal(leftover < 0 ? levels - 1 : levels, taken);
    }

    /// <summary>
    /// Slow reference for the search: pays for each level in turn until the EXP falls short, then
    /// returns the level reached and the rest. Level 1 with 11 EXP pays 4 and 7 and returns level 3
    /// with 0. Int128 is needed because the total for ten million levels exceeds 64 bits.
    /// </summary>
    private static (long Level, Int128 Exp) PayOneLevelAtATime(long level, Int128 exp)
    {
        // The cost is assigned inside the condition, so the body subtracts the very amount that
        // was just compared. It is at least 3, so the loop ends.
        for (Int128 cost; exp >= (cost = (Int128)level * level + 3); level++) exp -= cost;
        return (level, exp);
    }

    [Fact]
    public void A_bulk_gain_of_stat_points_is_kept_beyond_64_bits()
    {
        var levels = BigInteger.Pow(10, 15);
        Rebuild(new RawCharacterStat(), ("Additional Stat Point", 1e7));
        var raw = new RawCharacterStat();
        raw.SetCurrentEXP(RawCharacterStat.SumExp(1, levels));

        raw.LvUp();

        Assert.Equal(levels + 1, raw.level);
        // Each level gives 10 + 10,000,000 points, so 10^15 levels give about 10^22, beyond the
        // range of long.
        Assert.Equal(levels * 10_000_010, raw.statPoint);
        Assert.True(raw.statPoint > long.MaxValue);
    }

    [Fact]
    public void Level_up_accumulates_class_levels_and_raises_the_recorded_maximum()
    {
        var character = PlayStage.CharacterOnly(EnumEntityClass.Mage);
        // Set above the level 3 that the first step reaches, to show that the recorded maximum is
        // not lowered.
        PreferenceKeys.MaxLevel.Set(4);
        var raw = character.characterStat.GetRawCharacterStat();
        raw.SetCurrentEXP(11);

        raw.LvUp();
        Assert.Equal(new BigInteger(2), CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Mage));
        Assert.Equal(BigInteger.Zero, CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Warrior));
        Assert.Equal(new BigInteger(4), PreferenceKeys.MaxLevel.Get());

        // Five levels granted without EXP: 3 becomes 8, and the next need is 64 + 3 = 67. They
        // count for the class like paid ones, 2 + 5 = 7, and bring the points to 7 x 10 = 70.
        raw.AddLv(5);
        Assert.Equal((8, 0, 67), ((int)raw.level, (int)raw.exp, (int)raw.maxExp));
        Assert.Equal(new BigInteger(8), PreferenceKeys.MaxLevel.Get());
        Assert.Equal(new BigInteger(7), CharacterClassData.GetAccumulatedCharacterLevel(EnumEntityClass.Mage));
        Assert.Equal(new BigInteger(20 + 50), raw.statPoint);
        Assert.Equal("8", CharacterSaveDataManager.LoadCharacterData()!.level);
    }

    [Fact]
    public void Auto_stat_spends_by_the_ratios_and_saves_even_when_nothing_is_spent()
    {
        var character = PlayStage.CharacterOnly();
        var raw = new RawCharacterStat(1, 11, 10, 10, 10, 10, 10);
        character.characterStat.SetRawCharacterStat(raw);
        // The manager hands out its live ratios, so setting the fields here is enough for AutoStat
        // to use them.
        var ratios = AutoStatManager.GetInstance().GetRatio();
        ratios.strRatio = 1;
        ratios.endRatio = 1;

        raw.AutoStat();
        Assert.Equal((15, 10, 15, 1), ((int)raw.statStr, (int)raw.statVit, (int)raw.statEnd, (int)raw.statPoint));
        Assert.Equal(15, CharacterStat.GetAbilityAmount("Strength"));

        // The single point left cannot fill a share of two, so nothing is spent. With the save
        // deleted first, finding one afterwards proves that this call wrote it.
        File.Delete(SaveFolder.EncryptedPath(CharacterSaveDataManager.BaseName));
        raw.AutoStat();
        Assert.Equal((15, 1), ((int)raw.statStr, (int)raw.statPoint));
        Assert.NotNull(CharacterSaveDataManager.LoadCharacterData());
    }

    [Fact]
    public void Without_ratios_no_point_is_spent_and_nothing_is_saved()
    {
        PlayStage.CharacterOnly();
        var raw = new RawCharacterStat(1, 11, 10, 10, 10, 10, 10);

        // With ratios summing to zero, the call ends before the save, unlike the case where ratios
        // exist but the points are too few.
        raw.AutoStat();

        Assert.Equal(new BigInteger(11), raw.statPoint);
        Assert.Null(CharacterSaveDataManager.LoadCharacterData());
    }
}

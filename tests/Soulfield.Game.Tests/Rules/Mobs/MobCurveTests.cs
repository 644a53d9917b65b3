/*
 * Checks how a mob's level becomes its health, attack, EXP and gold. The figures come from power
 * curves whose exponent depends on the level band, then from the mob's own rates or custom values,
 * and bosses scale the result. Some tests compare the final whole numbers at level 1, and others
 * call the curve functions directly to check exponents and the joins between bands.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Mob;
using Soulfield.Engine.Services;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Mobs;

public class MobCurveTests : GameTest
{
    private static MobAsset At(long level) => new() { name = "Slime", lv = level };

    [Fact]
    public void Level_one_with_every_rate_one()
    {
        var mob = At(1);
        Assert.Equal(new BigInteger[] { 31, 24, 48, 35 }, new[] { mob.GetHP(), mob.GetATK(), mob.GetEXP(), mob.GetGold() });
    }

    [Fact]
    public void A_boss_scales_the_base_figures_in_whole_numbers()
    {
        var boss = new Boss { name = "Golem", lv = 1 };
        // The boss factors apply to the finished whole number, multiplying before dividing: 31 × 5
        // / 3 = 51 and 24 × 105 / 100 = 25, both rounded down. Dividing first would turn 5 / 3
        // into 1 and lose the bonus.
        Assert.Equal(new BigInteger[] { 31 * 5 / 3, 24 * 105 / 100, 48 * 3 / 2, 35 * 2 }, new[] { boss.GetHP(), boss.GetATK(), boss.GetEXP(), boss.GetGold() });
    }

    [Theory]
    [InlineData(0, 31)]     // 0 is not a custom value: the curve
    [InlineData(1, 1)]
    [InlineData(500, 500)]
    public void Custom_health_replaces_the_curve_only_when_positive(long customHP, long expected)
    {
        var mob = At(1);
        mob.customHP = customHP;
        mob.customATK = customHP;
        Assert.Equal(expected, mob.GetHP());
        // Attack follows the same rule as health: a positive value replaces the curve, and 0 falls
        // back to the 24 of level 1.
        Assert.Equal(customHP > 0 ? customHP : 24, mob.GetATK());
    }

    [Fact]
    public void A_custom_boss_value_is_scaled_too()
    {
        var boss = new Boss { lv = 1, customHP = 1, customATK = 100 };
        // 1 × 5 / 3 rounds down to 1, so the smallest custom health gains nothing from the boss
        // factor, while 100 attack becomes 105.
        Assert.Equal(1, boss.GetHP());
        Assert.Equal(105, boss.GetATK());
    }

    [Theory]
    [InlineData("attack", 35000, 1.29f, 1.33f)]
    [InlineData("attack", 80000, 1.33f, 1.38f)]
    [InlineData("attack", 1000000000, 1.38f, 1.41f)]
    [InlineData("health", 3000, 1.22f, 1.31f)]
    [InlineData("health", 500000, 1.31f, 1.35f)]
    [InlineData("health", 300000000, 1.35f, 1.38f)]
    [InlineData("health", 10000000000, 1.38f, 1.40f)]
    public void Each_curve_grows_across_each_band_limit_without_a_jump(string curve, long limit, float below, float above)
    {
        var mob = At(1);
        AssertContinuous(curve == "attack" ? mob.AttackBalanceFunction : mob.HPBalanceFunction, limit, below, above);
    }

    // The limit itself belongs to the lower band; one level on, the curve has grown by exactly
    // one level of the upper band's power.
    private static void AssertContinuous(Func<BigInteger, double> curve, long limit, float below, float above)
    {
        double atLimit = curve(limit);
        // Dividing two neighbouring values cancels the constant factor of the band and leaves only
        // its power. The second ratio crosses the limit, so a jump between bands would show up
        // there.
        double stepBelow = curve(limit) / curve(limit - 1);
        Assert.Equal(Math.Pow((double)limit / (limit - 1), below), stepBelow, 1e-9);
        Assert.Equal(Math.Pow((double)(limit + 1) / limit, above), curve(limit + 1) / atLimit, 1e-9);
    }

    [Fact]
    public void The_first_band_is_the_plain_power_with_the_single_precision_exponent()
    {
        var mob = At(1);
        // The float 1.29f widened to double is not quite 1.29, and the comparison allows no
        // tolerance. Changing the exponent to a double literal would shift the results.
        Assert.Equal(Math.Pow(35000, (double)1.29f), mob.AttackBalanceFunction(35000));
        Assert.Equal(Math.Pow(3000, (double)1.22f), mob.HPBalanceFunction(3000));
    }

    /// <summary>
    /// Within a band the exponent rises slowly with the level. At 50000, ten times 5000, it has
    /// gained 1/17, and at 10000000, ten times 1000000, it has gained 1/25. The largest long reads
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(999, 2.1f)]
    [InlineData(1000, 2.1f)]
    [InlineData(3000, 2.15f)]
    [InlineData(5000, 2.2f)]
    [InlineData(9999, 2.2f)]                // q = 1: no rise yet
    [InlineData(50000, 2.2f + 1f / 17f)]
    [InlineData(999999, 2.33f)]             // the band's cap
    [InlineData(1000000, 2.33f)]
    [InlineData(10000000, 2.33f + 1f / 25f)]
    [InlineData(1000000000, 2.45f)]
    [InlineData(long.MaxValue, 2.5f)]
    public void The_EXP_exponent_by_level(long level, float expected)
    {
        Assert.Equal(expected, AbstractMob.ExpExponent(level), 5);
    }

    [Fact]
    public void EXP_logs_its_level_exponent_and_power()
    {
        At(1).GetEXP();
        // The logged line reads level, exponent and power. At level 1 the power is 1 whatever the
        // exponent.
        Assert.True(Log.Contains(LogLevel.Info, "1^2.1=1"));
    }

    [Fact]
    public void Rates_multiply_the_curves()
    {
        // For health and attack the rate scales only the part that grows with level: health goes
        // from 31 to 45, not 62, because the 17 is added afterwards. EXP and gold double outright,
        // 48 to 96 and 35 to 70.
        var mob = new MobAsset { lv = 1, hpRate = 2f, atkRate = 2f, expRate = 2f, goldRate = 2f };
        // 1 × 28 + 17; 1 × 6.6 + 21; 1 × 86 + 10; 35 × 2
        Assert.Equal(new BigInteger[] { 45, 27, 96, 70 }, new[] { mob.GetHP(), mob.GetATK(), mob.GetEXP(), mob.GetGold() });
    }
}

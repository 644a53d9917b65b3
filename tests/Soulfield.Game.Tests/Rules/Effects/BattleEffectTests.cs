/*
 * Pins how buffs and debuffs scale with level, describe themselves and are copied from their
 * asset. Guard supplies a buff with a positive, a zero and a negative ability, so each sign goes
 * through the same rules.
 */
using InGame.Data.BattleEffect;
using Soulfield.Game.Tests.Rules.Skills;

namespace Soulfield.Game.Tests.Rules.Effects;

public class BattleEffectTests : GameTest
{
    private static Buff Guard(int level = 1) => new()
    {
        name = "Guard", duration = 3, level = level,
        abilities = [SkillFixture.Ability("Defence", 4), SkillFixture.Ability("Attack", 0), SkillFixture.Ability("Avoid Rate", -5)],
    };

    /// <summary>
    /// Amounts are multiplied by the level: at 3, 4 becomes 12 and -5 becomes -15. The raised
    /// values go into a new list with new amounts, so the asset's own numbers stay at 4, 0 and -5.
    /// </summary>
    [Fact]
    public void Level_one_hands_out_its_own_list_and_a_higher_level_a_raised_copy()
    {
        var effect = Guard();
        Assert.Same(effect.abilities, effect.GetAbilities());

        effect.level = 3;
        var raised = effect.GetAbilities();

        Assert.NotSame(effect.abilities, raised);
        Assert.Equal([12.0, 0.0, -15.0], raised.Select(a => a.GetAmount()));
        Assert.Equal([4.0, 0.0, -5.0], effect.abilities.Select(a => a.GetAmount()));
    }

    /// <summary>
    /// The zero ability leaves an empty line rather than none. Level 2 doubles the amounts but not
    /// the duration, and an effect without abilities shows only its duration.
    /// </summary>
    [Fact]
    public void Description_has_a_line_per_ability_even_when_empty_then_the_duration()
    {
        Assert.Equal("+8 Defence\n\n-10 Avoid Rate\nDuration : 3s\n", Guard(level: 2).GetDescription());
        Assert.Equal("Duration : 5s\n", new Debuff { duration = 5 }.GetDescription());
    }

    /// <summary>
    /// Clearing the copy's list would empty the asset for every later user if both held the same
    /// list.
    /// </summary>
    [Fact]
    public void A_levelled_copy_does_not_share_its_ability_list_with_the_asset()
    {
        var asset = Guard();
        var copy = (Buff)asset.CloneAsset();

        copy.level = 2;
        copy.abilities.Clear();

        Assert.Equal(3, asset.abilities.Count);
        Assert.Equal(1, asset.level);
    }
}

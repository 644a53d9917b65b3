/*
 * Checks what skills work out from their own fields: ids, damage factors, upgrade costs, elemental
 * bonus and description texts. Most of these take the level as an argument and run on a bare
 * object. Upgrade cost takes none and looks the level up in the skill book, so those tests
 * register the skill through SkillFixture.Learn first.
 */
using InGame.Data;
using InGame.Data.Skill;
using Soulfield.Game.Tests.Rules.Battles;

namespace Soulfield.Game.Tests.Rules.Skills;

public class SkillModelTests : GameTest
{
    [Theory]
    [InlineData(EnumEntityClass.None, "None/Spark")]
    [InlineData(EnumEntityClass.Mage, "Mage/Spark")]
    public void A_player_skill_is_keyed_by_its_class_and_asset_name(EnumEntityClass owner, string id)
    {
        Assert.Equal(id, new GeneralSkill { name = "Spark", targetCharacterClassType = owner }.GetSkillID());
    }

    [Fact]
    public void An_enemy_skill_is_keyed_under_enemy()
    {
        Assert.Equal("Enemy/Spark", new GeneralEnemyActiveSkill { name = "Spark" }.GetSkillID());
    }

    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(4, 1.8f)]
    [InlineData(0, 1.4f)]
    public void The_damage_factor_moves_by_the_rate_per_level_from_the_default(long level, float expected)
    {
        // The factor is 1.5 + 0.1 × (level - 1), so level 4 gives 1.8. Level 0 lies below the
        // default and lowers it to 1.4.
        var skill = new GeneralSkill { skillPercentDamage = 1.5f, defaultUpgradeCount = 1 };

        Assert.Equal(0.1f, skill.skillPercentDamageIncreateRate);
        Assert.Equal(expected, skill.GetSkillPercentDamage(level));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(4, 50)]
    [InlineData(5, 50)]
    public void An_active_skill_costs_more_per_level_read_from_the_book_and_stays_flat_at_the_top(long level, long cost)
    {
        // The price is 10 × (level + 1) below the maximum, 50 at level 4. At the maximum of 5 it
        // stays at 50 instead of rising to 60.
        var skill = SkillFixture.Learn(new BasicAttackSkill { name = "Slash", upgradeCost = 10, maxUpgradeCount = 5 }, level);

        Assert.Equal(cost, skill.GetUpgradeCost());
    }

    [Fact]
    public void A_passive_skill_costs_its_flat_price_at_any_level()
    {
        var skill = SkillFixture.Learn(new GeneralPassiveSkill { name = "Guard", upgradeCost = 10, maxUpgradeCount = 5 }, 4);

        Assert.Equal(10, skill.GetUpgradeCost());
    }

    [Fact]
    public void A_plus_format_shows_a_negative_amount_with_one_minus_sign()
    {
        // The amount is -2 × 3 = -6, and the format's own plus sign has to give way, or the text
        // would read "+-6".
        var ability = SkillFixture.Ability("Attack", -2, desc: "+{0} Attack");

        Assert.Equal("-6 Attack", ability.GetAbilityInString(3));
    }

    [Fact]
    public void Passive_text_lists_non_zero_abilities_and_marks_those_aimed_at_the_opponent()
    {
        // At level 2 the amounts are 10, 0 and -3. The zero is left out, and target: false is what
        // puts "Enemy" before the last one.
        var skill = SkillFixture.Passive<GeneralPassiveSkill>("Aura", EnumEntityClass.None,
            SkillFixture.Ability("Attack", 5), SkillFixture.Ability("Defence", 0), SkillFixture.Ability("Avoid Rate", -1.5, target: false));
        var empty = SkillFixture.Passive<GeneralPassiveSkill>("Blank", EnumEntityClass.None, SkillFixture.Ability("Attack", 0));

        Assert.Equal("Passive | +10 Attack, Enemy -3 Avoid Rate", skill.GetLongDescription(2));
        // With nothing to list, the prefix and its separator remain.
        Assert.Equal("Passive | ", empty.GetLongDescription(2));
    }

    [Fact]
    public void Conditioned_passive_texts_name_their_condition_and_drop_the_opponent_marks()
    {
        // The first ability has target: false but prints without "Enemy", unlike in a general
        // passive. Amounts are still scaled, 3 × 2 = 6 and 1 × 2 = 2, and the zero is dropped.
        var ward = SkillFixture.Passive<ElementalConditionedPassiveSkill>("Ward", EnumEntityClass.None,
            SkillFixture.Ability("Defence", 3, target: false), SkillFixture.Ability("Attack", 0), SkillFixture.Ability("Avoid Rate", 1));
        ward.elementalType = EnumElemental.Water;
        ward.elemental = EnumElemental.Fire;
        var stand = SkillFixture.Passive<LowHPPassiveSkill>("Stand", EnumEntityClass.None, SkillFixture.Ability("Attack", 5));
        stand.ratio = 0.3f;

        Assert.Equal("Passive, Only affects when fighting against Water Elemental enemy\n+6 Defence, +2 Avoid Rate", ward.GetLongDescription(2));
        Assert.Equal("Passive, Activates under 30.00% of Maximium HP\n+5 Attack", stand.GetLongDescription(1));
    }

    [Fact]
    public void Elemental_bonus_counts_only_damage_above_the_targets_defence()
    {
        var caster = new RecordingCombatant();
        caster.elementalDamage[EnumElemental.Fire] = 30;
        caster.elementalDamage[EnumElemental.Water] = 20;
        var target = new RecordingCombatant();
        target.elementalDefence[EnumElemental.Fire] = 50;

        // Fire's 30 is below the defence of 50 and adds nothing, rather than counting as -20.
        // Water's 20 meets no defence, so the bonus is 1 + 20 / 100 = 1.2.
        Assert.Equal(1.2, new GeneralSkill().GetTotalElementalBonus(caster, target), 6);
        Assert.Equal(1.0, new GeneralSkill().GetTotalElementalBonus(new RecordingCombatant(), target));
    }

    [Fact]
    public void Percentages_in_texts_print_plainly_in_single_precision()
    {
        var skill = SkillFixture.Learn(new BasicAttackSkill
        {
            name = "Slash", elementalType = EnumElemental.Fire, skillPercentDamage = 1.5f, defaultUpgradeCount = 1,
            manaCost = 3, skillCoolDown = 2, maxUpgradeCount = 9,
        }, 4);

        // 1.8f lies slightly below 1.8, so widening it to double before multiplying could show
        // digits such as 179.99999 instead of 180.
        Assert.Equal("180", SkillText.Percent(1.8f));
        Assert.Equal("Fire Elemental Active Skill, Skill Percentage : 180%\nMana Cost : 3, Cool Down : 2", skill.GetLongDescription(4));
    }
}

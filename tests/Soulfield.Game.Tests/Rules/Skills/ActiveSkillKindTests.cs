/*
 * Exercises the active skill kinds by letting each act on recording combatants and then reading
 * what those recorded. A skill asks the caster for a damage roll and, depending on its kind, a
 * critical, hands the damage to the target, and lets the caster recover from what the defence
 * leaves. The recorded caster rolls 1000 unless a test sets roll, so expected amounts are
 * multiples of that. Learned skills sit at level 0 unless stated, where their damage percentage
 * applies unchanged.
 */
using InGame.Data;
using InGame.Data.BattleInstance;
using InGame.Data.Skill;
using Soulfield.Game.Tests.Rules.Battles;
using Soulfield.Game.Tests.Rules.Items;
using BuffAsset = InGame.Data.BattleEffect.Buff;

namespace Soulfield.Game.Tests.Rules.Skills;

public class ActiveSkillKindTests : GameTest
{
    private readonly RecordingCombatant caster = new();
    private readonly RecordingCombatant target = new();

    /// <summary>
    /// Modes 0 and 1 fix the outcome without a roll, so the fail counter stays at 0. Mode -1 does
    /// roll, and the failed roll raises critFailCount to 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(-1, false, 1)]
    public void Critical_mode_decides_whether_the_casters_critical_is_rolled(int mode, bool critical, int pityCount)
    {
        // The stats are set up before the character computes its abilities, and the
        // BattleCharacter is built from the finished character.
        foreach (var stat in new[] { "Attack", "Critical Rate", "Critical Damage", "Vitality" }) ItemFixture.Stat(stat);
        var character = PlayStage.CharacterOnly();
        character.UpdateAbility();
        var hero = new BattleCharacter(character);
        var skill = SkillFixture.Learn(new GeneralSkill { name = "Cleave", criticalMode = mode, skillPercentDamage = 1, maxUpgradeCount = 5 }, 0);
        Script(1f);

        hero.SkillAttack(target, skill);

        Assert.Equal(pityCount, hero.critFailCount);
        Assert.Equal(critical, Assert.Single(target.damageTaken).Critical);
    }

    [Fact]
    public void A_critical_skill_hit_multiplies_by_the_random_factor_plus_critical_damage()
    {
        caster.criticalDamage = 0.5f;
        var skill = SkillFixture.Learn(new GeneralSkill { name = "Cleave", criticalMode = 1, skillPercentDamage = 1, maxUpgradeCount = 5 }, 0);
        Script(0.5f);

        skill.Attack(caster, target);

        // Mode 1 skips the caster's critical roll but still uses its criticalDamage: 1000 × (1 +
        // 0.5) = 1500.
        Assert.Equal(0, caster.criticalRolls);
        Assert.Equal(1500, target.damageTaken[0].Amount);
    }

    [Fact]
    public void Multiple_assault_makes_one_complete_hit_per_entry()
    {
        var skill = SkillFixture.Learn(new MultipleAssultSkill { name = "Flurry", skillPercentDamage = 2, damagePercentList = [0.5f, 0.5f], maxUpgradeCount = 5 }, 0);
        target.defenceRatio = 4;

        skill.Attack(caster, target);

        // Each entry rolls damage and critical for itself and deals 1000 × 2 × 0.5 = 1000. The
        // target records the amount before its defence, while the caster recovers on what is left
        // after it, 1000 / 4 = 250.
        Assert.Equal(2, caster.criticalRolls);
        Assert.Equal(2, caster.Count(nameof(caster.RollDamage)));
        Assert.Equal([1000, 1000], target.damageTaken.Select(d => (int)d.Amount));
        Assert.Equal([250, 250], caster.recovered.Select(r => (int)r));
        // The comma and space after the last percentage are part of the expected text.
        Assert.Contains("Damage Percent : 50%, 50%, \n", skill.GetLongDescription(0));
    }

    [Fact]
    public void Drain_heals_on_the_damage_left_after_the_targets_defence()
    {
        var skill = SkillFixture.Learn(new DrainSkill { name = "Leech", skillPercentDamage = 1, percentage = 0.3f, maxUpgradeCount = 5 }, 0);
        target.defenceRatio = 2;

        skill.Attack(caster, target);

        // The hit is recorded as 1000, the defence ratio of 2 leaves 500, and the drain returns
        // 30% of that, 150. Healing on the undefended hit would give 300.
        Assert.Equal(1000, Assert.Single(target.damageTaken).Amount);
        Assert.Equal(500, Assert.Single(caster.recovered));
        Assert.Equal(150, Assert.Single(caster.regeneratedHP));
        Assert.Equal(1, caster.criticalRolls);
        // The order matters here: the damage must be rolled and settled before either recovery can
        // be worked out from it.
        Assert.Equal(["RollDamage", "GetCritical", "Recover", "RegenerateHP"], caster.calls);
    }

    [Fact]
    public void Regeneration_adds_a_share_of_the_maximum_and_attacks_nobody()
    {
        caster.maxMana = 40;
        caster.maxHealth = 250;

        new RegenerateManaSkill { percentage = 0.25f }.OnActive(caster);
        new RegenerateHPSkill { percentage = 0.1f }.OnActive(caster);
        // Attack on a regeneration skill must do nothing, so the single mana entry asserted below
        // can come from OnActive alone: 40 × 0.25 = 10.
        new RegenerateManaSkill().Attack(caster, target);

        Assert.Equal(10, Assert.Single(caster.regeneratedMana));
        Assert.Equal(25, Assert.Single(caster.regeneratedHP));
        Assert.Empty(target.calls);
    }

    [Fact]
    public void A_buff_skill_gives_the_caster_copies_at_its_level_and_then_attacks_normally()
    {
        // The same asset is listed twice to show that each entry yields its own copy. The level is
        // set on the copies, because the asset is shared and must stay at level 1.
        var guard = new BuffAsset { name = "Guard", duration = 3, abilities = [SkillFixture.Ability("Defence", 4)] };
        var skill = SkillFixture.Learn(new GeneralBuffSkill { name = "Bulwark", buffList = [guard, guard], maxUpgradeCount = 5 }, 3);

        // OnActive receives no level, so the skill's level 3 has to come from the skill book where
        // Learn stored it.
        skill.OnActive(caster);
        skill.Attack(caster, target);

        Assert.Equal(2, caster.buffs.Count);
        Assert.All(caster.buffs, b => { Assert.NotSame(guard, b); Assert.Equal(3, b.level); });
        Assert.NotSame(caster.buffs[0], caster.buffs[1]);
        Assert.Equal(1, guard.level);
        Assert.Equal(1, caster.Count(nameof(caster.Attack)));
        // The text scales the ability by the level, 4 × 3 = 12, but leaves the duration at 3
        // seconds.
        Assert.Contains("This skill give you buff :\n+12 Defence\nDuration : 3s\n", skill.GetLongDescription(3));
    }

    [Theory]
    [InlineData(5f, 100f, 1000, 1500)]
    [InlineData(0f, 100f, 1000, 1000)]
    [InlineData(0f, 33.3f, 999, 332)]
    public void An_enemy_skill_is_stronger_against_a_defender_of_the_element_it_beats(float natureDefence, float percent, int roll, int damage)
    {
        // An enemy skill's percentage is written as 100 for the full roll, where a player skill
        // uses 1. Any Nature defence on the target raises a Fire hit by half, 1000 to 1500. In the
        // last case 999 × 33.3% = 332.667 ends as 332, cut rather than rounded.
        var skill = new GeneralEnemyActiveSkill { elementalType = EnumElemental.Fire, skillPercentDamage = percent, damagePrefix = "Burn" };
        caster.roll = roll;
        target.elementalDefence[EnumElemental.Nature] = natureDefence;

        skill.Attack(caster, target);

        Assert.Equal((damage, false, "Burn"), ((int)target.damageTaken[0].Amount, target.damageTaken[0].Critical, target.damageTaken[0].Info));
        Assert.Equal(0, caster.criticalRolls);
        Assert.Empty(caster.recovered);
    }

    [Fact]
    public void Kind_texts_follow_their_pieces()
    {
        // These skills are not registered in the book, so the texts must be built from the skill's
        // own fields and the level passed in.
        var always = new GeneralSkill { skillPercentDamage = 1.2f, criticalMode = 1, manaCost = 4, skillCoolDown = 1 };
        var never = new GeneralSkill { skillPercentDamage = 1.2f, criticalMode = 0 };
        var drain = new DrainSkill { elementalType = EnumElemental.Water, skillPercentDamage = 1, percentage = 0.3f };
        var heal = new RegenerateHPSkill { elementalType = EnumElemental.Air, percentage = 0.35f, manaCost = 2 };

        Assert.Equal("Non-Elemental Active Skill, Skill Percentage : 120%\nMana Cost : 4, Cool Down : 1\nThis skill always do critical attack.\n", always.GetLongDescription(0));
        Assert.EndsWith("Cool Down : 0\nThis skill always do normal attack.\n", never.GetLongDescription(0));
        Assert.Equal("Water Elemental Active Skill, Skill Percentage : 100%\nDrains enemy and give you HP.\nAmount : 30% of your Damage\nMana Cost : 0, Cool Down : 0", drain.GetLongDescription(0));
        Assert.Equal("Air Elemental Active Skill\nThis skill give you HP.\nAmount : 35% of your total HP\nMana Cost : 2, Cool Down : 0", heal.GetLongDescription(0));
    }
}

/*
 * Pins the fight rules of the player's side: critical rolls with their miss counter, basic attack
 * damage, healing and mana. Hero builds a real BattleCharacter from chosen item lines, and a
 * RecordingCombatant stands opposite to note the raw values it is handed. Script fixes the random
 * draws in the order the code takes them, so it has to run before the action that uses them.
 */
using InGame.Data.BattleInstance;
using InGame.Data.Item;
using InGame.Data.Skill;
using Soulfield.Game.Tests.Rules.Skills;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Rules.Battles;

public class BattleCharacterTests : GameTest
{
    private readonly RecordingCombatant mob = new();

    /// <summary>
    /// A battle character over the base statistics (critical rate 10, critical damage 10, attack
    /// 15, vitality 10) plus the given item lines.
    /// </summary>
    private static BattleCharacter Hero(params ItemAbility[] lines)
    {
        foreach (var stat in new[] { "Attack", "Critical Rate", "Critical Damage", "Vitality", "Recover by HP", "Recover by Damage" }) Stat(stat);
        var character = PlayStage.CharacterOnly();
        character.currentItemAbilities = lines.ToList();
        // The lines must be in place before this call, so that the BattleCharacter built next sees
        // totals that include them.
        character.UpdateAbility();
        return new BattleCharacter(character);
    }

    /// <summary>
    /// The rate is 10 + 10 = 20, and a draw of 1 is no critical by itself. Eight misses build up
    /// critFailCount, the ninth roll is critical and clears it, and the tenth misses again, which
    /// leaves 1.
    /// </summary>
    [Fact]
    public void Nine_hits_at_rate_twenty_bring_a_certain_critical_and_the_count_restarts()
    {
        var hero = Hero(Line("Critical Rate", 10));
        Script(Enumerable.Repeat(1f, 10).ToArray());

        var rolls = Enumerable.Range(0, 10).Select(_ => hero.GetCritical()).ToArray();

        Assert.Equal([false, false, false, false, false, false, false, false, true, false], rolls);
        Assert.Equal(1, hero.critFailCount);
    }

    /// <summary>
    /// A line of -10 brings the rate to exactly 0: a draw of 0 still hits but 0.001 does not. At
    /// -20 the rate is -10 and even a draw of 0 misses. The forty leading misses go far beyond the
    /// nine rolls that suffice at rate 20.
    /// </summary>
    [Theory]
    [InlineData(-10, 0f, false)]
    [InlineData(-10, 0.001f, false)]
    [InlineData(-20, 0f, true)]
    public void Without_a_positive_rate_the_pity_never_forces_a_critical(double line, float draw, bool noneAtAll)
    {
        var hero = Hero(Line("Critical Rate", line));
        var draws = Enumerable.Repeat(1f, 40).Append(draw).ToArray();
        Script(draws);

        var rolls = draws.Select(_ => hero.GetCritical()).ToArray();

        Assert.All(rolls.Take(40), Assert.False);
        Assert.Equal(!noneAtAll && draw == 0f, rolls[^1]);
    }

    // 0.9 has no exact single-precision form, so the low end truncates to one below 1400.
    [Theory]
    [InlineData(0f, 1399)]
    [InlineData(1f, 1600)]
    public void A_critical_basic_attack_with_fifty_critical_damage_multiplies_by_one_point_four_to_one_point_six(float spread, int damage)
    {
        var hero = Hero(Line("Attack", 985), Line("Critical Damage", 40));
        // The recorded amount is not divided by this 2: attack 15 + 985 = 1000 arrives as about
        // 1400 to 1600. Applying defence is left to the side that takes the hit.
        mob.defenceRatio = 2;
        Script(0f, spread);

        hero.Attack(mob);

        Assert.Equal((damage, true, ""), ((int)mob.damageTaken[0].Amount, mob.damageTaken[0].Critical, mob.damageTaken[0].Info));
        Assert.Equal(0, hero.critFailCount);
    }

    [Fact]
    public void Recovery_heals_by_both_rates_and_caps_at_the_maximum()
    {
        var hero = Hero(Line("Recover by HP", 10), Line("Recover by Damage", 50));
        hero.currentHealth = 50;

        // Ten percent of the maximum 100 gives 10 and half of the 20 damage gives 10, so 50
        // becomes 70.
        hero.Recover(20);
        Assert.Equal(70, hero.GetHealth());

        // RegenerateHP may pass the maximum; the next Recover brings health back to 100, even for
        // zero damage.
        hero.RegenerateHP(40);
        Assert.Equal(110, hero.GetHealth());
        hero.Recover(0);
        Assert.Equal(100, hero.GetHealth());
    }

    [Fact]
    public void A_cast_keeps_mana_between_zero_and_the_maximum()
    {
        var hero = Hero();
        var costly = SkillFixture.Learn(new RegenerateManaSkill { name = "Channel", manaCost = 25, percentage = 0.25f, maxUpgradeCount = 3 }, 1);
        var free = SkillFixture.Learn(new BasicAttackSkill { name = "Hit", maxUpgradeCount = 3 }, 1);
        Assert.Equal(10, hero.GetMana());

        hero.SkillAttack(mob, costly);
        Assert.Equal(2, hero.GetMana()); // paid down to 0, then a quarter of 10 regained

        hero.RegenerateMana(30);
        hero.SkillAttack(mob, free);
        Assert.Equal(10, hero.GetMana());
    }
}

/*
 * Pins the enemy's side of a fight: damage spread, skill choice by cool-down, health bar layers
 * and what reaches its health. Each test wraps a template asset in a BattleMob through Of.
 * Outgoing hits land on a RecordingCombatant or in the log shared by the RecordingEnemySkill
 * objects, while incoming hits are read from the mob's health and the on-screen texts.
 */
using InGame.Data.BattleInstance;
using InGame.Data.Mob;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Battles;

public class BattleMobTests : GameTest
{
    private readonly RecordingCombatant target = new();

    private static BattleMob Of(AbstractMob template) => new(template);

    /// <summary>
    /// The integer draw is a share of 100,000,000. With an attack of 1000, 90,000,000 gives 900,
    /// and 99,999,999 gives 999.99999, which truncates to 999.
    /// </summary>
    [Theory]
    [InlineData(90_000_000, 900)]
    [InlineData(99_999_999, 999)]
    public void A_basic_attack_deals_ninety_to_just_under_a_hundred_percent_of_the_attack(int draw, int damage)
    {
        var mob = Of(new MobAsset { name = "Rat", customATK = 1000, customHP = 50 });
        Script().QueueInts(draw);

        mob.Attack(target);

        Assert.Equal([(damage, false, "")], target.damageTaken.Select(d => ((int)d.Amount, d.Critical, d.Info)));
        Assert.Equal(0, target.Count("Recover"));
    }

    /// <summary>
    /// The expected string also sets the number of actions. Cool-downs drop after each action, the
    /// one that used the skill included, so a skill of 3 used in action 1 is ready again in action
    /// 4 and the skill of 1 fills actions 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 3, 1 }, "3 1 1 3 1 1 3")]
    [InlineData(new long[] { 1, 3 }, "3 1 1 3 1 1 3")]
    [InlineData(new long[] { 2 }, "2 basic 2 basic 2")]
    [InlineData(new long[] { 2, 2 }, "2b 2a 2b 2a 2b")]         // among equals the later one first
    [InlineData(new long[] { 0, -4 }, "0 0 0")]                // cool-down 1 or less: every action
    [InlineData(new long[0], "basic basic")]
    public void The_mob_uses_its_longest_ready_skill_and_falls_back_to_the_basic_attack(long[] coolDowns, string expected)
    {
        var log = new List<string>();
        // Equal cool-downs get a letter by position, so 2a and 2b can be told apart; a unique one
        // keeps its bare number.
        var names = coolDowns.Select((cd, i) => coolDowns.Count(c => c == cd) > 1 ? $"{cd}{(char)('a' + i)}" : $"{cd}").ToArray();
        var template = new MobAsset { name = "Wolf", customATK = 10, customHP = 50 };
        template.skills = coolDowns.Select((cd, i) => (InGame.Data.Skill.EnemyActiveSkill)new RecordingEnemySkill { name = names[i], skillCoolDown = cd, log = log }).ToList();
        var mob = Of(template);

        var used = new List<string>();
        foreach (var _ in expected.Split(' '))
        {
            var skill = mob.GetSkill();
            if (skill is null) mob.Attack(target);
            else mob.SkillAttack(target, skill);
            mob.ReduceCooldown();
            used.Add(skill?.name ?? "basic");
        }

        Assert.Equal(expected, string.Join(' ', used));
        // A hit must go through the skill's Attack; an OnActive entry would mean the mob took the
        // wrong entry point.
        Assert.DoesNotContain(log, line => line.StartsWith("OnActive", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only a boss turns soul level into layers: 1 at level 0 and 5 at level 2. The ordinary mob's
    /// row passes 2, but its template never receives it, so its soul level reads 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 2, 5)]
    [InlineData(true, 0, 1)]
    public void Health_bar_layers(bool boss, int soulLevel, int layers)
    {
        AbstractMob template = boss ? new Boss { name = "Golem", soulLv = soulLevel, customHP = 50 } : new MobAsset { name = "Rat", customHP = 50 };
        var mob = Of(template);
        Assert.Equal((layers, boss ? soulLevel : 0), (mob.GetHealthBarCount(), mob.GetSoulLv()));
    }

    [Fact]
    public void The_mob_takes_hits_through_its_defence_and_nothing_heals_or_buffs_it()
    {
        var character = PlayStage.CharacterOnly();
        // The buff row and text controller must be in the scene before the hit, since the mob's
        // effects on the screen are read from them afterwards.
        var effects = BattleSceneFixture.BuffRow(character);
        var texts = BattleSceneFixture.DamageTexts(character);
        var mob = Of(new MobAsset { name = "Rat", customHP = 5000, maxDefenceRatio = 4f }); // divides by 2 for a class unlike its own

        // 2469 / 2 is 1234.5, truncated to 1234. The text shows that reduced amount, with the info
        // in front and asterisks around a critical.
        mob.Damage(target, 2469, true, "Reflect");
        mob.Recover(1000);
        mob.RegenerateHP(1000);
        mob.Buff(new BuffAsset { name = "Rage", duration = 3 });
        mob.Debuff(new DebuffAsset { name = "Weak", duration = 3 });

        Assert.Equal(5000 - 1234, mob.GetHealth());
        Assert.Equal(2f, mob.GetDefenceRatio(target));
        Assert.Equal([(true, "*Reflect 1,234*")], texts.damageTexts);
        Assert.Empty(effects.characterBuffList.Concat(effects.characterDebuffList));
    }
}

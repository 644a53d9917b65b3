/*
 * Checks when passive skills contribute to the character's abilities. GetCurrentCharacterBuff
 * walks the learned passives, and each keeps an on/off switch between calls: an inactive one is
 * asked its activate condition, an active one its deactivate condition. A query can therefore
 * change state, and the order of queries within a test is part of the test. The constructor builds
 * a Warrior and a battle against a mob for each test, and the tests change that mob or the
 * character's health in place.
 */
using InGame.Data;
using InGame.Data.Skill;
using Soulfield.Game.Tests.Rules.Items;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Skills;

public class PassiveSwitchTests : GameTest
{
    private static SkillCollection book => SkillCollection.GetInstance();
    private readonly MobAsset mob = new() { name = "Slime", lv = 1, customHP = 100, customATK = 10 };
    private readonly Battle battle;

    public PassiveSwitchTests()
    {
        ItemFixture.Stat("Vitality");
        var character = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        character.UpdateAbility(); // Vitality 10: maximum health 100
        battle = new Battle(character, mob);
    }

    /// <summary>A passive whose two conditions answer independently, so the stored state shows.</summary>
    private sealed class LatchPassive : PassiveSkill
    {
        /// <summary>
        /// Both answers are set by hand and each question is logged, so a test can see which
        /// condition was asked as well as the result.
        /// </summary>
        public bool on;
        public bool off;
        public readonly List<string> asked = new();

        public override bool activateCondition(Battle? battle) { asked.Add("on?"); return on; }

        public override bool deactivateCondition(Battle? battle) { asked.Add("off?"); return off; }
    }

    /// <summary>
    /// This is more than a read: the query may flip switches, so each call counts as one step.
    /// </summary>
    private static double[] Amounts(Battle? inBattle) => book.GetCurrentCharacterBuff(inBattle).Select(a => a.GetAmount()).ToArray();

    // The ratio is stored in single precision: a health share equal to it must compare equal,
    // whichever way the ratio's float rounds (0.3f lies above 0.3, 0.7f below 0.7).
    [Theory]
    [InlineData(0.3f, 30)]
    [InlineData(0.7f, 70)]
    [InlineData(0.15f, 15)]
    public void Low_health_passive_is_on_at_the_ratio_and_off_just_above_it(float ratio, int health)
    {
        // The ability gives 5 per level, so level 2 yields the 10 expected below.
        SkillFixture.Learn(SkillFixture.Passive<LowHPPassiveSkill>("Last Stand", EnumEntityClass.Warrior, SkillFixture.Ability("Attack", 5)), 2)
            .ratio = ratio;

        battle.character.currentHealth = health;
        Assert.Equal([10.0], Amounts(battle));
        battle.character.currentHealth = health + 1;
        Assert.Empty(Amounts(battle));
        battle.character.currentHealth = health;
        // Health is back at the ratio, but the switch went off in the previous query and cannot
        // come on without a battle.
        Assert.Empty(Amounts(null));
    }

    [Fact]
    public void A_general_passive_gives_its_amount_times_its_level_on_every_call()
    {
        SkillFixture.Learn(SkillFixture.Passive<GeneralPassiveSkill>("Vigour", EnumEntityClass.None, SkillFixture.Ability("Attack", 5, target: false)), 3);

        // Repeated calls must return the same 15, 5 × level 3, so scaling must not build up on the
        // stored ability. Calls with and without a battle alternate because this kind depends on
        // neither.
        foreach (var call in new[] { null, battle, null, battle })
        {
            var ability = Assert.Single(book.GetCurrentCharacterBuff(call));
            Assert.Equal(15, ability.GetAmount());
            Assert.False(ability.GetTarget());
        }
    }

    [Fact]
    public void An_elemental_passive_is_on_only_against_a_mob_dealing_its_element()
    {
        var skill = SkillFixture.Passive<ElementalConditionedPassiveSkill>("Fire Ward", EnumEntityClass.None, SkillFixture.Ability("Defence", 2));
        skill.elemental = EnumElemental.Fire;
        SkillFixture.Learn(skill, 1);

        Assert.Empty(Amounts(battle));
        // The battle holds this same mob, so a row added after the battle was built still counts
        // in the next query.
        mob.elementalDamage.Add(new ElementalElement { elemental = EnumElemental.Fire, amount = 3 });
        Assert.Equal([2.0], Amounts(battle));
        Assert.Empty(Amounts(null));
    }

    [Fact]
    public void The_switch_is_kept_between_calls_and_only_the_matching_condition_is_asked()
    {
        // The default level of 1 matters for the second half: ClearAll returns skills to their
        // default level, and at 0 the latch would no longer be asked anything.
        var latch = SkillFixture.Learn(new LatchPassive { name = "Latch", defaultUpgradeCount = 1, maxUpgradeCount = 3, skillAbilities = [SkillFixture.Ability("Attack", 1)] }, 1);

        Assert.Empty(Amounts(battle));        // off, stays off
        latch.on = true;
        Assert.Equal([1.0], Amounts(battle)); // switches on
        latch.on = false;
        Assert.Equal([1.0], Amounts(null));   // on: only the off condition counts
        latch.off = true;
        Assert.Empty(Amounts(battle));        // switches off, contributing nothing in that call
        latch.off = false;
        Assert.Empty(Amounts(battle));
        Assert.Equal(["on?", "on?", "off?", "off?", "on?"], latch.asked);

        // The latch is switched on again before ClearAll. Being asked "on?" afterwards, not
        // "off?", proves that clearing also reset the switch.
        latch.on = true;
        Amounts(null);
        book.ClearAll();
        latch.asked.Clear();
        Amounts(null);
        Assert.Equal(["on?"], latch.asked);
    }

    [Fact]
    public void Unlearned_and_other_class_passives_stay_out_and_keep_their_state()
    {
        // Arcana is learned at level 9 but belongs to the Mage, while the battle's character is a
        // Warrior. Latch would switch on if asked, but at level 0 it is skipped before its
        // condition is evaluated, so its switch cannot move.
        SkillFixture.Learn(SkillFixture.Passive<GeneralPassiveSkill>("Arcana", EnumEntityClass.Mage, SkillFixture.Ability("Attack", 1)), 9);
        var latch = SkillFixture.Learn(new LatchPassive { name = "Latch", on = true, maxUpgradeCount = 3, skillAbilities = [SkillFixture.Ability("Attack", 1)] }, 0);

        Assert.Empty(Amounts(battle));
        Assert.Empty(latch.asked);
    }
}

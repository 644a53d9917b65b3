/*
 * Pins the course of a whole Battle: turn counting, the growing death reaper debuff, the turn
 * limit, deciding a winner and telling observers. The constructor prepares a character with 100
 * health and an attack of 15, and each test pairs it with the Boar template in a new Battle. Tests
 * then drive CharacterTurn, MobTurn, IncrementTurn and CheckHealth by hand and read
 * GetBattleResult, which stays null while the fight is open. Where damage is rolled, Script queues
 * the draws before the turn is played.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Skill;
using InGame.UI;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Game.Tests.Rules.Skills;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using CharacterEntity = InGame.Entity.Character;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Battles;

public class BattleRecordTests : GameTest
{
    private readonly MobAsset template = new() { name = "Boar", lv = 0, customHP = 1000, customATK = 10, mobClass = EnumEntityClass.Mage };
    private readonly CharacterEntity character;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so stats, character and template
    /// start afresh here. Tests that need more item lines assign them and call UpdateAbility again
    /// before building the Battle.
    /// </summary>
    public BattleRecordTests()
    {
        foreach (var stat in new[] { "Attack", "Vitality", "Delay Death" }) Stat(stat);
        character = PlayStage.CharacterOnly();
        character.UpdateAbility();
    }

    /// <summary>
    /// Writes its name on each refresh and adds a question mark when the subject is not a Battle,
    /// so a plain name in the log also proves what was passed.
    /// </summary>
    private sealed class Recorder(string name, List<string> log) : IDisplayComponent
    {
        public void Refresh(Subject subject) => log.Add(name + (subject is Battle ? "" : "?"));
    }

    [Fact]
    public void A_fresh_battle_runs_at_turn_one_with_full_health_on_both_sides()
    {
        var battle = new Battle(character, template);

        Assert.Equal((1, null, 0), ((int)battle.GetCurrentTurn(), battle.GetBattleResult(), battle.GetDeathReaperDebuffCount()));
        Assert.Equal((100, 1000), ((int)battle.GetCharacterInstance().GetHealth(), (int)battle.GetMobInstance().GetHealth()));
        Assert.Same(template, battle.GetMobInstance().GetMobData());
    }

    /// <summary>
    /// The first debuff comes at turn 70 and the sampled turns fit one more for every 20 turns
    /// after it: 90 gives 2, 129 still 3, 149 still 4. It stops at 5 from turn 150, and negative
    /// turns give 0.
    /// </summary>
    [Theory]
    [InlineData(-29, 0)]
    [InlineData(69, 0)]
    [InlineData(70, 1)]
    [InlineData(89, 1)]
    [InlineData(90, 2)]
    [InlineData(129, 3)]
    [InlineData(149, 4)]
    [InlineData(150, 5)]
    [InlineData(100000, 5)]
    public void Death_reaper_count_by_turn(int turn, int count)
    {
        var battle = new Battle(character, template) { currentTurn = turn };
        Assert.Equal(count, battle.GetDeathReaperDebuffCount());
    }

    /// <summary>
    /// Each point of Delay Death moves the start back ten turns: 1 - 30 = -29. The limit stays at
    /// turn 150, so 179 advances are needed, and reaching it with both sides alive is a loss.
    /// </summary>
    [Fact]
    public void Three_delay_death_start_the_count_at_minus_twenty_nine_and_lose_at_the_hundred_and_seventy_ninth_advance()
    {
        character.currentItemAbilities = [Line("Delay Death", 3)];
        character.UpdateAbility();
        var battle = new Battle(character, template);
        battle.DelayDeath();
        Assert.Equal(-29, battle.GetCurrentTurn());

        int advances = 0;
        // The bound of 500 ends the loop even if no result ever comes, so a broken limit fails the
        // assertion instead of hanging the run.
        while (battle.GetBattleResult() is null && advances < 500)
        {
            battle.IncrementTurn();
            advances++;
        }

        Assert.Equal((179, 150), (advances, (int)battle.GetCurrentTurn()));
        Assert.False(battle.GetBattleResult()!.IsSuccess());
    }

    /// <summary>
    /// A side is down only below zero. The last row shows that a fallen mob outweighs a fallen
    /// character.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]       // health 0 is still alive
    [InlineData(-1, 5, false)]
    [InlineData(5, -1, true)]
    [InlineData(-1, -1, true)]     // both down in one action: the player wins
    public void Health_test(int characterHealth, int mobHealth, bool? won)
    {
        var battle = new Battle(character, template);
        battle.character.currentHealth = characterHealth;
        battle.mob.currentHealth = mobHealth;

        battle.CheckHealth();

        Assert.Equal(won, battle.GetBattleResult()?.IsSuccess());
    }

    /// <summary>
    /// Reflection is measured by the character's own attack, not by the damage received: 15 + 986 =
    /// 1001 at 100 percent, against a mob health of 1000, leaves -1. The mob's hit itself is only
    /// 9. The later advance to turn 150 must not turn this win into a time-out loss.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(149, true)]   // that advance reaches turn 150: the mob is dead all the same
    public void A_mob_killed_by_the_reflection_of_its_own_hit_is_a_win_also_when_the_turn_limit_comes_with_it(int turn, bool won)
    {
        Stat("Reflect Damage");
        character.currentItemAbilities = [Line("Reflect Damage", 100), Line("Attack", 986)];
        character.UpdateAbility();
        var battle = new Battle(character, template) { currentTurn = turn };
        Script(1f).QueueInts(90_000_000);

        battle.MobTurn();
        battle.CheckHealth(); // a decided fight stays decided
        Assert.True(battle.GetBattleResult()!.IsSuccess());
        Assert.Equal(-1, battle.GetMobInstance().GetHealth()); // the whole attack of 1001 reflected

        battle.IncrementTurn();

        Assert.Equal(won, battle.GetBattleResult()!.IsSuccess());
    }

    /// <summary>
    /// Observers form a plain list: the same object added twice is called twice, at both of its
    /// positions.
    /// </summary>
    [Fact]
    public void Every_observer_is_refreshed_in_order_also_twice_but_not_when_added()
    {
        var log = new List<string>();
        var battle = new Battle(character, template);
        var bar = new Recorder("bar", log);
        battle.AddDisplayComponent(bar);
        battle.AddDisplayComponent(new Recorder("turns", log));
        battle.AddDisplayComponent(bar);
        Assert.Empty(log);

        battle.IncrementTurn();

        Assert.Equal(["bar", "turns", "bar"], log);
    }

    /// <summary>
    /// No skill bar is put in the scene here, so CharacterTurn falls back to the basic attack. Each
    /// action refreshes the observers once, and neither hit decides the fight.
    /// </summary>
    [Fact]
    public void A_character_action_without_a_skill_bar_is_a_plain_hit_and_a_mob_action_hits_back()
    {
        var battle = new Battle(character, template);
        var log = new List<string>();
        battle.AddDisplayComponent(new Recorder("bar", log));
        Script(1f, 1f).QueueInts(90_000_000);

        battle.CharacterTurn();
        battle.MobTurn();

        Assert.Equal(1000 - 15, battle.GetMobInstance().GetHealth());   // the base attack, through a defence of 1
        Assert.Equal(100 - 9, battle.GetCharacterInstance().GetHealth()); // 90 % of 10
        Assert.Equal(["bar", "bar"], log);
        Assert.Null(battle.GetBattleResult());
    }

    /// <summary>
    /// The bar picks a slot and the character's current equipment set supplies the skill at that
    /// index. Slot 1 is therefore filled in both places.
    /// </summary>
    [Fact]
    public void A_character_action_casts_the_skill_of_the_bars_next_slot_and_starts_its_cool_down()
    {
        var strike = SkillFixture.Learn(new BasicAttackSkill { name = "Strike", manaCost = 4, skillCoolDown = 3, maxUpgradeCount = 3 }, 1);
        var node = new Node("SkillBar");
        var basic = node.AddChild(new Node("Slot0")).AddComponent<BattleSkillSlot>();
        var listed = node.AddChild(new Node("Slot1")).AddComponent<BattleSkillSlot>();
        character.equipmentSets = [new EquipmentSet()];
        character.currentEquipmentSetIndex = 0;
        character.GetCurrentEquipmentSet()!.SetSkill(1, strike);
        node.AddComponent(new BattleSkillController { defaultSkillSlot = basic, skillSlots = [listed] });
        character.Host!.Scenes.AddRoot(node);
        // Points the bar at the listed slot instead of the default one. The bar must already be in
        // the scene, because GetInstance is used to reach it.
        BattleSkillController.GetInstance()!.nextPrimarySlot = 1;
        var battle = new Battle(character, template);
        Script(1f);

        battle.CharacterTurn();

        // Only the slot that was used gets the cool-down of 3; the default slot stays at 0. The
        // cast costs 4 of the 10 mana.
        Assert.Equal((3, 0), (listed.GetCool(), basic.GetCool()));
        Assert.Equal(10 - 4, battle.GetCharacterInstance().GetMana());
        Assert.Equal(1000 - 15, battle.GetMobInstance().GetHealth());
    }
}

/*
 * Checks how the battle skill bar picks the skill to use next from six slots, where slot 0 is the
 * default skill. The constructor puts a character, a battle and an inactive screen into the scene.
 * A test then fills the equipment set through Equip, turns the screen on with ShowScreen, and
 * drives the bar with toggles, taps and turns. The set, the bar and the battle refer to the same
 * character, so the order of equipping before showing matters.
 */
using InGame.Action;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Skill;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Skills;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Screens;

public class BattleSkillBarTests : GameTest
{
    private readonly Character character;
    private readonly EquipmentSet set;
    private readonly BattleSkillController bar;
    private readonly BattleController controller;

    public BattleSkillBarTests()
    {
        character = PlayStage.CharacterOnly();
        set = new EquipmentSet { setName = "Set 0" };
        character.equipmentSets = [set];
        character.currentEquipmentSetIndex = 0;
        controller = new Node("Battle").AddComponent<BattleController>();
        character.Host!.Scenes.AddRoot(controller.Node);
        controller.battle = new Battle(character, new MobAsset { name = "Boar", lv = 1 });

        var screen = new Node("BattleScreen");
        // The screen stays off until ShowScreen, so the bar first becomes active when the test has
        // already equipped its skills.
        screen.SetActive(false);
        var slots = Enumerable.Range(0, 6).Select(i => Slot(screen, i)).ToList();
        // The default slot is passed separately from the other five, yet GetSlot counts them
        // together as 0 to 5.
        bar = screen.AddComponent(new BattleSkillController { defaultSkillSlot = slots[0], skillSlots = slots.Skip(1).ToList() });
        character.Host.Scenes.AddRoot(screen);
    }

    private static BattleSkillSlot Slot(Node screen, int index)
    {
        var node = screen.AddChild(new Node($"Slot {index}"));
        return node.AddComponent(new BattleSkillSlot
        {
            isDefaultSkillSlot = index == 0,
            turnIndicator = node.AddChild(new Node("Turn")).AddComponent<Image>(),
            skillToggleText = node.AddChild(new Node("Toggle")).AddComponent<Label>(),
        });
    }

    /// <summary>
    /// A level of 0 equips a skill that is not learned, which the bar shows as "Unavailable" and
    /// passes over whatever its priority.
    /// </summary>
    private GeneralSkill Equip(int slot, string name, int priority = 1, long coolDown = 0, long level = 1)
    {
        var skill = SkillFixture.Learn(new GeneralSkill { name = name, targetCharacterClassType = EnumEntityClass.Warrior, skillCoolDown = coolDown }, level);
        set.SetSkill(slot, skill);
        set.SetSkillPriority(slot, priority);
        return skill;
    }

    private void ShowScreen() => bar.Node.SetActive(true);

    [Fact]
    public void The_usable_switched_on_slot_of_highest_priority_goes_next_and_ties_keep_the_lower_slot()
    {
        Equip(0, "Basic", priority: 9);
        Equip(2, "Cleave", priority: 5);
        Equip(4, "Bash", priority: 5);
        Equip(5, "Unlearned", priority: 50, level: 0);
        ShowScreen();
        Assert.Equal(0, bar.GetTargetSlot());
        Assert.Equal(["Basic Skill", "No Skill", "Skill On", "No Skill", "Skill On", "Unavailable"],
            Enumerable.Range(0, 6).Select(i => bar.GetSlot(i)!.skillToggleText!.text));

        // With slot 0 down to 1, slots 2 and 4 tie at 5 and the lower one wins. The priority is
        // changed directly in the set, so the bar must be told to choose again.
        set.SetSkillPriority(0, 1);
        bar.UpdateNextSkill();
        Assert.Equal(2, bar.GetTargetSlot());
        Assert.True(bar.GetSlot(2)!.highlighted);
        Assert.False(bar.GetSlot(0)!.highlighted);

        // This switches off both usable skills; slots 1 and 3 are empty and 5 is unlearned, so
        // only the default slot is left.
        foreach (var i in new[] { 1, 2, 3, 4, 5 }) bar.GetSlot(i)!.ToggleOnOff();
        Assert.Equal(0, bar.GetTargetSlot());
        Assert.Equal("Skill Off", bar.GetSlot(2)!.skillToggleText!.text);
    }

    [Fact]
    public void A_tapped_slot_is_used_next_even_when_switched_off_then_the_automatic_choice_returns()
    {
        Equip(1, "Cleave", priority: 5);
        Equip(3, "Smash", priority: 1, coolDown: 4);
        ShowScreen();
        bar.GetSlot(3)!.ToggleOnOff();
        Assert.Equal(1, bar.GetTargetSlot());

        // A tap beats both the lower priority of slot 3 and its being switched off.
        bar.SelectNextSkill(3);
        Assert.Equal(3, bar.GetTargetSlot());

        // These calls stand for the end of a turn in which slot 3 was used: it starts cooling, the
        // turn passes, and the new choice drops the tap, leaving selectedSkill at -1.
        bar.GetSlot(3)!.StartCool();
        bar.Turn();
        bar.UpdateNextSkill();
        Assert.Equal((1, -1), (bar.GetTargetSlot(), bar.selectedSkill));
    }

    [Fact]
    public void A_cool_down_of_three_counts_down_over_three_steps_and_blocks_the_slot_meanwhile()
    {
        Equip(2, "Smash", priority: 5, coolDown: 3);
        ShowScreen();
        var slot = bar.GetSlot(2)!;
        slot.StartCool();

        var fills = new List<float>();
        var usable = new List<bool>();
        for (int step = 0; step < 3; step++)
        {
            // Usability is read after the turn is counted, so a cool-down of 3 gives fills of 2/3,
            // 1/3 and 0, and the slot is free only at 0.
            bar.Turn();
            fills.Add(slot.turnIndicator!.fillAmount);
            usable.Add(bar.ValidateSkill(2));
        }

        Assert.Equal([2f / 3, 1f / 3, 0f], fills, new FloatTolerance());
        Assert.Equal([false, false, true], usable);
    }

    [Fact]
    public void A_skill_costing_more_mana_than_the_character_holds_is_not_usable_and_a_bad_index_changes_nothing()
    {
        var skill = Equip(2, "Nova", priority: 5);
        skill.manaCost = 1_000_000;
        ShowScreen();
        // Slot 0 holds no skill here and is still the answer, because it is the fallback when no
        // slot is usable.
        Assert.Equal(0, bar.GetTargetSlot());

        // Valid indexes end at 5, so 6 is the first one out of range; it must be logged as an
        // error and not throw.
        bar.SetSkill(skill, 6);
        Assert.True(Log.Contains(LogLevel.Error, "Index Out of Bound"));
    }

    private sealed class FloatTolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-5f;
        /// <summary>
        /// Two floats within the tolerance count as equal and must then share a hash code, which
        /// only a constant can promise.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}

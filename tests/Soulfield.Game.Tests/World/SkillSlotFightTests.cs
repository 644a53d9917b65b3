using InGame.Data;
using InGame.Data.Skill;
using InGame.UI;

namespace Soulfield.Game.Tests.World;

/// <summary>What the character casts in a real fight when a slot holds a skill it cannot use.</summary>
public sealed class SkillSlotFightTests : PlaySceneFightTest
{
    [Fact]
    public void A_skill_not_learned_in_the_basic_slot_is_never_cast_and_the_character_fights_with_plain_hits()
    {
        // Six Nature souls, as the first boss pays; the four-hit skill of that element is seen but not learned,
        // and a perk reset after placing it leaves it in the basic slot.
        ElementalSoulData.GetInstance().GainSoul(EnumElemental.Nature, 6);
        var wrath = (ActiveSkill)SkillCollection.GetInstance().allSkillCollection["None/Wrath of the Wild"].GetSkill();
        Assert.Equal(0, SkillCollection.GetInstance().allSkillCollection[wrath.GetSkillID()].GetCount());
        Character.GetCurrentEquipmentSet()!.SetSkill(0, wrath);

        Tap(Controller.encounterButton!);
        WaitFor(Controller.startButton!);
        var bar = BattleSkillController.GetInstance()!;
        Assert.Equal("Unavailable", bar.defaultSkillSlot!.skillToggleText!.text);
        var side = Controller.GetBattle()!.GetCharacterInstance();

        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);

        // A cast would have paid its mana, clamped at 0, at every step, and started its cool-down.
        Assert.True(Controller.winText!.ActiveSelf);
        Assert.Equal(side.GetMaxMana(), side.GetMana());
        Assert.Equal(0, bar.defaultSkillSlot.GetCool());
    }
}

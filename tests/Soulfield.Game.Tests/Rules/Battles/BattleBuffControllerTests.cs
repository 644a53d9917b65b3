/*
 * Follows buffs and debuffs on the character through a fight: their countdown, their icons and
 * their share in the statistics. BattleBuffController keeps one list for buffs and one for
 * debuffs, and Turn counts both down and removes what has run out. The constructor makes the
 * character before the row of icons, which is built for it. Effects reach the statistics when
 * ApplySkillAbilities is called, so a test adds them first and reads the amount after that call.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.BattleInstance;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Items;
using Soulfield.Game.Tests.Rules.Skills;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using CharacterEntity = InGame.Entity.Character;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace Soulfield.Game.Tests.Rules.Battles;

public class BattleBuffControllerTests : GameTest
{
    private readonly CharacterEntity character;
    private readonly BattleBuffController effects;
    private readonly BuffAsset rage = new() { name = "Rage", duration = 3, effectIcon = new Sprite("rage", "icons", new RectF(0f, 0f, 1f, 1f)), abilities = [SkillFixture.Ability("Attack", 20)] };

    public BattleBuffControllerTests()
    {
        character = PlayStage.CharacterOnly();
        effects = BattleSceneFixture.BuffRow(character);
    }

    /// <summary>
    /// Reduces an icon to its turn text and the filled share of its image, so that whole rows can
    /// be compared at once.
    /// </summary>
    private static (string Turn, float Fill) Shown(BattleEffectIcon icon) => (icon.effectTurn!.text, icon.effectTurnImage!.fillAmount);

    [Fact]
    public void A_three_turn_buff_counts_two_then_one_then_is_gone()
    {
        effects.AddCharacterBuff(rage, rage.duration);

        var shown = new List<(string, float)[]>();
        // Each row is copied to an array straight after its turn, because later turns change the
        // same icons.
        for (int step = 0; step < 3; step++)
        {
            effects.Turn();
            shown.Add(BattleSceneFixture.Icons(effects).Select(Shown).ToArray());
        }

        // The count drops before it is shown: a duration of 3 reads 2 with two thirds filled after
        // the first turn, and the third turn removes the icon.
        Assert.Equal([("2", 2f / 3f)], shown[0]);
        Assert.Equal([("1", 1f / 3f)], shown[1]);
        Assert.Empty(shown[2]);
        Assert.Empty(effects.characterBuffList);
    }

    [Fact]
    public void The_same_buff_twice_shows_two_icons_and_counts_twice_in_the_statistics()
    {
        ItemFixture.Stat("Attack");
        effects.AddCharacterBuff(rage, 3);
        effects.AddCharacterBuff(rage, 3);

        character.ApplySkillAbilities(null);

        Assert.Equal(2, BattleSceneFixture.Icons(effects).Count);
        // The two copies do not merge or refresh each other: each adds its 20.
        Assert.Equal(15 + 40, CharacterStat.GetAbilityAmount("Attack")); // three base-attack lines of 5, then the buffs
    }

    [Fact]
    public void Debuffs_follow_the_buffs_a_hundred_apart()
    {
        // The debuff is added first but must still come third. Its offset of 200 counts the two
        // buffs ahead of it and starts from the debuff template's own place.
        effects.AddCharacterDebuff(new DebuffAsset { name = "Reaper", duration = 4 }, 4);
        effects.AddCharacterBuff(rage, 3);
        effects.AddCharacterBuff(rage, 3);

        var places = BattleSceneFixture.Icons(effects).Select(icon => icon.Node.GetComponent<Widget>()!.anchoredPosition).ToArray();

        var buff = BattleSceneFixture.BuffTemplatePlace;
        var debuff = BattleSceneFixture.DebuffTemplatePlace;
        Assert.Equal([buff, buff + new Vector2(100f, 0f), debuff + new Vector2(200f, 0f)], places);
        Assert.Equal("rage", BattleSceneFixture.Icons(effects)[0].effectIcon!.sprite!.Name);
    }

    [Fact]
    public void A_lasting_debuff_shows_no_count_and_stays_until_the_fight_is_decided()
    {
        // A duration of -1 marks an effect that does not count down, so its text stays empty and
        // its fill 0 until the effects are cleared.
        effects.AddCharacterDebuff(new DebuffAsset { name = "Weak", duration = -1 }, -1);
        for (int step = 0; step < 200; step++) effects.Turn();

        Assert.Equal([("", 0f)], BattleSceneFixture.Icons(effects).Select(Shown));

        effects.ClearCharacterBattleEffect();
        Assert.Empty(BattleSceneFixture.Icons(effects));
        Assert.Empty(effects.characterDebuffList);
    }

    [Fact]
    public void Without_a_controller_the_statistics_hold_only_the_passive_skills()
    {
        ItemFixture.Stat("Attack");
        effects.AddCharacterBuff(rage, 3);
        // Destroying the node also clears the controller's instance. The rebuild below then finds
        // no buffs, and Attack reads 15 instead of 35.
        effects.Node.Destroy();

        character.ApplySkillAbilities(null);

        Assert.Null(BattleBuffController.GetInstance());
        Assert.Equal(15, CharacterStat.GetAbilityAmount("Attack"));
    }

    /// <summary>
    /// Just -1 means lasting: 0 and -2 are spent at the first turn, while the -1 debuff beside them
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void An_effect_without_a_positive_duration_ends_at_its_first_count_down_instead_of_lasting(int duration)
    {
        effects.AddCharacterBuff(new BuffAsset { name = "Blink", duration = duration }, duration);
        effects.AddCharacterDebuff(new DebuffAsset { name = "Weak", duration = -1 }, -1);

        effects.Turn();

        Assert.Empty(effects.characterBuffList);
        Assert.Single(effects.characterDebuffList);
    }

    [Fact]
    public void The_battle_character_hands_effects_on_for_their_own_duration()
    {
        var hero = new BattleCharacter(character);

        // The hero gets the asset alone, so the duration must come from it; no turn has passed, so
        // the counts read back are still 3 and -1.
        hero.Buff(rage);
        hero.Debuff(new DebuffAsset { name = "Reaper", duration = -1 });

        Assert.Equal([("Rage", 3), ("Reaper", -1)], effects.characterBuffList.Concat(effects.characterDebuffList).Select(s => (s.effect.name, s.GetTurn())));
    }
}

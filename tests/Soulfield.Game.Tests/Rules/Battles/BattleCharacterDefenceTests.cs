/*
 * Checks what a hit does to the character in battle: resistance, a last stand at one health,
 * reflection, avoidance and the counter-attack. Fight equips the given item lines and sets up both
 * sides, Script fixes the random draws, and Damage delivers the hit. The outcome is read from the
 * health of the two sides and from the texts floating over them. Scripted draws have to be in
 * place before Damage is called, since the hit uses them.
 */
using InGame.Data.BattleInstance;
using InGame.Data.Item;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using CharacterEntity = InGame.Entity.Character;
using DamageTexts = InGame.UI.BattleDamageTextController;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Battles;

public class BattleCharacterDefenceTests : GameTest
{
    // Level 0 leaves the character's defence at its floor of 1, and a Mage mob divides a
    // Warrior's hits by exactly 1, so the numbers below are the plain amounts.
    private readonly MobAsset template = new() { name = "Boar", lv = 0, customHP = 100000, customATK = 10, mobClass = InGame.Data.EnumEntityClass.Mage, maxDefenceRatio = 2f };
    private readonly CharacterEntity character;
    private readonly DamageTexts texts;

    public BattleCharacterDefenceTests()
    {
        foreach (var stat in new[] { "Attack", "Vitality", "Avoid Rate", "Avoid Damage", "Reflect Damage", "Recover by HP", "Recover by Damage" }) Stat(stat);
        character = PlayStage.CharacterOnly();
        texts = BattleSceneFixture.DamageTexts(character);
    }

    /// <summary>
    /// The lines are applied before the BattleCharacter is made, so it enters the fight with the
    /// health they give.
    /// </summary>
    private (BattleCharacter Hero, BattleMob Mob) Fight(params ItemAbility[] lines)
    {
        character.currentItemAbilities = lines.ToList();
        character.UpdateAbility();
        return (new BattleCharacter(character), new BattleMob(template));
    }

    /// <summary>
    /// Texts over the mob are what the character deals back; the others are what happens to the
    /// character.
    /// </summary>
    private string[] Shown(bool overMob) => texts.damageTexts.Where(t => t.OverMob == overMob).Select(t => t.Text).ToArray();

    /// <summary>
    /// Each matching tag multiplies the hit by 0.7, so two leave 1000 × 0.7 × 0.7 = 490 and not
    /// 400.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 700)]
    [InlineData(2, 490)]
    public void Each_resisted_tag_takes_thirty_percent_off_the_hit(int resisted, int taken)
    {
        template.tagList = ["Beast", "Undead"];
        character.currentTagResists = template.tagList.Take(resisted).ToList();
        // Health is 100 plus 10 for each point of Vitality, 10,100 here, enough to survive the
        // full hit.
        var (hero, mob) = Fight(Line("Vitality", 1000));
        // A draw of 1 lets the hit land; the avoided hit further down uses 0.
        Script(1f);

        hero.Damage(mob, 1000, false, "");

        Assert.Equal(10100 - taken, hero.GetHealth());
        Assert.Equal([$"{taken:N0}"], Shown(overMob: false));
    }

    [Fact]
    public void A_surpass_charge_keeps_the_character_at_one_and_the_text_shows_the_whole_hit()
    {
        var (hero, mob) = Fight();
        hero.currentHealth = 5;
        hero.SetDeathSurpass(1);
        Script(1f, 1f);

        // The hit of 10 would take health from 5 to -5; the charge stops it at 1 and is used up,
        // though the text still shows 10.
        hero.Damage(mob, 10, true, "Smash");
        Assert.Equal((1, 0), ((int)hero.GetHealth(), (int)hero.currentDeathSurpass));

        hero.Damage(mob, 1234, false, "");
        // With no charge left the hit counts in full, 1 - 1234 = -1233: health is not held at
        // zero.
        Assert.Equal(-1233, hero.GetHealth());
        Assert.Equal(["*Smash 10*", "1,234"], Shown(overMob: false));
    }

    [Theory]
    [InlineData(10, 0, false)]  // health exactly 0: alive, but no reflection
    [InlineData(11, 1, true)]
    public void Reflection_needs_health_above_zero_after_the_hit(int health, int after, bool reflected)
    {
        // The line of 85 brings the bare attack of 15 to 100, and half of that is sent back. The
        // 50 comes from the character's attack, not from the incoming hit of 10.
        var (hero, mob) = Fight(Line("Reflect Damage", 50), Line("Attack", 85));
        hero.currentHealth = health;
        Script(1f);

        hero.Damage(mob, 10, false, "");

        Assert.Equal(after, hero.GetHealth());
        Assert.Equal(reflected ? ["Reflect 50"] : [], Shown(overMob: true));
        Assert.Equal(reflected ? 100000 - 50 : 100000, mob.GetHealth());
    }

    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(0, 1, false)]   // a counter chance of 0 loses to any draw above 0
    public void An_avoided_hit_does_nothing_and_may_bring_a_healing_back_attack(double counter, int draw, bool backAttack)
    {
        var (hero, mob) = Fight(Line("Avoid Damage", counter), Line("Recover by HP", 10));
        // Starting at half health leaves room for the healing to show.
        hero.currentHealth = 50;
        // The 0 makes the character avoid the hit, and the queued whole number then decides the
        // counter-attack, which deals the bare attack of 15.
        Script(0f).QueueInts(draw);

        hero.Damage(mob, 1000, false, "");

        Assert.Equal(["Avoid"], Shown(overMob: false));
        Assert.Equal(backAttack ? ["Back-Attack 15"] : [], Shown(overMob: true));
        Assert.Equal(backAttack ? 60 : 50, hero.GetHealth()); // a tenth of the maximum 100 back
    }

    [Fact]
    public void Hits_from_anything_but_a_battle_mob_do_no_harm_and_meet_no_defence()
    {
        var (hero, _) = Fight();
        var other = new RecordingCombatant();
        // This draw would let a hit land, so the unchanged health cannot be put down to avoidance.
        Script(1f);

        hero.Damage(other, 1000, false, "");

        Assert.Equal(100, hero.GetHealth());
        Assert.Equal(1f, hero.GetDefenceRatio(other));
        Assert.Empty(texts.damageTexts);
    }
}

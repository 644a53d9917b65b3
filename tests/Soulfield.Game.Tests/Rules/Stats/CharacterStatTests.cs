/*
 * Tests the static statistics of a character: how the ability set is put together and the combat
 * values computed from it. SetRawCharacterStat and UpdateStat rebuild the set from raw stats, base
 * values, item lines and class defences, and the getters then read sums by ability name. Rebuild,
 * from the stat fixture, fills the set directly with chosen extras, so a formula can be tested by
 * itself. Since the getters read shared state, a rebuild has to come before them.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using static Soulfield.Game.Tests.Rules.Stats.StatFixture;

namespace Soulfield.Game.Tests.Rules.Stats;

public class CharacterStatTests : GameTest
{
    private static RawCharacterStat Raw(int str = 20, int intl = 30, int dex = 40) => new(1, 0, str, intl, dex, 10, 10);

    /// <summary>
    /// xUnit makes a new instance for each test case, so the stats are registered again before each
    /// one.
    /// </summary>
    public CharacterStatTests() => RegisterSummingStats();

    [Fact]
    public void The_set_holds_raw_stats_base_values_lines_and_class_defences()
    {
        var character = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        var raw = Raw();
        character.currentItemAbilities = [Line("Strength", 4), Line("Avoid Rate", 1)];
        character.characterStat.SetRawCharacterStat(raw);
        CharacterStat.UpdateStat(raw, character.currentItemAbilities, [Line("Critical Rate", 2).GetAbility()]);

        double Read(string name) => CharacterStat.GetAbilityAmount(name);
        // Strength is 20 raw plus 4 from the item line.
        Assert.Equal([24.0, 30, 40, 10, 10], new[] { "Strength", "Intelligence", "Dexiterity", "Vitality", "Endurance" }.Select(Read));
        // Critical Rate is a base of 10 plus the 2 passed as the third argument; Avoid Rate is a
        // base of 5 plus 1 from the item line.
        Assert.Equal([10.0, 4, 12, 10, 6], new[] { "Stamina", "Movement Speed", "Critical Rate", "Critical Damage", "Avoid Rate" }.Select(Read));
        // The summed stats feed the defences: 0.5 x 24 Strength = 12, 1.5 x 30 Intelligence = 45
        // and 1.5 x 40 Dexterity = 60. Using the raw Strength of 20 would give 10 for the first.
        Assert.Equal([12.0, 45, 60], new[] { "Melee Defence", "Magical Defence", "Ranged Defence" }.Select(Read));
        // No weapon: three base-attack contributions of 5 each.
        Assert.Equal(15, Read("Attack"));
    }

    [Fact]
    public void Attack_receives_three_equal_base_attack_contributions()
    {
        var character = PlayStage.CharacterOnly(EnumEntityClass.Archer);
        character.equipmentSets = [new EquipmentSet { weapon = Weapon("Bow", WeaponType.Ranged) }];
        character.characterStat.SetRawCharacterStat(Raw());

        character.CharacterStatUpdate();

        var attacks = character.characterStat.GetAbilitySet().abilities.Where(a => a.GetAbility().name == "Attack").ToList();
        // Each contribution is 5 plus the 40 Dexterity of an archer holding a ranged weapon; the
        // three are separate entries that add up to 135.
        Assert.Equal([45.0, 45, 45], attacks.Select(a => a.GetRawAmount()));
        Assert.Equal(135, CharacterStat.GetAbilityAmount("Attack"));
        // For an archer the factors swap: melee is 1.5 x 20 Strength and ranged is 0.5 x 40
        // Dexterity.
        Assert.Equal(30, CharacterStat.GetAbilityAmount("Melee Defence"));
        Assert.Equal(20, CharacterStat.GetAbilityAmount("Ranged Defence"));
    }

    /// <summary>
    /// The base is 5, and a weapon type that fits the class adds its stat: 20 Strength, 30
    /// Intelligence or 40 Dexterity. Type Any adds the three together, 5 + 20 + 30 + 40 = 95,
    /// whatever the class. No weapon or a type that does not fit leaves 5.
    /// </summary>
    [Theory]
    [InlineData(null, EnumEntityClass.Warrior, 5)]
    [InlineData(null, EnumEntityClass.Mage, 5)]
    [InlineData(null, EnumEntityClass.Archer, 5)]
    [InlineData(WeaponType.Melee, EnumEntityClass.Warrior, 25)]
    [InlineData(WeaponType.Staff, EnumEntityClass.Mage, 35)]
    [InlineData(WeaponType.Ranged, EnumEntityClass.Archer, 45)]
    [InlineData(WeaponType.Any, EnumEntityClass.Warrior, 95)]
    [InlineData(WeaponType.Any, EnumEntityClass.Archer, 95)]
    [InlineData(WeaponType.Staff, EnumEntityClass.Warrior, 5)]
    [InlineData(WeaponType.Melee, EnumEntityClass.Archer, 5)]
    [InlineData(WeaponType.Melee, EnumEntityClass.None, 5)]
    public void Base_attack_by_weapon_type_and_class(WeaponType? type, EnumEntityClass characterClass, int expected)
    {
        // The extra 0.9 Strength must vanish from the whole-number result: 25, not 26.
        Rebuild(Raw(), ("Strength", 0.9));
        var weapon = type is { } t ? Weapon("Held", t) : null;

        Assert.Equal(new BigInteger(expected), CharacterStat.GetBaseAttack(weapon, characterClass));
    }

    /// <summary>
    /// The base is 10 and the root adds whole steps of it, here 0 to 3. A strongly negative
    /// intelligence, which has no real root, leaves the base.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(500, 10, 11)]
    [InlineData(1, 40000, 12)]
    [InlineData(4500, 60000, 13)]
    [InlineData(1, -50000, 10)]
    public void Maximum_mana_grows_with_the_root_of_level_and_intelligence(int level, int intl, int expected)
    {
        Rebuild(Raw(intl: intl));
        Assert.Equal(new BigInteger(expected), CharacterStat.GetMaxMana(level));
    }

    /// <summary>
    /// The reduction is cut to a whole percent first: 89.9 counts as 89 and gives 0.11, not 0.101.
    /// A negative reduction raises the damage, as -20 gives 1.2.
    /// </summary>
    [Theory]
    [InlineData(95, 0.1f)]
    [InlineData(-20, 1.2f)]
    [InlineData(0, 1f)]
    [InlineData(89.9, 0.11f)]
    [InlineData(1e6, 0.1f)]
    public void Damage_reduction_never_lets_damage_fall_below_a_tenth(double reduction, float expected)
    {
        Rebuild(Raw(), ("Total Damage Reduction", reduction));
        Assert.Equal(expected, CharacterStat.GetDamageReductionRatio());
    }

    [Fact]
    public void Recovery_rates_are_the_truncated_statistics()
    {
        Rebuild(Raw(), ("Recover by Damage", 7.9), ("Recover by HP", -2.5));
        // Cut toward zero: -2.5 becomes -2, where flooring would give -3.
        Assert.Equal((new BigInteger(7), new BigInteger(-2)), (CharacterStat.GetRecoverRateByDamage(), CharacterStat.GetRecoverRateByHP()));
    }

    /// <summary>
    /// Resisted tags raise the ratio and a higher level multiplier lowers it. The rows with an
    /// extra cap fit 100 / (10 - extra): 100 / 9 = 11.111111 and 100 / 5 = 20. The level 5000 row
    /// ends at the floor of 1.
    /// </summary>
    public static TheoryData<EnumEntityClass, long, float, int, double, double, float> DefenceCases => new()
    {
        // mob class, level, level multiplier, tags resisted, exponential, extra cap, ratio
        { EnumEntityClass.None, 800, 1f, 0, 0, 0, 7.448528f },
        { EnumEntityClass.None, 800, 1f, 2, 0, 0, 9.032537f },
        { EnumEntityClass.None, 800, 1.5f, 0, 0, 0, 3.023457f },
        { EnumEntityClass.None, 500, 1f, 0, 10.7, 0, 5.316233f },
        { EnumEntityClass.None, 300, 1f, 0, -50, 1, 11.111111f },
        { EnumEntityClass.None, 100, 1f, 0, 0, 5, 20f },
        { EnumEntityClass.None, 5000, 1f, 0, 0, 0, 1f },
    };

    [Theory, MemberData(nameof(DefenceCases))]
    public void Defence_ratio_between_the_floor_and_the_cap(EnumEntityClass mobClass, long level, float rate, int resisted, double exponential, double extraCap, float expected)
    {
        var character = PlayStage.CharacterOnly();
        character.currentTagResists = ["Beast", "Undead"];
        // Fish is not among the character's resists, so the mob carries a tag that must not count:
        // 0 gives Fish alone, 2 gives Beast, Undead and Fish.
        var tags = new[] { "Beast", "Undead", "Fish" }.Take(resisted).Append("Fish").ToArray();
        Rebuild(Raw(), ("Defence", 1000), ("Defence Formula Exponential", exponential), ("Additional Max Defence", extraCap));

        Assert.Equal(expected, CharacterStat.GetDefenceRatio(new MobStub(mobClass, level, rate, tags)), 5);
    }

    [Fact]
    public void Defence_ratio_counts_the_class_defence_that_answers_the_mob()
    {
        PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        // Warrior: Melee Defence 0.5 x STR = 500, Magical Defence 1.5 x INT = 0.
        Rebuild(Raw(str: 1000, intl: 0), ("Defence", 500));

        float melee = CharacterStat.GetDefenceRatio(new MobStub(EnumEntityClass.Warrior, 800, 1f));
        float none = CharacterStat.GetDefenceRatio(new MobStub(EnumEntityClass.None, 800, 1f));
        float magic = CharacterStat.GetDefenceRatio(new MobStub(EnumEntityClass.Mage, 800, 1f));

        // Defence 500 plus Melee Defence 500 makes 1000, the same ratio as the first row of
        // DefenceCases. Against a mage mob the class defence is 0, so the result equals that for a
        // mob without a class.
        Assert.Equal(7.448528f, melee, 5);
        Assert.Equal(none, magic);
        Assert.True(none < melee);
    }

    /// <summary>
    /// Zero level, a zero, negative or NaN multiplier, and negative defence must end at 1, not at
    /// NaN or infinity, which would spread into damage.
    /// </summary>
    [Theory]
    [InlineData(0L, 1f, 1000)]
    [InlineData(800L, 0f, 1000)]
    [InlineData(800L, -1f, 1000)]
    [InlineData(800L, float.NaN, 1000)]
    [InlineData(800L, 1f, -5000)]
    public void A_mob_with_no_usable_logarithm_gets_the_floor(long level, float rate, double defence)
    {
        Rebuild(Raw(), ("Defence", defence));
        Assert.Equal(1f, CharacterStat.GetDefenceRatio(new MobStub(EnumEntityClass.None, level, rate)));
    }
}

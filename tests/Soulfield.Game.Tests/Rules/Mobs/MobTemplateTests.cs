/*
 * Checks how a mob template becomes a running mob and how a mob answers for its defence and
 * elements. Templates are built in memory, newMobInstance is called with the wanted level, and the
 * returned object is compared with its template field by field. The elemental tests call the
 * getters on a template directly, without making an instance. The last test passes templates to
 * CharacterStat and compares the ratios it returns.
 */
using InGame.Data;
using InGame.Data.Mob;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Mobs;

public class MobTemplateTests : GameTest
{
    [Theory]
    [InlineData(false, EnumEntityClass.Mage, 0f, 1f)]
    [InlineData(false, EnumEntityClass.Warrior, 0f, 1.1f)]   // its own class
    [InlineData(true, EnumEntityClass.Mage, 0f, 1.3f)]
    [InlineData(true, EnumEntityClass.Warrior, 0f, 1.3f)]    // a boss ignores the attack type
    [InlineData(false, EnumEntityClass.Mage, 100f, 0.5f)]    // everything ignored: the floor
    [InlineData(true, EnumEntityClass.Mage, 50f, 0.65f)]
    public void Defence_ratio_of_an_instance(bool boss, EnumEntityClass attacker, float defIgnore, float expected)
    {
        // The ratio starts at 1 for an ordinary mob, 1.1 if the attacker shares its class, or 1.3
        // for a boss. defIgnore then takes off a percentage, with 0.5 as the lowest result: a boss
        // at 50 gives 1.3 × 0.5 = 0.65, while an ordinary mob at 100 would reach 0 and is held at
        // 0.5.
        AbstractMob template = boss ? new Boss { maxDefenceRatio = 4f } : new MobAsset { maxDefenceRatio = 4f };
        var instance = template.newMobInstance(10);
        Assert.Equal(expected, instance.getDefenceRatio(defIgnore, attacker), 5);
    }

    [Fact]
    public void An_instance_is_of_the_template_kind_and_shares_its_lists()
    {
        var template = new Boss
        {
            name = "Golem", lv = 3, mobClass = EnumEntityClass.Archer, hpRate = 2f, customATK = 9, difficulty = "hard",
            hidden = true, soulLv = 4, progressionLevel = 2, integratedElementalDefence = 7,
            elementalSoulDrops = [new Boss.ElementalSoulData { elementalType = EnumElemental.Fire, count = 3 }],
        };

        var instance = Assert.IsType<Boss>(template.newMobInstance(12345));

        // The level comes from the argument, so 12345 replaces the template's 3, while the other
        // values are carried over.
        Assert.Equal(("Golem", 12345L, EnumEntityClass.Archer, 2f, 9L, 7L), (instance.name, instance.lv, instance.mobClass, instance.hpRate, instance.customATK, instance.integratedElementalDefence));
        Assert.Equal((4, 2), (instance.soulLv, instance.progressionLevel));
        // The lists are the same objects, so a row added through an instance also appears in its
        // template.
        Assert.Same(template.dropTable, instance.dropTable);
        Assert.Same(template.tagList, instance.tagList);
        Assert.Same(template.elementalDamage, instance.elementalDamage);
        Assert.Same(template.elementalDefence, instance.elementalDefence);
        // The template's difficulty, hidden flag and soul drops are not carried over, so code that
        // needs them has to read the template.
        Assert.Equal(("", false, 2f), (instance.difficulty, instance.hidden, instance.maxDefenceRatio));
        Assert.Empty(instance.elementalSoulDrops);
        Assert.IsType<MobAsset>(new MobAsset().newMobInstance(1));
        Assert.Equal(typeof(AbstractMob), new AbstractMob().newMobInstance(1).GetType());
    }

    [Fact]
    public void Elemental_damage_and_defence_rows_sum_per_element()
    {
        var mob = new MobAsset
        {
            elementalDamage = [Row(EnumElemental.Fire, 5), Row(EnumElemental.Fire, 2), Row(EnumElemental.Air, 1)],
            elementalDefence = [Row(EnumElemental.Water, 4)],
        };
        Assert.Equal((7f, 1f, 0f), (mob.GetElementalDamage(EnumElemental.Fire), mob.GetElementalDamage(EnumElemental.Air), mob.GetElementalDamage(EnumElemental.Water)));
        Assert.Equal((4f, 0f), (mob.GetElementalDefence(EnumElemental.Water), mob.GetElementalDefence(EnumElemental.Fire)));
    }

    // Fire beats Nature and is beaten by Water.
    [Theory]
    [InlineData(new EnumElemental[0], 12f)]
    [InlineData(new[] { EnumElemental.Nature }, 10f)]
    [InlineData(new[] { EnumElemental.Water }, 10f)]
    [InlineData(new[] { EnumElemental.Nature, EnumElemental.Water }, 8f)]
    [InlineData(new[] { EnumElemental.Fire, EnumElemental.Air }, 12f)]    // neither neighbour
    public void An_integrated_defence_follows_the_neighbours_the_mob_deals(EnumElemental[] deals, float expected)
    {
        // A non-zero integratedElementalDefence replaces the per-element rows, so the 99 for Fire
        // plays no part. Fire starts at 10 × 1.2 = 12 and loses 2 for each neighbour the mob
        // deals, which gives 8 for both. The appended Nature row of 0 shows that an empty row does
        // not count as dealing that element.
        var mob = new MobAsset
        {
            integratedElementalDefence = 10,
            elementalDefence = [Row(EnumElemental.Fire, 99)],
            elementalDamage = deals.Select(e => Row(e, 1)).Append(Row(EnumElemental.Nature, 0)).ToList(),
        };
        Assert.Equal(expected, mob.GetElementalDefence(EnumElemental.Fire), 5);
    }

    [Fact]
    public void The_character_defence_ratio_reads_a_real_template()
    {
        var low = new MobAsset { lv = 1, mobClass = EnumEntityClass.Mage };
        var high = new Boss { lv = 100000, defReqRate = 2f };
        Assert.InRange(CharacterStat.GetDefenceRatio(low), 1f, 10f);
        Assert.True(CharacterStat.GetDefenceRatio(low) > CharacterStat.GetDefenceRatio(high));
    }

    private static ElementalElement Row(EnumElemental elemental, long amount) => new() { elemental = elemental, amount = amount };
}

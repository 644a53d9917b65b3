/*
 * Runs the repository's committed content through the real loading path and checks the result
 * against what rules, screens and battles need. xUnit constructs the class anew for each test
 * case, so the constructor loads the packages each time and a test starts only after loading has
 * succeeded. The tests then read the shared collections and ContentLibrary, so changing a content
 * file can fail them without any code change. Some check that content is complete, others work
 * through stat arithmetic or play out battles.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.BattleEffect;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.Mob;
using InGame.Data.Skill;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Soulfield.Game.Tests.Content;

/// <summary>The committed packages, loaded the way the game loads them, give the rules sensible numbers.</summary>
public class CommittedContentTests : GameTest
{
    private readonly GameHost host = EngineHost.Create();

    public CommittedContentTests()
    {
        // Keeps the current log, preferences and random source and replaces only the app info,
        // which points at the repository's content folder. This comes before the loader is added.
        Platform.Install(Log, Platform.Preferences, Platform.Random,
            new HeadlessAppInfo(DataPath, Path.Combine(RepositoryFolder.Root, "content")));
        var loader = ContentLoading.AddTo(host)!;
        // The frame limit turns a loader that never finishes into a failed test instead of a hang.
        // Finished alone does not mean success, so Failed is asserted separately, with the log as
        // its message.
        Assert.True(host.RunUntil(() => loader.Finished, maxFrames: 100));
        Assert.False(loader.Failed, string.Join(Environment.NewLine, Log.Entries));
    }

    /// <summary>
    /// Folds the contributions in a fresh AbilitySet, so the result does not depend on the shared
    /// character stats. Each pair becomes its own line, which lets a test give the same ability
    /// twice. The names must exist in the loaded AbilityCollection.
    /// </summary>
    private static double Read(string stat, params (string ability, double amount)[] contributions)
    {
        var set = new AbilitySet();
        set.SetAbility(contributions.Select(c => new AbilityData(AbilityCollection.GetInstance().GetAbility(c.ability)!, c.amount)).ToList());
        return set.GetAbilityAmount(stat);
    }

    /// <summary>
    /// Single throws when no item or more than one item has the name, so names looked up here must
    /// be unique in the content.
    /// </summary>
    private static Item Item(string name) => ItemCollection.GetInstance().allCollection.Values.Single(s => s.item.name == name).item;

    [Fact]
    public void Every_package_reaches_its_registry_and_the_overlay_goes_away()
    {
        // The counts agree only if each name in StatNames.All resolves to a loaded ability; one
        // missing ability makes the second count smaller.
        Assert.Equal(StatNames.All.Count, StatNames.All.Count(n => AbilityCollection.GetInstance().GetAbility(n) is not null));
        Assert.True(ItemSetCollection.GetInstance().Loaded());
        Assert.NotEmpty(ItemSetCollection.GetInstance().GetItemSetByItemID(Item("Forest Cap").itemID)!);
        Assert.False(LoadingLayer.GetInstance()!.Node.ActiveSelf);
        Assert.Equal(Platform.AppInfo.Version, Platform.Preferences.GetString("recentVersion", ""));
    }

    [Fact]
    public void Primary_stats_fold_raw_points_flat_additions_and_percentages()
    {
        // The raw 10 and the flat 10 add up to 20, and 5 percent on top gives 21. The last
        // argument compares to nine decimal places, which absorbs floating-point error.
        Assert.Equal(21, Read("Strength", ("Strength", 10), ("Additional Strength", 10), ("Strength Percent Point", 5)), 9);
        // "All Stat" feeds every primary stat's flat part.
        Assert.Equal(15, Read("Intelligence", ("Intelligence", 10), ("All Stat", 5)), 9);
        // The percentage works on the raw points: 20 plus 10 percent is 22.
        Assert.Equal(22, Read("Vitality", ("Vitality", 20), ("Vitality Percent", 10)), 9);
        Assert.Equal(15, Read("Stamina", ("Stamina", 10), ("Endurance", 5)), 9);
    }

    [Fact]
    public void Rates_add_and_then_scale_and_elements_share_their_common_bonus()
    {
        Assert.Equal(0, Read("EXP"), 9);
        // The rate is a bonus over a base of 100: (100 + 10) * 1.2 = 132, which leaves 32. With no
        // contributions the bonus is 0, as asserted above.
        Assert.Equal(32, Read("EXP", ("Additional EXP", 10), ("EXP Multiplier", 1.2)), 9);
        Assert.Equal(20, Read("Base Gold Rate", ("Additional Gold Rate", 20)), 9);
        Assert.Equal(15, Read("Base Fire Damage", ("Base Fire Damage", 10), ("All Elemental Damage", 5)), 9);
        // Reductions combine on what is left: the first 50 percent leaves half, the second halves
        // that again, so 75 percent is removed and not 100.
        Assert.Equal(75, Read("Total Damage Reduction", ("Total Damage Reduction", 50), ("Total Damage Reduction", 50)), 9);
        // The two percentages multiply: 20 * 1.1 * 1.1 = 24.2, where adding them first would give
        // 24.
        Assert.Equal(24.2, Read("Melee Defence", ("Melee Defence", 20), ("All Defence Percent Point", 10), ("All Defence Percent", 10)), 9);
    }

    [Fact]
    public void Items_cover_every_kind_the_screens_and_the_character_look_for()
    {
        var items = ItemCollection.GetInstance().allCollection.Values.Select(s => s.item).ToList();
        foreach (var name in new[] { "Wooden Sword", "Wooden Staff", "Wooden Bow" }) Assert.IsType<Weapon>(Item(name));
        // Compares the full set of enum values, so a new WeaponType needs at least one weapon in
        // the content.
        Assert.Equal(Enum.GetValues<WeaponType>().Order(), items.OfType<Weapon>().Select(w => w.weaponType).Distinct().Order());
        Assert.All(new[] { typeof(InGame.Data.Item.Armor.Helmet), typeof(InGame.Data.Item.Armor.Robe), typeof(InGame.Data.Item.Armor.Glove), typeof(InGame.Data.Item.Armor.Greave) },
            kind => Assert.Contains(items, i => i.GetType() == kind));
        // Comparing GetType() matches the exact class. This matters most for accessories below,
        // which are plain Item objects, since OfType<Item>() would let weapons and armor through.
        var materials = items.Where(i => i.GetType() == typeof(Material)).ToList();
        Assert.Contains(materials, m => m.price > 0);
        Assert.Contains(materials, m => m.price == 0);

        // The accessory filters of the inventory screen match ability names by substring.
        var accessories = items.Where(i => i.GetType() == typeof(Item)).ToList();
        string[][] filters = [["Additional EXP"], ["Recover by Damage"], ["Strength", "Intelligence", "Dexiterity", "Endurance", "Vitality", "All Stat", "Attack Percent"],
            ["Drop"], ["Fire", "Water", "Nature", "Air"], ["Gold"], ["Movement", "Critical", "Damage Reduction", "Exponential", "Combo", "Additional Stat"]];
        // Each inner array is one filter and must find at least one accessory, so no filter comes
        // up empty.
        Assert.All(filters, words => Assert.Contains(accessories, a => a.findAbility(words.ToList())));
        Assert.Contains(accessories, a => a.hasResist());
        Assert.Contains(accessories, a => a.hasPassiveAbility());
    }

    [Fact]
    public void Every_class_has_every_skill_kind_and_each_element_a_full_tree_of_perk_skills()
    {
        var skills = SkillCollection.GetInstance().allSkillCollection.Values.Select(s => s.skill).ToList();
        Type[] kinds = [typeof(BasicAttackSkill), typeof(GeneralSkill), typeof(MultipleAssultSkill), typeof(DrainSkill), typeof(GeneralBuffSkill),
            typeof(RegenerateHPSkill), typeof(RegenerateManaSkill), typeof(GeneralPassiveSkill), typeof(LowHPPassiveSkill), typeof(ElementalConditionedPassiveSkill)];
        // Each of the three classes needs a class skill of each of the ten kinds, making thirty
        // combinations. The exact type comparison keeps a subclass from standing in for its base
        // kind.
        foreach (var characterClass in new[] { EnumEntityClass.Warrior, EnumEntityClass.Mage, EnumEntityClass.Archer })
            Assert.All(kinds, kind => Assert.Contains(skills, s => s.GetType() == kind && s.IsClassSkill() && s.GetTargetCharacterClassType() == characterClass));

        foreach (var element in new[] { EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water })
        {
            var tree = ElementalTreeCollection.GetInstance().GetElementalTree(element)!;
            Assert.Equal(5, tree.GetTierCount());
            var perks = tree.tiers.SelectMany(t => t.elements).ToList();
            // Assert.Same requires the very instance held by the registry; an equal copy in the
            // tree would fail. A skill ID missing from the registry throws at the lookup.
            Assert.All(perks, p => Assert.Same(SkillCollection.GetInstance().allSkillCollection[p.skill!.skillID].skill, p.skill));
            Assert.NotEmpty(tree.FindElement(0, 0)!.requirement);
        }
    }

    [Fact]
    public void Mobs_of_every_class_and_element_drop_registered_items_and_bosses_drop_souls()
    {
        var mobs = MobCollection.GetInstance().GetList();
        // Equality works both ways: each class except None needs a mob, and no mob may be left at
        // None.
        Assert.Equal(Enum.GetValues<EnumEntityClass>().Where(c => c != EnumEntityClass.None).Order(), mobs.Select(m => m.mobClass).Distinct().Order());
        foreach (var element in new[] { EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water })
            Assert.Contains(mobs, m => m.elementalDamage.Any(e => e.elemental == element && e.amount > 0));
        // The drop row must point to the registered item object itself, not to another object with
        // the same ID.
        Assert.All(mobs.SelectMany(m => m.dropTable), row => Assert.Same(ItemCollection.GetInstance().allCollection[row.item!.itemID].item, row.item));
        Assert.All(mobs.OfType<Boss>(), b => Assert.NotEmpty(b.elementalSoulDrops));
        Assert.Contains(mobs, m => m.skills.Count > 0 && m.skills[0].skillID.StartsWith("Enemy/", StringComparison.Ordinal));
        // A resist no mob's tag answers would be a line that does nothing.
        var resists = ItemCollection.GetInstance().allCollection.Values.SelectMany(s => s.item.tagResists)
            .Concat(ContentLibrary.GetInstance().FindAll<ItemSet>().SelectMany(set => set.itemSetEffects).SelectMany(tier => tier.tagResists));
        // Gathers the tags from single items and from item set tiers, then requires at least one
        // mob to carry each of them.
        Assert.All(resists.Distinct(), tag => Assert.Contains(mobs, m => m.tagList.Contains(tag)));
    }

    [Theory]
    [InlineData("Stoneskin Charm")]
    [InlineData("Antidote Charm")]
    [InlineData("Forest Mail")]
    public void Defensive_gear_raises_the_defence_ratio_against_a_mid_level_mob(string name)
    {
        // At level 500 the ratio lies between its floor and its cap, so every defensive line shows.
        var mob = new InGame.Data.Mob.Mob { name = "Probe", lv = 500, mobClass = EnumEntityClass.None };
        // This set belongs to the shared CharacterStat that GetDefenceRatio uses. The bare ratio
        // must therefore be read after the empty list is set and before the item's lines go in.
        var set = CharacterStat.GetInstance().GetAbilitySet();
        set.SetAbility([]);
        var bare = CharacterStat.GetDefenceRatio(mob);

        set.SetAbility(Item(name).itemAbilities.Select(line => line.abilityData).ToList());

        Assert.True(CharacterStat.GetDefenceRatio(mob) > bare, $"{name}: {CharacterStat.GetDefenceRatio(mob)} against {bare} bare");
    }

    [Fact]
    public void Elemental_effects_act_on_the_elements_in_play()
    {
        var library = ContentLibrary.GetInstance();
        foreach (var element in new[] { EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water })
        {
            // Given to a character that attacks with the element the mob's element beats.
            var lines = library.Find<Debuff>($"{element} Disadvantage")!.abilities.Select(a => a.abilityData).ToList();
            // The debuff is looked up by the enum value's name, as in "Fire Disadvantage", and the
            // stat name by its number. Renaming or reordering EnumElemental therefore affects both
            // the content and the StatNames arrays. The negative amounts make the debuff lower
            // attack in one element and defence against the other.
            Assert.Contains(lines, l => l.ability.name == StatNames.ElementalDamage[(int)Elemental.GetWeakerElemental(element)] && l.amount < 0);
            Assert.Contains(lines, l => l.ability.name == StatNames.ElementalDefence[(int)element] && l.amount < 0);
        }
        // Switched on by a mob dealing the element; such mobs mostly resist it, so damage in it would not land.
        foreach (var passive in SkillCollection.GetInstance().allSkillCollection.Values.Select(s => s.skill).OfType<ElementalConditionedPassiveSkill>())
            Assert.Contains(passive.skillAbilities, a => a.abilityData.ability.name == StatNames.ElementalDefence[(int)passive.elemental] && a.abilityData.amount > 0);
    }

    [Fact]
    public void Every_boss_soul_can_be_extracted_with_an_item_some_mob_drops()
    {
        var mobs = MobCollection.GetInstance().GetList();
        var dropped = mobs.SelectMany(m => m.dropTable).Select(row => row.item!).Distinct().ToList();
        // Takes the item's strongest soul extraction line. DefaultIfEmpty supplies 0 for items
        // without one, because Max throws on an empty sequence of doubles.
        double Extraction(Item item) => item.itemAbilities.Where(l => l.abilityData.ability.name == StatNames.SoulExtract).Select(l => l.abilityData.amount).DefaultIfEmpty(0).Max();
        // One sufficient item is enough for each boss, and it may drop from any mob in the list,
        // including the boss itself.
        Assert.All(mobs.OfType<Boss>(), boss => Assert.Contains(dropped, item => Extraction(item) >= boss.GetSoulLevel()));
    }

    [Fact]
    public void The_bosses_souls_of_each_element_pay_for_a_path_to_the_third_tier_of_its_tree()
    {
        var bosses = MobCollection.GetInstance().GetList().OfType<Boss>().ToList();
        // Adds the first three perk costs, the price of one perk in each of the first three tiers.
        // The bosses' souls are summed with each boss counted once, so the path needs no repeated
        // kills.
        var path = InGame.Data.SaveData.ElementalSoulSaveData.perkCost.Take(3).Sum();
        foreach (var element in new[] { EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water })
            Assert.True(bosses.Sum(b => b.GetElementalSoulCount(element)) >= path, $"{element}: {bosses.Sum(b => b.GetElementalSoulCount(element))} souls");
    }

    [Theory]
    [InlineData(EnumEntityClass.Warrior, "Wooden Sword")]
    [InlineData(EnumEntityClass.Mage, "Wooden Staff")]
    [InlineData(EnumEntityClass.Archer, "Wooden Bow")]
    public void A_new_hero_beats_each_first_zone_mob_in_a_few_actions_so_the_mob_acts_too(EnumEntityClass characterClass, string weapon)
    {
        var hero = PlayStage.CharacterOnly(characterClass);
        // The weapon takes effect in steps: the set is added, selected by index, and only then are
        // its abilities applied to the hero.
        hero.equipmentSets.Add(new EquipmentSet { weapon = (Weapon)Item(weapon) });
        hero.currentEquipmentSetIndex = 0;
        hero.ApplyItemAbilities();

        foreach (var template in MobCollection.GetInstance().GetList().Where(m => !m.IsBoss() && m.lv < 10))
        {
            var battle = new Battle(hero, template.newMobInstance(1));
            var actions = 0;
            // The limit of 20 ends a battle that neither side can win. Its result is then still
            // null, and the assertion below fails with the mob's name.
            while (battle.GetBattleResult() is null && actions < 20)
            {
                battle.CharacterTurn();
                actions++;
                // A mob that is already beaten does not act. The lower bound of 2 actions below
                // therefore ensures that each mob gets at least one turn, while the upper bound of
                // 5 keeps the fight short.
                if (battle.GetBattleResult() is null) battle.MobTurn();
                battle.IncrementTurn();
            }
            Assert.True(battle.GetBattleResult()?.IsSuccess(), template.name);
            Assert.InRange(actions, 2, 5);
        }
    }

    [Fact]
    public void The_battle_finds_its_death_reaper_and_disadvantage_debuffs_among_the_loaded_assets()
    {
        var library = ContentLibrary.GetInstance();
        foreach (var name in new[] { "Death Reaper", "Air Disadvantage", "Nature Disadvantage", "Fire Disadvantage", "Water Disadvantage" })
            Assert.NotEmpty(library.Find<Debuff>(name)!.abilities);
        var shout = (GeneralBuffSkill)SkillCollection.GetInstance().allSkillCollection["Warrior/Battle Shout"].skill;
        // The skill must hold the same Buff object that the library returns, so a reference
        // resolved to a separate copy would fail.
        Assert.Same(library.Find<Buff>("War Cry"), shout.buffList[0]);
    }

    [Fact]
    public void The_first_run_finds_its_three_tutorial_pages_on_the_board()
    {
        var board = BoardSectionCollection.GetInstance();
        Assert.All(new[] { "tutorial000", "tutorial001", "tutorial002" }, id => Assert.NotEmpty(board.boardSections[id].content));
        // Being present is not enough: tutorial000 must also come first in the board's own order.
        // The last check requires sections beyond the three tutorial pages.
        Assert.Equal("tutorial000", board.GetBoardSections()[0].GetID());
        Assert.True(board.boardSections.Count > 3);
    }
}

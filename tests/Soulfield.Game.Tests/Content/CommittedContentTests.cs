using global::InGame.Data.Ability;
using global::InGame.Data.Item;
using global::InGame.Data.Item.Group;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Soulfield.Game.Tests.Content;

/// <summary>The committed packages, loaded the way the game loads them, give the rules sensible numbers.</summary>
public class CommittedContentTests : GameTest
{
    private readonly GameHost host = new();

    public CommittedContentTests()
    {
        Platform.Install(Log, Platform.Preferences, Platform.Random,
            new HeadlessAppInfo(DataPath, Path.Combine(RepositoryFolder.Root, "content")));
        var loader = ContentLoading.AddTo(host)!;
        Assert.True(host.RunUntil(() => loader.Finished, maxFrames: 100));
        Assert.False(loader.Failed, string.Join(Environment.NewLine, Log.Entries));
    }

    private static double Read(string stat, params (string ability, double amount)[] contributions)
    {
        var set = new AbilitySet();
        set.SetAbility(contributions.Select(c => new AbilityData(AbilityCollection.GetInstance().GetAbility(c.ability)!, c.amount)).ToList());
        return set.GetAbilityAmount(stat);
    }

    private static Item Item(string name) => ItemCollection.GetInstance().allCollection.Values.Single(s => s.item.name == name).item;

    [Fact]
    public void Every_package_reaches_its_registry_and_the_overlay_goes_away()
    {
        Assert.Equal(StatNames.All.Count, StatNames.All.Count(n => AbilityCollection.GetInstance().GetAbility(n) is not null));
        Assert.True(ItemSetCollection.GetInstance().Loaded());
        Assert.NotEmpty(ItemSetCollection.GetInstance().GetItemSetByItemID(Item("Forest Cap").itemID)!);
        Assert.False(LoadingLayer.GetInstance()!.Node.ActiveSelf);
        Assert.Equal(Platform.AppInfo.Version, Platform.Preferences.GetString("recentVersion", ""));
    }

    [Fact]
    public void Primary_stats_fold_raw_points_flat_additions_and_percentages()
    {
        Assert.Equal(21, Read("Strength", ("Strength", 10), ("Additional Strength", 10), ("Strength Percent Point", 5)), 9);
        // "All Stat" feeds every primary stat's flat part.
        Assert.Equal(15, Read("Intelligence", ("Intelligence", 10), ("All Stat", 5)), 9);
        Assert.Equal(22, Read("Vitality", ("Vitality", 20), ("Vitality Percent", 10)), 9);
        Assert.Equal(15, Read("Stamina", ("Stamina", 10), ("Endurance", 5)), 9);
    }

    [Fact]
    public void Rates_add_and_then_scale_and_elements_share_their_common_bonus()
    {
        Assert.Equal(0, Read("EXP"), 9);
        Assert.Equal(32, Read("EXP", ("Additional EXP", 10), ("EXP Multiplier", 1.2)), 9);
        Assert.Equal(20, Read("Base Gold Rate", ("Additional Gold Rate", 20)), 9);
        Assert.Equal(15, Read("Base Fire Damage", ("Base Fire Damage", 10), ("All Elemental Damage", 5)), 9);
        Assert.Equal(75, Read("Total Damage Reduction", ("Total Damage Reduction", 50), ("Total Damage Reduction", 50)), 9);
        Assert.Equal(24.2, Read("Melee Defence", ("Melee Defence", 20), ("All Defence Percent Point", 10), ("All Defence Percent", 10)), 9);
    }

    [Fact]
    public void Items_cover_every_kind_the_screens_and_the_character_look_for()
    {
        var items = ItemCollection.GetInstance().allCollection.Values.Select(s => s.item).ToList();
        foreach (var name in new[] { "Wooden Sword", "Wooden Staff", "Wooden Bow" }) Assert.IsType<Weapon>(Item(name));
        Assert.Equal(Enum.GetValues<WeaponType>().Order(), items.OfType<Weapon>().Select(w => w.weaponType).Distinct().Order());
        Assert.All(new[] { typeof(global::InGame.Data.Item.Armor.Helmet), typeof(global::InGame.Data.Item.Armor.Robe), typeof(global::InGame.Data.Item.Armor.Glove), typeof(global::InGame.Data.Item.Armor.Greave) },
            kind => Assert.Contains(items, i => i.GetType() == kind));
        var materials = items.Where(i => i.GetType() == typeof(Material)).ToList();
        Assert.Contains(materials, m => m.price > 0);
        Assert.Contains(materials, m => m.price == 0);

        // The accessory filters of the inventory screen match ability names by substring.
        var accessories = items.Where(i => i.GetType() == typeof(Item)).ToList();
        string[][] filters = [["Additional EXP"], ["Recover by Damage"], ["Strength", "Intelligence", "Dexiterity", "Endurance", "Vitality", "All Stat", "Attack Percent"],
            ["Drop"], ["Fire", "Water", "Nature", "Air"], ["Gold"], ["Movement", "Critical", "Damage Reduction", "Exponential", "Combo", "Additional Stat"]];
        Assert.All(filters, words => Assert.Contains(accessories, a => a.findAbility(words.ToList())));
        Assert.Contains(accessories, a => a.hasResist());
        Assert.Contains(accessories, a => a.hasPassiveAbility());
    }
}

/*
 * Covers the elemental soul record: its JSON form and version handling, and the rules for presets
 * and perks on one Element. An element has gained souls, a list of presets and a current index;
 * perks in the current preset use up souls, so the remaining budget is the gained souls less that
 * preset's costs. The load tests plant JSON and check what Manager repairs, skips or migrates,
 * while the later tests work on an Element in memory and touch no file.
 */
using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Element = InGame.Data.SaveData.ElementalSoulSaveData.Element;
using Manager = InGame.Data.SaveData.ElementalSoulSaveData.Manager;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace Soulfield.Game.Tests.Saves;

public class ElementalSoulSaveDataTests : GameTest
{
    private static string FilePath => SaveFolder.EncryptedPath(Manager.BaseName);

    /// <summary>
    /// Null presets make the element start with the four defaults, Set A to Set D, which the preset
    /// tests below rely on.
    /// </summary>
    private static Element WithSouls(int gained, int index = 0) => new("Fire", gained, null, index);

    [Fact]
    public void Writes_version_two_with_the_key_as_the_element_name_in_key_order()
    {
        // The element is built as Water but saved under the Fire key, so the name in the file
        // shows that the key wins. Its 10 souls just cover the tier 3 perk added below.
        var fire = new Element("Water", 10, null, 1);
        fire.SetPreset("Set B");
        fire.AddPerk(new Perk(3, 1));

        Assert.True(Manager.SaveElementalSoulData(new Dictionary<EnumElemental, Element> { [EnumElemental.Fire] = fire }));

        Assert.Equal(
            """{"saveData":[{"elemental":"Fire","gainedSoul":10,"presets":[{"presetName":"Set A","minifiedName":"A","perkList":[]},{"presetName":"Set B","minifiedName":"B","perkList":[{"tier":3,"order":1}]},{"presetName":"Set C","minifiedName":"C","perkList":[]},{"presetName":"Set D","minifiedName":"D","perkList":[]}],"currentPresetIndex":1}],"version":2}""",
            SaveFiles.ReadJson(FilePath));
        var loaded = Manager.LoadElementalSoulData()![EnumElemental.Fire];
        Assert.Equal((10, 1, "Fire"), (loaded.GetGainedSoul(), loaded.GetCurrentPresetIndex(), loaded.GetElemental()));
        Assert.Equal([new Perk(3, 1)], loaded.GetCurrentPreset()!.GetPerks());
    }

    [Fact]
    public void An_older_version_keeps_its_souls_and_index_and_loses_its_perk_selections()
    {
        // The file holds three presets, one with a perk, under version 1. Loading swaps them for
        // the four empty defaults but keeps index 2, which still falls inside the new list.
        SaveFiles.WriteJson(FilePath, """
            {"saveData":[{"elemental":"Air","gainedSoul":12,"currentPresetIndex":2,"presets":[
              {"presetName":"One","minifiedName":"1","perkList":[{"tier":0,"order":0}]},
              {"presetName":"Two","minifiedName":"2","perkList":[]},
              {"presetName":"Three","minifiedName":"3","perkList":[]}]}],"version":1}
            """);

        var air = Manager.LoadElementalSoulData()![EnumElemental.Air];

        Assert.Equal((12, 2), (air.GetGainedSoul(), air.GetCurrentPresetIndex()));
        Assert.Equal(["Set A", "Set B", "Set C", "Set D"], air.GetPresets().Select(p => p.GetPresetName()));
        Assert.All(air.GetPresets(), p => Assert.Empty(p.GetPerks()));
    }

    /// <summary>
    /// An empty list, a null list and a list holding only null are all treated as having no
    /// presets, even in a file of the current version.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("[null]")]
    public void A_current_element_with_no_presets_gets_the_defaults(string presets)
    {
        SaveFiles.WriteJson(FilePath, $$"""{"saveData":[{"elemental":"Nature","gainedSoul":3,"presets":{{presets}},"currentPresetIndex":0}],"version":2}""");
        Assert.Equal(4, Manager.LoadElementalSoulData()![EnumElemental.Nature].GetPresets().Count);
    }

    /// <summary>
    /// Names must match exactly, including case. The row with 3 matters because Enum.TryParse
    /// accepts numeric text, so parsing alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("Earth")]
    [InlineData("fire")]
    [InlineData("3")]
    [InlineData("None")]
    [InlineData("")]
    public void An_entry_naming_no_element_is_skipped_and_the_rest_kept(string name)
    {
        SaveFiles.WriteJson(FilePath, $$"""{"saveData":[{"elemental":"{{name}}","gainedSoul":9},{"elemental":"Water","gainedSoul":4}],"version":2}""");

        var loaded = Manager.LoadElementalSoulData()!;

        // The bad entry comes first, so this also shows that the loop goes on after skipping one.
        Assert.Equal([EnumElemental.Water], loaded.Keys);
        Assert.Equal(4, loaded[EnumElemental.Water].GetGainedSoul());
        Assert.True(Log.Contains(LogLevel.Warning, "no element"));
    }

    [Fact]
    public void A_repeated_element_keeps_its_first_entry()
    {
        SaveFiles.WriteJson(FilePath, """{"saveData":[{"elemental":"Fire","gainedSoul":7},{"elemental":"Fire","gainedSoul":1}],"version":2}""");
        // The first entry wins here, with 7 souls, whereas boss kills and drop counters keep the
        // later one.
        Assert.Equal(7, Manager.LoadElementalSoulData()![EnumElemental.Fire].GetGainedSoul());
        Assert.True(Log.Contains(LogLevel.Warning, "Fire twice"));
    }

    [Fact]
    public void A_legacy_plain_file_migrates_once()
    {
        var legacy = SaveFolder.PlainPath(Manager.BaseName);
        File.WriteAllText(legacy, """{"saveData":[{"elemental":"Fire","gainedSoul":5,"presets":[],"currentPresetIndex":0}],"version":2}""");

        Assert.Equal(5, Manager.LoadElementalSoulData()![EnumElemental.Fire].GetGainedSoul());

        // The plain file goes only because the encrypted copy now holds the souls, as the next
        // check confirms.
        Assert.False(File.Exists(legacy));
        Assert.Contains("\"gainedSoul\":5", SaveFiles.ReadJson(FilePath));
    }

    [Fact]
    public void The_budget_is_the_gained_souls_less_the_current_preset()
    {
        var fire = WithSouls(10);
        // Tier 3 costs 10, so a budget of exactly 10 is enough.
        Assert.True(fire.PerkUnlockable(new Perk(3, 0)));
        fire.AddPerk(new Perk(3, 0));
        Assert.False(fire.PerkUnlockable(new Perk(0, 0)));    // 10 − 10 < 2

        // Adding the same perk again must leave a single entry, or its cost would be counted
        // twice.
        fire.AddPerk(new Perk(3, 0));
        Assert.Single(fire.GetCurrentPreset()!.GetPerks());

        fire.SetPreset("Set B");
        Assert.True(fire.PerkUnlockable(new Perk(3, 0)));    // presets spend independently

        fire.SetPreset("Set A");
        // Souls drop to 5 while the preset has spent 10. Perks already chosen stay, but the budget
        // is now -5, so not even a tier 0 perk at 2 souls can be added.
        fire.GainSoul(-5);
        Assert.Equal([new Perk(3, 0)], fire.GetCurrentPreset()!.GetPerks());
        Assert.False(fire.PerkUnlockable(new Perk(0, 1)));
    }

    /// <summary>
    /// Set E matches no preset and leaves the index at 0 without throwing; Set D is the fourth, so
    /// its index is 3.
    /// </summary>
    [Theory]
    [InlineData(0, "Set E", 0)]
    [InlineData(2, "Set D", 3)]
    public void Setting_a_preset_by_name(int index, string name, int expected)
    {
        var fire = WithSouls(0, index);
        fire.SetPreset(name);
        Assert.Equal(expected, fire.GetCurrentPresetIndex());
    }

    /// <summary>
    /// With four presets, 3 wraps to 0. Both 7 and -2 are taken as 0 before stepping, so they give
    /// 1, not a wrapped or clamped position.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    [InlineData(7, 1)]     // an index outside the list counts as the first preset
    [InlineData(-2, 1)]
    public void Next_preset_wraps_after_the_last(int index, int expected)
    {
        var fire = WithSouls(0, index);
        fire.NextPreset();
        Assert.Equal(expected, fire.GetCurrentPresetIndex());
    }

    [Fact]
    public void An_index_outside_the_list_means_the_first_preset()
    {
        var fire = WithSouls(20, 9);
        Assert.Same(fire.GetPresets()[0], fire.GetCurrentPreset());
        // Adding through the element must reach the same preset that GetCurrentPreset returns, or
        // the perk would be charged to one and stored in another.
        fire.AddPerk(new Perk(1, 0));
        Assert.Single(fire.GetPresets()[0].GetPerks());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_tier_without_a_cost_costs_nothing_and_is_never_unlockable(int tier)
    {
        var fire = WithSouls(100);
        // The perk goes straight into the preset, past the element's own AddPerk, because a tier
        // without a cost is never unlockable through it.
        fire.GetCurrentPreset()!.AddPerk(new Perk(tier, 0));    // stored by an older tree

        Assert.Equal(0, fire.GetUsedSoul());
        // With 100 souls and none used, lack of budget can't be the reason for the refusal; the
        // missing cost is.
        Assert.False(fire.PerkUnlockable(new Perk(tier, 1)));
        Assert.True(Log.Contains(LogLevel.Warning, $"tier {tier} has no soul cost"));
    }
}

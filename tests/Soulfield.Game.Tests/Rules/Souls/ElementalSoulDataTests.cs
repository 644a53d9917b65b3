/*
 * Tests the elemental soul book: per-element records of gained souls, four named presets of
 * unlocked perks, and the encrypted file that stores them. Each test takes the shared book from
 * ElementalSoulData.GetInstance, changes it through its public methods, then checks its counts,
 * its file or the buttons registered with it. Gained souls belong to the element, while spending
 * belongs to the current preset, so the result of an unlock or a clear depends on the preset
 * selected beforehand. The book must be fetched before the boss drops are recorded or the file is
 * inspected.
 */
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Saves;
using Manager = InGame.Data.SaveData.ElementalSoulSaveData.Manager;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace Soulfield.Game.Tests.Rules.Souls;

public class ElementalSoulDataTests : GameTest
{
    private static string FilePath => SaveFolder.EncryptedPath(Manager.BaseName);

    /// <summary>Bears the preset button's name without being it.</summary>
    private sealed class ElementalPresetButton : IDisplayComponent
    {
        /// <summary>
        /// Stays at zero unless the book calls Refresh, which lets the test prove that this object
        /// was passed over.
        /// </summary>
        public int refreshes;
        public void Refresh(Subject subject) => refreshes++;
    }

    /// <summary>
    /// Reading a preset of an element without a record makes that record in memory, with Set A
    /// current, and does not write it out.
    /// </summary>
    [Fact]
    public void The_first_use_writes_the_file_and_a_new_record_has_four_empty_presets()
    {
        var book = ElementalSoulData.GetInstance();
        Assert.True(File.Exists(FilePath));

        var preset = book.GetCurrentPreset(EnumElemental.Air);
        Assert.Equal("Set A", preset.GetPresetName());
        Assert.Equal(["Set A", "Set B", "Set C", "Set D"], book.GetElementalSoulData()[EnumElemental.Air].GetPresets().Select(p => p.GetPresetName()));
        Assert.DoesNotContain("Air", SaveFiles.ReadJson(FilePath));    // made without saving
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_before_the_first_save()
    {
        // The bad text has to be on disk before GetInstance, because the first use is what reads
        // the file.
        File.WriteAllText(FilePath, "not the soul file");

        var book = ElementalSoulData.GetInstance();

        Assert.Empty(book.GetElementalSoulData());
        Assert.Single(SaveFiles.SetAside(FilePath));
        Assert.Equal("not the soul file", File.ReadAllText(SaveFiles.SetAside(FilePath)[0]));
    }

    [Fact]
    public void Unlocks_spend_from_the_gained_souls_of_the_current_preset()
    {
        var book = ElementalSoulData.GetInstance();
        Assert.False(book.IsPerkUnlockable(EnumElemental.Fire, new Perk(0, 0)));    // no record
        // Five souls gained and a tier 1 perk costing 3 leave 2 to spend: enough for the tier 0
        // perk, too few for a second tier 1 perk.
        book.GainSoul(EnumElemental.Fire, 5);
        book.UnlockPerk(EnumElemental.Fire, new Perk(1, 0));

        Assert.True(book.IsPerkUnlocked(EnumElemental.Fire, new Perk(1, 0)));
        Assert.Equal((5, 3), (book.GetGainedSoulCount(EnumElemental.Fire), book.GetUsedSoulCount(EnumElemental.Fire)));
        Assert.True(book.IsPerkUnlockable(EnumElemental.Fire, new Perk(0, 0)));
        Assert.False(book.IsPerkUnlockable(EnumElemental.Fire, new Perk(1, 1)));

        // With the file gone, its return can come only from the repeated unlock.
        File.Delete(FilePath);
        book.UnlockPerk(EnumElemental.Fire, new Perk(1, 0));    // already held: nothing changes, but it saves
        Assert.Single(book.GetCurrentPreset(EnumElemental.Fire).GetPerks());
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void Clearing_frees_the_current_preset_only()
    {
        var book = ElementalSoulData.GetInstance();
        // All 10 souls go to the tier 3 perk in Set A, yet Set B can still buy a perk, since each
        // preset spends from the same gained total.
        book.GainSoul(EnumElemental.Water, 10);
        book.UnlockPerk(EnumElemental.Water, new Perk(3, 0));
        book.NextPreset(EnumElemental.Water);
        book.UnlockPerk(EnumElemental.Water, new Perk(2, 0));

        book.ClearElementalSoulData(EnumElemental.Water);

        Assert.Equal(0, book.GetUsedSoulCount(EnumElemental.Water));
        // Going back to Set A shows its 10 spent souls untouched by the clear done in Set B.
        book.SetPreset(EnumElemental.Water, "Set A");
        Assert.Equal(10, book.GetUsedSoulCount(EnumElemental.Water));
        book.ClearElementalSoulData(EnumElemental.Nature);    // no record: nothing made
        Assert.False(book.GetElementalSoulData().ContainsKey(EnumElemental.Nature));
    }

    [Fact]
    public void Preset_changes_refresh_only_the_preset_buttons_and_save()
    {
        var book = ElementalSoulData.GetInstance();
        var node = new Node("FireButton");
        var text = new Node("Text");
        node.AddChild(text);
        var label = text.AddComponent<Label>();
        // The full name is needed because the nested class above hides the real button type in
        // this scope.
        var button = node.AddComponent(new InGame.UI.ElementalPresetButton { elemental = EnumElemental.Fire });
        var impostor = new ElementalPresetButton();
        book.AddDisplayComponent(button);
        book.AddDisplayComponent(impostor);

        book.NextPreset(EnumElemental.Fire);
        Assert.Equal("B", label.text);
        // Three more steps go B to C to D and wrap round to A.
        for (int i = 0; i < 3; i++) book.NextPreset(EnumElemental.Fire);
        Assert.Equal("Set A", book.GetCurrentPreset(EnumElemental.Fire).GetPresetName());

        File.Delete(FilePath);
        // An unknown preset name leaves the selection alone but still saves.
        book.SetPreset(EnumElemental.Fire, "Set E");
        Assert.Equal("Set A", book.GetCurrentPreset(EnumElemental.Fire).GetPresetName());
        Assert.Equal(("A", 0), (label.text, impostor.refreshes));
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void The_book_reloads_what_it_saved()
    {
        var book = ElementalSoulData.GetInstance();
        book.GainSoul(EnumElemental.Air, 7);
        book.NextPreset(EnumElemental.Air);
        book.UnlockPerk(EnumElemental.Air, new Perk(2, 1));

        // Dropping the singletons makes the next GetInstance build a new book from the file
        // instead of returning the one in memory.
        Soulfield.Engine.Core.ProcessSingletons.ResetAll();
        var reloaded = ElementalSoulData.GetInstance();

        Assert.Equal(7, reloaded.GetGainedSoulCount(EnumElemental.Air));
        Assert.Equal("Set B", reloaded.GetCurrentPreset(EnumElemental.Air).GetPresetName());
        Assert.True(reloaded.IsPerkUnlocked(EnumElemental.Air, new Perk(2, 1)));
    }

    [Fact]
    public void A_boss_reward_grants_the_difference_to_the_book()
    {
        var drops = new ElementalSoulDropSaveData();
        var book = ElementalSoulData.GetInstance();
        var gained = new List<int>();
        // The book moves by the change since the last amount for the same boss and element: +5, 0,
        // +3, then -6. It therefore ends at 2 and not at the sum of 20, and a lower reward takes
        // souls back.
        foreach (var amount in new[] { 5, 5, 8, 2 })
        {
            drops.AddData("Golem", EnumElemental.Fire, amount);
            gained.Add(book.GetGainedSoulCount(EnumElemental.Fire));
        }
        Assert.Equal([5, 5, 8, 2], gained);
    }
}

/*
 * Checks the state a character carries through a run (energy, gold, stamina, battle speed,
 * equipment sets, soul records, level and position) and what of it reaches preferences and save
 * files. The constructor spawns a fresh character through PlayStage. Tests mostly set its fields
 * directly, call the method in question, and then read either the live value or the stored copy.
 * Values set past the methods, such as item abilities, need UpdateAbility before they count.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Game.Tests.Saves;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using static Soulfield.Game.Tests.Rules.Stats.StatFixture;

namespace Soulfield.Game.Tests.Entities;

public class CharacterRunStateTests : GameTest
{
    private readonly PlayStage scene;
    private readonly Character character;

    public CharacterRunStateTests()
    {
        // The stats are registered before the spawn, so the character already finds them while it
        // starts.
        RegisterSummingStats();
        scene = new PlayStage();
        character = scene.Spawn();
    }

    /// <summary>
    /// Counts the refreshes a display receives from the character it is added to.
    /// </summary>
    private sealed class Counter : IDisplayComponent
    {
        public int refreshes;
        public void Refresh(Subject subject) => refreshes++;
    }

    /// <summary>
    /// While the flag is set, LoseEnergy leaves the exhaustion check to the call that clears the
    /// flag. The first battle goes 2 - 2 + 1 = 1 and ends without a block. The second goes 1 - 2 =
    /// -1, which blocks movement, and the energy stays at -1 instead of being raised to 0.
    /// </summary>
    [Fact]
    public void Energy_spent_in_a_battle_exhausts_only_once_the_pending_flag_clears()
    {
        character.energy = 2;
        character.SetEnergyPending(true);
        character.LoseEnergy(2);
        Assert.False(character.movementBlocked);

        character.GainEnergy(1);    // a win refunds one unit
        character.SetEnergyPending(false);
        Assert.False(character.movementBlocked);

        character.SetEnergyPending(true);
        character.LoseEnergy(2);
        character.SetEnergyPending(false);
        Assert.Equal(-1, character.GetEnergy());
        Assert.True(character.movementBlocked);
    }

    [Fact]
    public void Energy_reaching_zero_outside_a_battle_exhausts_at_once()
    {
        character.energy = 1;
        character.LoseEnergy(1);
        Assert.True(character.movementBlocked);
    }

    /// <summary>
    /// The fraction is dropped: 100 at 12.7 percent gives 112. A rate below -100 turns a find into
    /// a loss, so 100 at -150 takes 50 away.
    /// </summary>
    [Theory]
    [InlineData(100, 12.7, 112)]
    [InlineData(100, -100, 0)]
    [InlineData(100, -150, -50)]
    [InlineData(7, 0, 7)]
    public void Gold_found_is_raised_by_the_whole_gold_rate_percentage(int count, double goldRate, int gained)
    {
        character.gold = 1000;
        character.currentItemAbilities = [Line(StatNames.BaseGoldRate, goldRate)];
        // GainGold works with the computed rate, so the assigned lines have to be summed up first.
        character.UpdateAbility();

        character.GainGold(count);

        Assert.Equal(1000 + gained, character.GetGold());
        Assert.Equal(TextFormatFor(1000 + gained), character.goldText!.text);
    }

    [Fact]
    public void Losing_gold_has_no_floor_and_rewrites_the_label()
    {
        // The character starts with no gold here, so the balance ends at exactly -1234.
        character.LoseGold(1234);
        Assert.Equal(-1234, character.GetGold());
        Assert.Equal("-1,234G", character.goldText!.text);
    }

    private static string TextFormatFor(int gold) => Soulfield.Engine.Text.TextFormat.Format("{0:N0}G", gold);

    [Fact]
    public void Stamina_gain_is_a_share_of_the_maximum_and_never_passes_it()
    {
        float max = character.GetMaxStamina();
        character.currentStamina = 0;
        // The argument is a fraction of the maximum, not an amount. Adding 1 to the 0.4 already
        // there would make 1.4 times the maximum, which is cut to the maximum.
        character.GainStamina(0.4f);
        Assert.Equal(max * 0.4f, character.GetStamina());
        character.GainStamina(1f);
        Assert.Equal(max, character.GetStamina());
    }

    [Fact]
    public void Battle_speed_doubles_up_to_sixteen_then_starts_over_and_is_remembered()
    {
        var seen = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            character.SwitchGameSpeed();
            seen.Add(character.GetGameSpeed());
        }
        // The speed starts at 1, so the first switch gives 2. The fifth wraps from 16 to 1, and
        // the sixth gives 2 again, the value that the preference and the label must show.
        Assert.Equal([2, 4, 8, 16, 1, 2], seen);
        Assert.Equal(2, PreferenceKeys.Speed.Get());
        Assert.Equal("Battle Speed : 2x", character.gameSpeedText!.text);
    }

    [Fact]
    public void Switching_sets_wraps_applies_their_abilities_and_stores_the_index()
    {
        var helmet = Held(Helmet("Cap", Line(StatNames.Strength, 50)), 1);
        character.equipmentSets[0].helmet = helmet;
        // Index 2 is the last of the three sets, so the next one is set 0, which holds the helmet.
        // Strength is then 10 of the character's own plus 50 from the helmet. Set 1 has no helmet
        // and falls back to 10.
        character.currentEquipmentSetIndex = 2;

        character.NextEquipmentSet();
        Assert.Equal(0, character.currentEquipmentSetIndex);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, PreferenceKeys.CurrentEquipmentSetIndex.Get(-1));
        Assert.Equal(60, CharacterStat.GetAbilityAmount(StatNames.Strength));

        // The number in the name is the zero-based index. A name that matches no set leaves the
        // choice as it is.
        character.SetEquipmentSet("Set 1");
        Assert.Equal((1, 1), (character.currentEquipmentSetIndex, PreferenceKeys.CurrentEquipmentSetIndex.Get()));
        Assert.Equal(10, CharacterStat.GetAbilityAmount(StatNames.Strength));

        character.SetEquipmentSet("No such set");
        Assert.Equal(1, character.currentEquipmentSetIndex);
    }

    [Fact]
    public void Unlocking_a_slot_refreshes_and_saves_even_when_it_was_open()
    {
        var display = new Counter();
        character.AddDisplayComponent(display);
        var path = SaveFolder.EncryptedPath(EquipmentSaveDataManager.SlotBaseName);

        character.UnlockAcc(0);
        Assert.Equal([false, true, false], character.GetAccLocked());
        Assert.Equal([false, true], EquipmentSaveDataManager.LoadSlotData()!.Take(2));

        // With the file gone, only a save made by the second unlock can bring it back, although
        // the slot is open by then.
        File.Delete(path);
        character.UnlockAcc(0);
        // The count runs over the whole test, from adding the display to the second unlock.
        Assert.Equal(3, display.refreshes);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void Taking_off_items_no_longer_held_saves_every_set()
    {
        // A count of 0 makes the club an item that is known but not held, which is the case
        // CorrectEquipmentSet clears out of the sets.
        var club = Held(Weapon("Club", WeaponType.Melee), 0);
        character.equipmentSets[1].weapon = club;

        character.CorrectEquipmentSet();

        Assert.Null(character.equipmentSets[1].weapon);
        var stored = EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Warrior)!.saveData;
        Assert.Equal(3, stored.Count);
        // Searching the raw JSON finds the ID in whichever set it might remain.
        Assert.DoesNotContain(club.itemID, SaveFiles.ReadJson(EquipmentSaveDataManager.EquipmentPath(EnumEntityClass.Warrior)));
    }

    /// <summary>
    /// On hard the key gets the suffix "_hard", on normal it is the plain boss ID. Negative amounts
    /// are stored as 0, but the two records read that differently: an extraction of 0 still counts
    /// as extracted, while a soul gain of 0 does not count as gained.
    /// </summary>
    [Theory]
    [InlineData("normal", "Golem")]
    [InlineData("hard", "Golem_hard")]
    public void Boss_soul_records_key_the_boss_by_difficulty_and_never_record_a_negative_amount(string difficulty, string key)
    {
        PreferenceKeys.Difficulty.Set(difficulty);

        character.ExtractEnergy("Golem", -5);
        character.GainElementalSoul("Golem", EnumElemental.Fire, -1);

        Assert.True(character.isExtracted("Golem"));
        Assert.Equal((key, 0), (character.soulExtractSaveData.saveData[0].bossID, character.soulExtractSaveData.saveData[0].energyAmount));
        Assert.False(character.isElementalSoulGain("Golem"));

        character.GainElementalSoul("Golem", EnumElemental.Fire, 3);
        Assert.True(character.isElementalSoulGain("Golem"));
        // The lookup builds its key from the current difficulty, so the same boss is not yet
        // extracted on the other one.
        PreferenceKeys.Difficulty.Set(difficulty == "normal" ? "hard" : "normal");
        Assert.False(character.isExtracted("Golem"));
    }

    [Fact]
    public void Each_save_variant_writes_its_own_map_and_position()
    {
        character.Node.Position = new Vector3(5, 6, 0);
        character.gold = 42;

        // This variant pairs the given map with the character's current position. The one that
        // takes a vector does the reverse: it pairs the active map with the given position.
        character.SaveCharacterData(PlayStage.Forest, "gate");
        var toMap = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((PlayStage.Forest, 5f, 6f, "42"), (toMap.mapName, toMap.posX, toMap.posY, toMap.gold));

        character.SaveCharacterData(new Vector3(9, 8, 7));
        var atBoss = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((PlayStage.Camp, 9f, 8f, 7f), (atBoss.mapName, atBoss.posX, atBoss.posY, atBoss.posZ));
        Assert.Equal(character.GetMaxStamina(), atBoss.maxStamina);
    }

    [Theory]
    [InlineData("3", 4)]
    [InlineData("three", 1)]
    public void Levels_given_as_text_are_added_and_bad_text_changes_nothing(string levels, int level)
    {
        // The character starts at level 1, so "3" leads to 4. Text that is not a number is ignored
        // without an exception.
        character.GainLevel(levels);
        Assert.Equal(level, character.GetLevel());
    }
}

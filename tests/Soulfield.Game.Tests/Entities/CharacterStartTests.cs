/*
 * Checks what a character does as it starts, for a new run, a continued run and one with damaged
 * files. A test first lays out preferences and save files, then calls Spawn, which runs the start
 * and reads them, so anything written later would come too late. If the start has to change the
 * map, Arrive completes the load, and only then do the final position and record hold. Expected
 * items such as the sword and the bow are the ones PlayStage provides.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Saves;

namespace Soulfield.Game.Tests.Entities;

public class CharacterStartTests : GameTest
{
    private readonly PlayStage scene;

    public CharacterStartTests() => scene = new PlayStage();

    /// <summary>
    /// Builds a record whose values differ from a fresh character's: level 5, energy 7, gold 123,
    /// stamina 3.5 and position (2, 3, 0). The class defaults to Mage so that it can disagree with
    /// the class in the preferences.
    /// </summary>
    private static CharacterSaveData Record(string mapName, string characterClass = "Mage") =>
        new(new RawCharacterStat(5, 7, 11, 12, 13, 14, 15) { exp = 9 }, 3.5f, 10f, 7, 2, 4, 123, 2, 3, 0, mapName, characterClass);

    /// <summary>
    /// The energy is the 25 a character is built with plus the 40 extracted from Golem. A
    /// difficulty of "void" starts on the hard map, like "hard" itself.
    /// </summary>
    [Theory]
    [InlineData("normal", Character.NormalStartMap)]
    [InlineData("hard", Character.HardStartMap)]
    [InlineData("void", Character.HardStartMap)]
    public void A_new_run_takes_the_extracted_energy_and_arrives_at_the_start_marker_of_its_difficulty(string difficulty, string startMap)
    {
        PreferenceKeys.Difficulty.Set(difficulty);
        var extracted = new SoulExtractSaveData();
        extracted.AddData("Golem", 40);
        SoulExtractSaveDataManager.SaveSoulExtractData(extracted);

        var character = scene.Spawn();
        Assert.Equal(65, character.GetEnergy());
        // The flag is already 1 after the spawn, before the character arrives on the start map.
        Assert.Equal(1, PreferenceKeys.IsContinue.Get());
        Assert.Equal(character.GetMaxStamina(), character.GetStamina());

        scene.Arrive();
        Assert.Equal(startMap, scene.host.Scenes.ActiveSceneName);
        Assert.Equal(new Vector3(3, 4, 0), character.Node.Position);
        // The arrival saves the run, so the record holds the marker's position rather than the one
        // from the spawn.
        var record = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((startMap, 3f, 4f, "65"), (record.mapName, record.posX, record.posY, record.energy));
    }

    [Fact]
    public void A_new_run_seeds_and_saves_the_inventory_and_gives_every_set_the_class_defaults()
    {
        PreferenceKeys.CharacterClassType.Set("Archer");
        var character = scene.Spawn();

        var stored = InventorySaveDataManager.LoadInventoryRecord(out _)!.saveData.ToDictionary(e => e.GetID(), e => e.GetCount());
        // The inventory is seeded with one of each class's weapon, whatever the chosen class. Only
        // the sets depend on the class.
        Assert.Equal([1L, 1, 1], new[] { scene.sword, scene.staff, scene.bow }.Select(w => (long)stored[w.itemID]));
        Assert.All(character.equipmentSets, set => Assert.Equal((scene.bow, scene.shot), (set.weapon, set.skills[0])));
        Assert.Same(scene.bow, character.GetCurrentWeapon());
        Assert.Equal(3, EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Archer)!.saveData.Count);
        Assert.True(File.Exists(SaveFolder.EncryptedPath(SkillSaveDataManager.BaseName)));
    }

    [Fact]
    public void Sets_from_the_file_keep_their_items_and_only_the_missing_ones_get_the_default_weapon()
    {
        // The weapons go into the saved inventory first, so that the sets refer to items the
        // player holds.
        PlaceHeld(scene.sword, scene.bow);
        var first = scene.Spawn(setCount: 2);
        first.equipmentSets[1].weapon = scene.bow;    // the player's choice, in the file
        first.SaveEquipmentData();
        first.Node.Destroy();
        scene.host.RunFrames(1);

        // The first spawn left the continue flag at 1, so this one reads the stored sets. The file
        // covers two sets; the third is new and gets the Warrior's sword.
        var second = scene.Spawn(setCount: 3);
        Assert.Equal([scene.sword, scene.bow, scene.sword], second.equipmentSets.Select(s => s.weapon));
        Assert.All(second.equipmentSets, set => Assert.Same(scene.slash, set.skills[0]));
    }

    [Fact]
    public void A_continued_run_restores_the_record_and_its_class_decides_the_sets()
    {
        // The preference says Warrior and the record says Mage, and the record has to win.
        PreferenceKeys.IsContinue.Set(1);
        PreferenceKeys.CharacterClassType.Set("Warrior");
        CharacterSaveDataManager.SaveCharacterData(Record(PlayStage.Camp));

        var character = scene.Spawn();

        Assert.Equal(EnumEntityClass.Mage, character.GetCurrentClass());
        Assert.Equal((5, 7, 11, 15, 9), ((int)character.GetLevel(), (int)character.GetSP(), (int)character.GetSTR(), (int)character.GetEND(), (int)character.GetEXP()));
        Assert.Equal(CharacterStat.GetMaxEXP(5), character.GetMaxEXP());
        Assert.Equal((7, 2, 4, 123, 3.5f), ((int)character.GetEnergy(), (int)character.GetWinCount(), (int)character.GetEncounterCount(), (int)character.GetGold(), character.GetStamina()));
        Assert.Equal(new Vector3(2, 3, 0), character.Node.Position);
        // The first pass saved the Warrior's sets, so the Mage pass finds no file and places the staff.
        Assert.All(character.equipmentSets, set => Assert.Equal((scene.staff, scene.spark), (set.weapon, set.skills[0])));

        // A few frames give a map load time to show up, in case the start had wrongly asked for
        // one.
        scene.host.RunFrames(3);
        Assert.Equal(PlayStage.Camp, scene.host.Scenes.ActiveSceneName);    // the record's map is the active one: no teleport
    }

    [Fact]
    public void A_run_interrupted_during_a_map_load_resumes_at_the_stored_marker()
    {
        // This is the state that a stop in the middle of a load leaves behind: the record already
        // names the new map, its coordinates are still the old ones, and the fallback key holds
        // the marker to arrive at. The start loads Forest because it is not the active map, and
        // "gate" at (7, 8) replaces the recorded (2, 3).
        PreferenceKeys.IsContinue.Set(1);
        PreferenceKeys.SceneMovementTriggerFallback.Set("gate");
        CharacterSaveDataManager.SaveCharacterData(Record(PlayStage.Forest));

        var character = scene.Spawn();
        scene.Arrive();

        Assert.Equal(PlayStage.Forest, scene.host.Scenes.ActiveSceneName);
        Assert.Equal(new Vector3(7, 8, 0), character.Node.Position);
        Assert.False(PreferenceKeys.SceneMovementTriggerFallback.Exists());
        Assert.Equal(PlayStage.Forest, CharacterSaveDataManager.LoadCharacterData()!.mapName);
    }

    [Fact]
    public void A_marker_the_map_lacks_keeps_the_old_coordinates()
    {
        // No fallback key is set here, so there is no marker to look up. The map still changes,
        // but the position stays at the recorded (2, 3).
        PreferenceKeys.IsContinue.Set(1);
        CharacterSaveDataManager.SaveCharacterData(Record(PlayStage.Forest));

        var character = scene.Spawn();
        scene.Arrive();

        Assert.Equal(PlayStage.Forest, scene.host.Scenes.ActiveSceneName);
        Assert.Equal(new Vector3(2, 3, 0), character.Node.Position);
    }

    [Fact]
    public void Damaged_files_on_start_are_set_aside_and_the_run_goes_on_from_the_start_without_the_bonus()
    {
        // The flag asks for a continued run, but the character record cannot be read, so the run
        // begins at the normal start map. The energy stays at its construction value although 40
        // units are on file, because the bonus belongs to a new run only.
        PreferenceKeys.IsContinue.Set(1);
        var extracted = new SoulExtractSaveData();
        extracted.AddData("Golem", 40);
        SoulExtractSaveDataManager.SaveSoulExtractData(extracted);
        var characterPath = SaveFolder.EncryptedPath(CharacterSaveDataManager.BaseName);
        var inventoryPath = SaveFolder.EncryptedPath(InventorySaveDataManager.BaseName);
        File.WriteAllText(characterPath, "not a save file");
        // The two files are damaged in different ways: the character file is not in the save
        // format, while this one is valid JSON with a number where the list should be.
        SaveFiles.WriteJson(inventoryPath, "{\"saveData\": 5}");

        var character = scene.Spawn();

        Assert.Single(SaveFiles.SetAside(characterPath));
        Assert.Single(SaveFiles.SetAside(inventoryPath));
        Assert.Equal(Character.EnergyAtConstruction, character.GetEnergy());
        // The inventory is seeded again, as in a new run, and a readable file takes the place of
        // the damaged one.
        Assert.Equal(1, ItemCollection.GetInstance().allCollection[scene.sword.itemID].getCount());
        Assert.NotNull(InventorySaveDataManager.LoadInventoryRecord(out _));
        scene.Arrive();
        Assert.Equal(Character.NormalStartMap, scene.host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_class_text_that_names_no_class_starts_a_warrior_with_a_warning()
    {
        PreferenceKeys.CharacterClassType.Set("Paladin");

        var character = scene.Spawn();

        Assert.Equal(EnumEntityClass.Warrior, character.GetCurrentClass());
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Paladin"));
    }

    [Fact]
    public void The_stored_set_index_and_speed_come_back()
    {
        // Both values are valid: 2 is the last index of three sets, and 8 is one of the speeds
        // that switching runs through.
        PreferenceKeys.CurrentEquipmentSetIndex.Set(2);
        PreferenceKeys.Speed.Set(8);

        var character = scene.Spawn();

        Assert.Equal((2, 8), (character.currentEquipmentSetIndex, character.GetGameSpeed()));
        Assert.Equal("", character.gameSpeedText!.text);    // the label keeps its scene text until the first switch
    }

    /// <summary>
    /// With three sets the usable indices are 0 to 2. The speeds 7, 0 and 3 are not in the cycle 1,
    /// 2, 4, 8, 16 and become 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 7, 1)]
    [InlineData(-1, 0, 0, 1)]
    [InlineData(1, 1, 3, 1)]
    public void Stored_set_indices_and_speeds_the_game_cannot_use_fall_back_with_a_warning(int storedIndex, int index, int storedSpeed, int speed)
    {
        PreferenceKeys.CurrentEquipmentSetIndex.Set(storedIndex);
        PreferenceKeys.Speed.Set(storedSpeed);

        var character = scene.Spawn(setCount: 3);

        Assert.Equal((index, speed), (character.currentEquipmentSetIndex, character.GetGameSpeed()));
        // The bad speed brings one warning in each row. A bad index adds a second, which the last
        // row lacks because its index 1 is kept.
        Assert.Equal(index == storedIndex ? 1 : 2, Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Warning : stored")));
    }

    // playCount -1 leaves the key absent; a continued run carries its record's encounter count.
    [Theory]
    [InlineData(-1, null, true)]
    [InlineData(1, null, true)]
    [InlineData(2, null, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    public void The_first_run_shows_its_first_tutorial_page_at_every_start_until_its_first_fight(int playCount, int? continuedEncounters, bool shown)
    {
        // The window has to be in the scene before the spawn, because the character opens the page
        // while it starts.
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        var window = ModalWindowLayout.AddTo(canvas);
        scene.host.Scenes.AddRoot(canvas);
        // The page is looked up by name in this collection, so its text must be registered before
        // the spawn as well.
        BoardSectionCollection.GetInstance().AddBoardSection(new BoardSection { name = Character.FirstTutorial, content = "Walk" });
        if (playCount >= 0) PreferenceKeys.PlayCount.Set(playCount);
        // A pattern match on null fails, so rows without an encounter count stay new runs. With a
        // play count of 1, a record with 0 encounters still shows the page, and one encounter is
        // enough to end it.
        if (continuedEncounters is { } encounters)
        {
            PreferenceKeys.IsContinue.Set(1);
            CharacterSaveDataManager.SaveCharacterData(new CharacterSaveData(new RawCharacterStat(), 1f, 1f, 25, 0, encounters, 0, 1, 1, 0, PlayStage.Camp, "Warrior"));
        }

        var character = scene.Spawn();

        Assert.Equal(shown, window.modalWindow!.ActiveSelf);
        // An open page blocks movement, so the two values go together.
        Assert.Equal(shown, character.movementBlocked);
        if (!shown) return;
        Assert.Equal((TutorialWindow.Title, "Walk"), (window.titleUI!.text, window.GetContent()!.GetComponent<SimpleTextBoardSectionView>()!.text!.text));
    }

    /// <summary>
    /// Sets the counts in memory and then writes the file, so a spawn that loads the inventory
    /// finds the weapons too.
    /// </summary>
    private static void PlaceHeld(params Weapon[] weapons)
    {
        foreach (var weapon in weapons) ItemCollection.GetInstance().SetItemCount(weapon.itemID, 1);
        InventorySaveDataManager.SaveInventoryData();
    }
}

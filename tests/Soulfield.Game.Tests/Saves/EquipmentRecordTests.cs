/*
 * Checks the stored form of equipment sets and accessory slot locks, as plain records of ID
 * strings and numbers with no items or skills looked up. Sets go to one file per character class,
 * in that class's folder, while the locks share a single file. SaveFiles plants incomplete JSON to
 * show which gaps the load fills in.
 */
using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class EquipmentRecordTests : GameTest
{
    private string LockPath => $"{DataPath}/AccUnlockData.enc";

    /// <summary>
    /// Helmet, glove and greave are left unset on purpose: they must still be written, as empty
    /// strings.
    /// </summary>
    private static EquipmentSaveData OneSet(string name) => new()
    {
        saveData =
        [
            new EquipmentSaveDataElement
            {
                setName = name, weaponID = "Weapon-General-1-Sword", robeID = "Robe-General-2-Tunic",
                accessoryIDList = ["Item-General-1-Ring", "", "", "", "", "", "", "", "", ""],
                skillIDList = ["Warrior/Slash", "", "", "", "", ""],
                skillPriorityList = [1, 0, 1, 1, 6, 1],
            },
        ],
    };

    [Fact]
    public void Sets_are_written_indented_per_class_with_every_key_in_order()
    {
        Assert.True(EquipmentSaveDataManager.SaveEquipmentRecord(EnumEntityClass.Warrior, OneSet("Main")));

        var json = SaveFiles.ReadJson($"{DataPath}/Warrior/EquipmentSaveData.enc");
        // The expected text uses bare \n and two-space indents, so the output must not follow the
        // platform's line ending.
        Assert.StartsWith("{\n  \"saveData\": [\n    {\n      \"setName\": \"Main\",\n      \"weaponID\": \"Weapon-General-1-Sword\",\n" +
            "      \"helmetID\": \"\",\n      \"robeID\": \"Robe-General-2-Tunic\",\n      \"gloveID\": \"\",\n      \"greaveID\": \"\",\n" +
            "      \"accessoryIDList\": [\n        \"Item-General-1-Ring\",\n", json);
        Assert.Contains("\"skillPriorityList\": [\n        1,\n        0,\n", json);
        // Splitting at quotes makes each key a piece of its own, so keeping those that end in List
        // gives the list keys in file order.
        Assert.Equal(["accessoryIDList", "skillIDList", "skillPriorityList"],
            json.Split('"').Where(k => k.EndsWith("List", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_class_reads_only_its_own_file()
    {
        EquipmentSaveDataManager.SaveEquipmentRecord(EnumEntityClass.Mage, OneSet("Spells"));

        Assert.Equal("Spells", EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Mage)!.saveData[0].setName);
        Assert.Null(EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Archer));
        // None has no file of its own, so the save is refused.
        Assert.False(EquipmentSaveDataManager.SaveEquipmentRecord(EnumEntityClass.None, OneSet("x")));
    }

    [Fact]
    public void Null_lists_and_names_in_a_file_read_as_empty()
    {
        // A null set is dropped, but a null inside an ID list becomes an empty string, since
        // removing it would shift later accessories to other slots.
        SaveFiles.WriteJson($"{DataPath}/Archer/EquipmentSaveData.enc",
            "{\"saveData\":[null,{\"setName\":null,\"accessoryIDList\":[\"a\",null],\"skillIDList\":null}]}");

        var element = Assert.Single(EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Archer)!.saveData);

        Assert.Equal("", element.setName);
        Assert.Equal(["a", ""], element.accessoryIDList);
        Assert.Empty(element.skillIDList);
        Assert.Empty(element.skillPriorityList);
    }

    /// <summary>
    /// An empty list gives the defaults, three open slots and seven locked. Four entries are padded
    /// with locked slots up to ten, and twelve are kept without cutting.
    /// </summary>
    [Theory]
    [InlineData("[]", "FFFTTTTTTT")]
    [InlineData("[true,true,false,false]", "TTFFTTTTTT")]
    [InlineData("[false,false,false,false,false,false,false,false,false,false,false,true]", "FFFFFFFFFFFT")]
    public void Lock_lists_default_when_empty_pad_when_short_and_stay_whole_when_long(string stored, string expected)
    {
        SaveFiles.WriteJson(LockPath, "{\"accLocked\":" + stored + "}");

        var locks = EquipmentSaveDataManager.LoadSlotData();

        Assert.Equal(expected, string.Concat(locks!.Select(l => l ? 'T' : 'F')));
    }

    [Fact]
    public void Locks_round_trip_in_indented_form_and_a_missing_file_gives_nothing()
    {
        Assert.Null(EquipmentSaveDataManager.LoadSlotData());
        var locks = AccessoryUnlockSaveData.DefaultLocks();
        // Changing one lock makes the list differ from the defaults, so the load can't pass by
        // returning those.
        locks[3] = false;

        EquipmentSaveDataManager.SaveSlotData(locks);

        Assert.StartsWith("{\n  \"accLocked\": [\n    false,\n", SaveFiles.ReadJson(LockPath));
        Assert.Equal(locks, EquipmentSaveDataManager.LoadSlotData());
        Assert.Equal(0, Log.Count(LogLevel.Warning));
    }
}

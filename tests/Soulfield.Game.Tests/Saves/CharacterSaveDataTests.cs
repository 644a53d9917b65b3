/*
 * Pins down how the character record is written, loaded, migrated and refused. The encrypted file
 * is the main store; a plain JSON file is read only when no encrypted one exists, and is deleted
 * once its encrypted copy is written. Content that can't be used makes the load return null and
 * moves the encrypted file aside, with a logged reason. Tests either go through
 * CharacterSaveDataManager on both sides or use SaveFiles to plant and inspect the JSON directly,
 * and they use the gold amount as a marker of which record came back.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class CharacterSaveDataTests : GameTest
{
    private string EncPath => $"{DataPath}/CharacterSaveData.enc";
    private string LegacyPath => $"{DataPath}/CharacterSaveData.json";

    /// <summary>
    /// Every number parses and the class is a known one, so the record loads as it stands and a
    /// test that changes one field knows that field caused the result. Two saves are told apart by
    /// their gold.
    /// </summary>
    private static CharacterSaveData Sample(string gold = "1234") => new()
    {
        level = "12", statPoint = "3", statStr = "10", statInt = "11", statDex = "12", statVit = "13", statEnd = "14",
        currentStamina = 87.5f, maxStamina = 100f, energy = "40", winCount = "7", encounterCount = "9", gold = gold,
        expToString = "55", maxExpToString = "147", posX = 1.25f, posY = -3.5f, posZ = 0f, mapName = "Forest", characterClass = "Mage",
    };

    [Fact]
    public void Writes_every_key_in_order_as_compact_json()
    {
        Assert.True(CharacterSaveDataManager.SaveCharacterData(Sample()));

        // The whole string is compared, so a renamed, added or reordered key fails here. Floats
        // are bare numbers and lose an empty fraction, 100f becoming 100, while levels, counts and
        // gold are quoted strings.
        Assert.Equal(
            "{\"level\":\"12\",\"statPoint\":\"3\",\"statStr\":\"10\",\"statInt\":\"11\",\"statDex\":\"12\",\"statVit\":\"13\"," +
            "\"statEnd\":\"14\",\"currentStamina\":87.5,\"maxStamina\":100,\"energy\":\"40\",\"winCount\":\"7\",\"encounterCount\":\"9\"," +
            "\"gold\":\"1234\",\"expToString\":\"55\",\"maxExpToString\":\"147\",\"posX\":1.25,\"posY\":-3.5,\"posZ\":0," +
            "\"mapName\":\"Forest\",\"characterClass\":\"Mage\"}",
            SaveFiles.ReadJson(EncPath));
    }

    [Fact]
    public void The_record_takes_levels_stats_and_exp_from_the_raw_statistics()
    {
        // The arguments run level, points, str, int, dex, vit, end, as the expected list below
        // shows. The values 11 to 15 differ so that two swapped statistics would be noticed.
        var raw = new RawCharacterStat(5, 2, 11, 12, 13, 14, 15);
        raw.SetCurrentEXP(7);

        var data = new CharacterSaveData(raw, 20f, 30f, 40, 50, 60, -70, 1f, 2f, 3f, "Town", "Archer");

        // The final 28 is passed to neither constructor: it is the maximum experience that the raw
        // statistics themselves yield, while 7 is the current experience set above.
        Assert.Equal(["5", "2", "11", "12", "13", "14", "15", "7", "28"],
            new[] { data.level, data.statPoint, data.statStr, data.statInt, data.statDex, data.statVit, data.statEnd, data.expToString, data.maxExpToString });
        Assert.Equal(["40", "50", "60", "-70"], new[] { data.energy, data.winCount, data.encounterCount, data.gold });
        Assert.Equal((20f, 30f, 1f, 2f, 3f, "Town", "Archer"), (data.currentStamina, data.maxStamina, data.posX, data.posY, data.posZ, data.mapName, data.characterClass));
    }

    /// <summary>
    /// The 30-digit case is beyond long and beyond the exact range of double, so it passes only if
    /// gold stays a string or a BigInteger all the way.
    /// </summary>
    [Theory]
    [InlineData("123456789012345678901234567890")]
    [InlineData("-250")]
    [InlineData("0")]
    public void Gold_of_any_size_and_sign_round_trips_exactly(string gold)
    {
        CharacterSaveDataManager.SaveCharacterData(Sample(gold));

        var loaded = CharacterSaveDataManager.LoadCharacterData();

        Assert.NotNull(loaded);
        Assert.Equal(BigInteger.Parse(gold), loaded.GetGold());
        Assert.Equal(gold, loaded.gold);
        Assert.Equal("Forest", loaded.mapName);
        Assert.Equal(87.5f, loaded.currentStamina);
    }

    [Fact]
    public void Absent_keys_read_as_zero_and_unknown_keys_are_ignored()
    {
        // The class has to be present because a record without one is refused, as the theory on
        // unusable content shows. Gold is present but empty, level and mapName are absent, and the
        // unknown key holds an array to show that its shape doesn't matter.
        SaveFiles.WriteJson(EncPath, "{\"gold\":\"\",\"characterClass\":\"Archer\",\"futureKey\":[1,2]}");

        var loaded = CharacterSaveDataManager.LoadCharacterData();

        Assert.NotNull(loaded);
        Assert.Equal(BigInteger.Zero, loaded.GetGold());
        Assert.Equal(BigInteger.Zero, loaded.GetLevel());
        Assert.Equal("", loaded.mapName);
    }

    /// <summary>
    /// 1e39 is above the largest float, about 3.4e38, so it can't be held as a finite value. The
    /// same number in currentStamina or posY gets a record refused; here it must not, since these
    /// three keys are not taken from the file.
    /// </summary>
    [Theory]
    [InlineData("\"maxStamina\":1e39")]
    [InlineData("\"posZ\":-1e39")]
    [InlineData("\"maxExpToString\":\"lots\"")]
    public void Keys_recomputed_on_load_may_hold_anything(string entry)
    {
        SaveFiles.WriteJson(EncPath, "{" + entry + ",\"gold\":\"8\",\"characterClass\":\"Mage\"}");

        var loaded = CharacterSaveDataManager.LoadCharacterData();

        Assert.Equal(new BigInteger(8), loaded!.GetGold());
        // Nothing set aside means the file was accepted, not merely survived.
        Assert.Empty(SaveFiles.SetAside(EncPath));
    }

    [Fact]
    public void Empty_folder_loads_nothing_and_writes_nothing()
    {
        Assert.Null(CharacterSaveDataManager.LoadCharacterData());
        // Loading must not create an empty save, or a later load would find a file where none was
        // ever saved.
        Assert.Empty(Directory.GetFileSystemEntries(DataPath));
    }

    [Fact]
    public void Only_a_legacy_file_is_migrated_then_deleted()
    {
        File.WriteAllText(LegacyPath, "{\"gold\":\"99\",\"mapName\":\"Cave\",\"characterClass\":\"Warrior\"}");

        var first = CharacterSaveDataManager.LoadCharacterData();

        Assert.Equal(new BigInteger(99), first!.GetGold());
        Assert.False(File.Exists(LegacyPath));
        // The encrypted copy is checked directly as well as through a second load, because
        // deleting the plain file is only acceptable once its content is stored elsewhere.
        Assert.Contains("\"gold\":\"99\"", SaveFiles.ReadJson(EncPath));
        Assert.Equal("Cave", CharacterSaveDataManager.LoadCharacterData()!.mapName);
    }

    [Fact]
    public void Both_present_reads_the_encrypted_file_and_leaves_the_legacy_one()
    {
        // The two files hold different gold, 5 and 99, so the amount loaded tells which one was
        // read. Migration does not run when an encrypted file exists, which is why the plain one
        // is still there afterwards.
        CharacterSaveDataManager.SaveCharacterData(Sample("5"));
        File.WriteAllText(LegacyPath, "{\"gold\":\"99\",\"characterClass\":\"Warrior\"}");

        Assert.Equal(new BigInteger(5), CharacterSaveDataManager.LoadCharacterData()!.GetGold());
        Assert.True(File.Exists(LegacyPath));
    }

    [Fact]
    public void Undecryptable_encrypted_file_is_set_aside_and_the_legacy_one_ignored()
    {
        File.WriteAllText(EncPath, "AAAAAAAAAAAAAAAAAAAAAA==");
        File.WriteAllText(LegacyPath, "{\"gold\":\"99\",\"characterClass\":\"Warrior\"}");

        // An encrypted file that fails to decrypt still counts as present, so the load gives null
        // instead of falling back to the plain record with 99 gold.
        Assert.Null(CharacterSaveDataManager.LoadCharacterData());

        Assert.True(File.Exists(LegacyPath));
        var aside = Assert.Single(SaveFiles.SetAside(EncPath));
        // The moved file keeps its exact text, so nothing is lost by setting it aside.
        Assert.Equal("AAAAAAAAAAAAAAAAAAAAAA==", File.ReadAllText(aside));
        Assert.True(Log.Contains(LogLevel.Error, "does not decrypt"));
    }

    [Fact]
    public void Legacy_file_that_does_not_parse_is_kept_and_nothing_loads()
    {
        // The JSON breaks off after the key. Unlike a bad encrypted file, a bad plain one stays
        // where it is with its text unchanged, and no encrypted file is made from it.
        File.WriteAllText(LegacyPath, "{\"gold\":");

        Assert.Null(CharacterSaveDataManager.LoadCharacterData());

        Assert.Equal("{\"gold\":", File.ReadAllText(LegacyPath));
        Assert.False(File.Exists(EncPath));
    }

    [Fact]
    public void Legacy_file_stays_when_its_encrypted_copy_cannot_be_written()
    {
        File.WriteAllText(LegacyPath, "{\"gold\":\"99\",\"characterClass\":\"Warrior\"}");
        // The block makes the migration's write fail. The load still returns the record, but the
        // plain file has to stay because it is then the only copy on disk.
        SaveFiles.BlockWrites(EncPath);

        Assert.NotNull(CharacterSaveDataManager.LoadCharacterData());

        Assert.True(File.Exists(LegacyPath));
        Assert.True(Log.Contains(LogLevel.Warning, "is kept"));
    }

    /// <summary>
    /// Each row pairs one kind of bad content with the text its error must contain: numbers that
    /// don't parse, an unknown or absent class, a wrong JSON type, floats that overflow, a root
    /// that is not an object, and a literal null.
    /// </summary>
    [Theory]
    [InlineData("{\"gold\":\"12x\",\"characterClass\":\"Mage\"}", "\"gold\"")]
    [InlineData("{\"level\":\"1.5\",\"characterClass\":\"Mage\"}", "\"level\"")]
    [InlineData("{\"gold\":\"1\",\"characterClass\":\"Paladin\"}", "\"characterClass\"")]
    [InlineData("{\"gold\":\"1\"}", "\"characterClass\"")]
    [InlineData("{\"posX\":\"north\",\"characterClass\":\"Mage\"}", "posX")]
    [InlineData("{\"currentStamina\":1e39,\"characterClass\":\"Mage\"}", "\"currentStamina\" is not a finite number")]
    [InlineData("{\"posY\":-1e39,\"characterClass\":\"Mage\"}", "\"posY\" is not a finite number")]
    [InlineData("[1,2,3]", "not the record's JSON")]
    [InlineData("null", "holds no record")]
    public void Unusable_content_is_set_aside_with_a_reason_but_not_its_content(string json, string reason)
    {
        SaveFiles.WriteJson(EncPath, json);

        Assert.Null(CharacterSaveDataManager.LoadCharacterData());

        Assert.False(File.Exists(EncPath));
        // The set-aside file is still encrypted and decrypts to the same JSON, so the move changes
        // only its name.
        Assert.Equal(json, SaveFiles.ReadJson(Assert.Single(SaveFiles.SetAside(EncPath))));
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message;
        Assert.Contains(reason, error);
        // The message names the key at fault but must not repeat the stored value, which is why
        // the two bad values from the rows are searched for.
        Assert.DoesNotContain("12x", error);
        Assert.DoesNotContain("Paladin", error);
    }

    [Fact]
    public void A_failed_write_is_logged_and_keeps_the_old_file()
    {
        CharacterSaveDataManager.SaveCharacterData(Sample("5"));
        // The block comes after the first save, so there is an old file with 5 gold to protect
        // while the save with 6 fails.
        SaveFiles.BlockWrites(EncPath);

        Assert.False(CharacterSaveDataManager.SaveCharacterData(Sample("6")));

        Assert.Contains("\"gold\":\"5\"", SaveFiles.ReadJson(EncPath));
        Assert.True(Log.Contains(LogLevel.Error, "Could not write"));
    }

    [Fact]
    public void A_record_that_cannot_be_serialised_is_refused_without_touching_the_file()
    {
        CharacterSaveDataManager.SaveCharacterData(Sample("5"));
        var broken = Sample("6");
        // JSON has no number for NaN, so serialising fails. The old gold must still be readable
        // afterwards, which holds only if the record is serialised before the file is opened for
        // writing.
        broken.currentStamina = float.NaN;

        Assert.False(CharacterSaveDataManager.SaveCharacterData(broken));

        Assert.Contains("\"gold\":\"5\"", SaveFiles.ReadJson(EncPath));
    }
}

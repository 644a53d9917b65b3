/*
 * Tests the automatic spending of stat points: five whole-number ratios for each character class,
 * kept in a JSON file of that class. Plant writes such a file, PlayStage creates a character,
 * which loads the ratios of its class, and AutoStatManager then serves and changes them. A file
 * must therefore be planted before the character is created. The damaged, hand-edited and
 * blocked-file cases check that bad input ends in usable ratios and that existing contents are not
 * lost.
 */
using InGame.Data;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Saves;

namespace Soulfield.Game.Tests.Rules.Stats;

public class AutoStatTests : GameTest
{
    private static (int, int, int, int, int) Ratios(AutoStatInfo info) =>
        (info.strRatio, info.intRatio, info.dexRatio, info.vitRatio, info.endRatio);

    /// <summary>
    /// Creates the class folder first, since File.WriteAllText fails when the directory is missing.
    /// </summary>
    private static void Plant(EnumEntityClass characterClass, string json)
    {
        var path = AutoStatManager.PathOf(characterClass);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    [Fact]
    public void A_class_without_settings_spends_nothing_and_minus_on_zero_still_rewrites_the_file()
    {
        PlayStage.CharacterOnly(EnumEntityClass.Mage);
        var manager = AutoStatManager.GetInstance();
        Assert.Equal(0, manager.GetRatio().GetSum());

        // A ratio stops at zero, and the unknown name LUCK changes nothing, so DEX alone differs
        // at the end.
        manager.AdjustStat("STR", -1);
        manager.AdjustStat("LUCK", 1);
        manager.AdjustStat("DEX", 2);

        Assert.Equal((0, 0, 2, 0, 0), Ratios(manager.GetRatio()));
        Assert.Equal(2, manager.GetRatio("DEX", 0));
        Assert.Equal(0, manager.GetRatio("LUCK", 0));
        // The whole text is compared, so key order, the lack of spaces and the writing of zero
        // ratios are part of the file format.
        Assert.Equal("{\"strRatio\":0,\"intRatio\":0,\"dexRatio\":2,\"vitRatio\":0,\"endRatio\":0}",
            File.ReadAllText($"{DataPath}/Mage/AutoStatConfig.json"));
    }

    [Fact]
    public void Each_class_keeps_its_own_file_and_the_character_loads_its_class()
    {
        Plant(EnumEntityClass.Archer, "{\"strRatio\":1,\"endRatio\":3}");
        var warrior = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        AutoStatManager.GetInstance().AdjustStat("VIT", 1);
        warrior.Node.Destroy();
        // A frame has to run for the destroyed warrior to be gone before the archer takes its
        // place.
        warrior.Host!.RunFrames(1);

        PlayStage.CharacterOnly(EnumEntityClass.Archer);

        // The warrior's VIT change does not reach the archer, and keys absent from the archer's
        // file read as 0.
        Assert.Equal((1, 0, 0, 0, 3), Ratios(AutoStatManager.GetInstance().GetRatio()));
        // No temporary file may stay behind next to the real one.
        Assert.False(File.Exists(AutoStatManager.PathOf(EnumEntityClass.Archer) + ".tmp"));
    }

    [Fact]
    public void Level_ups_spend_points_by_the_loaded_ratios()
    {
        Plant(EnumEntityClass.Warrior, "{\"strRatio\":1,\"endRatio\":1}");
        var character = PlayStage.CharacterOnly();
        var raw = character.characterStat.GetRawCharacterStat();
        raw.statPoint = 11;

        // With ratios 1 and 1, the 11 points make five full shares of two: STR and END go from 10
        // to 15, and the odd point remains.
        raw.AutoStat();

        Assert.Equal((15, 15, 1), ((int)raw.statStr, (int)raw.statEnd, (int)raw.statPoint));
    }

    /// <summary>
    /// In the first row each value is wrong in its own way and gives one warning: negative becomes
    /// 0, 2.9 is cut to 2, 1e400 becomes 0, a number too large for int is held at int.MaxValue, and
    /// quoted text becomes 0. Null, missing and unknown keys and a blank file count as zero without
    /// a warning.
    /// </summary>
    [Theory]
    [InlineData("{\"strRatio\":-4,\"intRatio\":2.9,\"dexRatio\":1e400,\"vitRatio\":99999999999,\"endRatio\":\"5\"}", 0, 2, 0, int.MaxValue, 0, 5)]
    [InlineData("{\"strRatio\":null,\"vitRatio\":3,\"other\":-1}", 0, 0, 0, 3, 0, 0)]
    [InlineData("   ", 0, 0, 0, 0, 0, 0)]
    public void Hand_edited_ratios_become_whole_ratios_of_zero_or_more_with_a_warning_each(
        string json, int str, int intl, int dex, int vit, int end, int warnings)
    {
        Plant(EnumEntityClass.Warrior, json);

        PlayStage.CharacterOnly();

        Assert.Equal((str, intl, dex, vit, end), Ratios(AutoStatManager.GetInstance().GetRatio()));
        // The manager's first use and the character's creation both read the file: count each warning once.
        Assert.Equal(warnings, Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("auto-stat")).Distinct().Count());
    }

    /// <summary>
    /// Cut-off JSON and a root that is not an object make the whole file unusable, unlike a single
    /// bad value. Its text survives unchanged in the copy set aside.
    /// </summary>
    [Theory]
    [InlineData("{\"strRatio\":1")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_is_set_aside_and_all_ratios_are_zero(string json)
    {
        Plant(EnumEntityClass.Warrior, json);

        PlayStage.CharacterOnly();

        Assert.Equal(0, AutoStatManager.GetInstance().GetRatio().GetSum());
        var aside = SaveFiles.SetAside(AutoStatManager.PathOf(EnumEntityClass.Warrior));
        Assert.Equal(json, File.ReadAllText(Assert.Single(aside)));
    }

    [Fact]
    public void Without_a_character_nothing_is_read_or_written()
    {
        var manager = AutoStatManager.GetInstance();
        manager.AdjustStat("STR", 1);

        // The change still takes effect in memory; with no class to name a file, it logs an error
        // instead of saving.
        Assert.Equal(1, manager.GetRatio().strRatio);
        Assert.Empty(Directory.GetFileSystemEntries(DataPath));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file()
    {
        Plant(EnumEntityClass.Warrior, "{\"strRatio\":4}");
        PlayStage.CharacterOnly();
        // Writes are blocked after loading, so the failure hits the save made by AdjustStat and
        // not the first read.
        SaveFiles.BlockWrites(AutoStatManager.PathOf(EnumEntityClass.Warrior));

        AutoStatManager.GetInstance().AdjustStat("STR", 1);

        Assert.Equal("{\"strRatio\":4}", File.ReadAllText(AutoStatManager.PathOf(EnumEntityClass.Warrior)));
    }
}

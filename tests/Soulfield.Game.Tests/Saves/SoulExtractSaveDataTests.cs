/*
 * Checks the record of soul energy taken from bosses: how its keys carry the difficulty, how
 * amounts are added and totalled, and how the record is written to and read from its encrypted
 * file. The difficulty is part of the key as a suffix, and the current one comes from the
 * "difficulty" preference, which a test sets before calling anything that depends on it.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class SoulExtractSaveDataTests : GameTest
{
    private string EncPath => $"{DataPath}/SoulExtractSaveData.enc";

    private static SoulExtractSaveData Record(params (string Key, int Energy)[] elements) => new()
    {
        saveData = elements.Select(e => new SoulExtractSaveDataElement(e.Key, e.Energy)).ToList(),
    };

    [Theory]
    [InlineData("normal", "Golem")]
    [InlineData("hard", "Golem_hard")]
    [InlineData("void", "Golem_void")]
    public void Keys_carry_the_difficulty_of_the_run(string difficulty, string key)
    {
        Platform.Preferences.SetString("difficulty", difficulty);
        var data = new SoulExtractSaveData();

        data.AddData("Golem", 4);

        Assert.True(data.contains(key));
        Assert.Equal(key, BossKey.Of("Golem"));
    }

    /// <summary>
    /// A repeated amount leaves the list as it was, while a changed one removes the old element and
    /// appends the new, so Golem moves from the middle to the end.
    /// </summary>
    [Fact]
    public void Adding_replaces_a_changed_amount_and_ignores_a_repeated_one()
    {
        var data = Record(("A", 1), ("Golem", 4), ("B", 2));

        data.AddData("Golem", 4);
        Assert.Equal(["A", "Golem", "B"], data.saveData.Select(e => e.bossID));

        data.AddData("Golem", 9);
        Assert.Equal(["A", "B", "Golem"], data.saveData.Select(e => e.bossID));
        Assert.Equal(9, data.saveData[^1].energyAmount);
    }

    [Theory]
    [InlineData("normal", 10 + 3)]
    [InlineData("hard", 20)]
    [InlineData("void", 7)]
    public void Totals_count_each_key_on_its_difficulty(string difficulty, int total)
    {
        // Only a known suffix decides the difficulty: "Twin_Head" has an underscore but still
        // counts as normal, which gives 10 + 3.
        var data = Record(("B", 10), ("B_hard", 20), ("C_void", 7), ("Twin_Head", 3));

        Assert.Equal(total, data.GetTotalEnergyByDifficulty(difficulty));
        Platform.Preferences.SetString("difficulty", difficulty);
        Assert.Equal(total, data.GetTotalEnergy());
    }

    [Fact]
    public void Names_match_ignoring_case_and_blanks()
    {
        var data = Record(("Fire Drake_hard", 1));

        Assert.True(data.contains_ignoreCapitalAndBlank("firedrake_HARD"));
        // The difficulty suffix still takes part in the loose match, so the bare name does not
        // find the hard entry.
        Assert.False(data.contains_ignoreCapitalAndBlank("firedrake"));
        Assert.False(data.contains("fire drake_hard"));
    }

    [Fact]
    public void A_current_record_round_trips_as_compact_json()
    {
        SoulExtractSaveDataManager.SaveSoulExtractData(Record(("B", 10)));

        Assert.Equal("{\"saveData\":[{\"bossID\":\"B\",\"energyAmount\":10}],\"soulExtractVersion\":3}", SaveFiles.ReadJson(EncPath));
        Assert.Equal(10, SoulExtractSaveDataManager.LoadSoulExtractData().GetTotalEnergyByDifficulty("normal"));
    }

    /// <summary>
    /// A version of 2, or none at all, is below the current 3, so the old energy is dropped from
    /// the loaded record. The file must stay as it was, since loading alone may not destroy it.
    /// </summary>
    [Theory]
    [InlineData("{\"saveData\":[{\"bossID\":\"B\",\"energyAmount\":10}],\"soulExtractVersion\":2}")]
    [InlineData("{\"saveData\":[{\"bossID\":\"B\",\"energyAmount\":10}]}")]
    public void Older_or_unversioned_records_load_as_a_fresh_one_without_touching_the_file(string json)
    {
        SaveFiles.WriteJson(EncPath, json);

        var data = SoulExtractSaveDataManager.LoadSoulExtractData();

        Assert.Empty(data.saveData);
        Assert.Equal(3, data.GetVersion());
        Assert.Equal(json, SaveFiles.ReadJson(EncPath));
    }

    [Fact]
    public void An_unreadable_file_gives_a_fresh_record_and_is_kept_aside()
    {
        File.WriteAllText(EncPath, "garbage");

        Assert.Equal(3, SoulExtractSaveDataManager.LoadSoulExtractData().GetVersion());

        // Exactly one set-aside copy must exist and hold the unreadable text unchanged.
        Assert.Equal("garbage", File.ReadAllText(Assert.Single(SaveFiles.SetAside(EncPath))));
    }
}

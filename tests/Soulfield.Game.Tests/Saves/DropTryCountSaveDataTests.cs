/*
 * Checks the drop try counters, kept as one list of floats per mob and indexed by drop. Each
 * change is saved to an encrypted file and mirrored to a plain JSON copy. The tests change
 * counters through the manager, then read them back either by loading the lists or by asking for
 * one index.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class DropTryCountSaveDataTests : GameTest
{
    private string EncPath => $"{DataPath}/DropTryCountSaveData.enc";

    /// <summary>
    /// Only for a mob already stored: with no file or no such mob this throws.
    /// </summary>
    private static List<float> Counts(string mob) => DropTryCountSaveDataManager.LoadDropTryCountSaveData()![mob];

    [Fact]
    public void Counters_grow_as_needed_and_are_mirrored_to_a_plain_copy()
    {
        // Index 3 needs four slots, so the three before it are filled with zero.
        DropTryCountSaveDataManager.AddDropTryCount("M", 3, 0.5f);
        Assert.Equal([0f, 0f, 0f, 0.5f], Counts("M"));

        DropTryCountSaveDataManager.AddDropTryCount("M", 1, 1f);
        Assert.Equal([0f, 1f, 0f, 0.5f], Counts("M"));

        // The list first grows from four slots to six, then 0.25 is added to each: 1 becomes 1.25,
        // 0.5 becomes 0.75 and the new slots hold 0.25.
        DropTryCountSaveDataManager.AddAllDropTryCount("M", 6, 0.25f);
        DropTryCountSaveDataManager.AddAllDropTryCount("N", 2, 1f);
        Assert.Equal([0.25f, 1.25f, 0.25f, 0.75f, 0.25f, 0.25f], Counts("M"));
        Assert.Equal([1f, 1f], Counts("N"));

        var json = SaveFiles.ReadJson(EncPath);
        Assert.StartsWith("{\"saveData\":[{\"bossID\":\"M\",\"dropTryCount\":[0.25,1.25,", json);
        Assert.Equal(json, File.ReadAllText($"{DataPath}/DropTryCountSaveData.json"));
    }

    [Fact]
    public void Reads_out_of_range_answer_zero_and_clears_always_rewrite()
    {
        DropTryCountSaveDataManager.AddDropTryCount("M", 3, 0.5f);
        // With the copy deleted, its return proves that a clear saves even when index 7 lies past
        // the list and changes nothing.
        File.Delete($"{DataPath}/DropTryCountSaveData.json");

        DropTryCountSaveDataManager.ClearDropTryCount("M", 7);

        Assert.True(File.Exists($"{DataPath}/DropTryCountSaveData.json"));

        Assert.Equal(0.5f, DropTryCountSaveDataManager.GetDropTryCount("M", 3));
        Assert.Equal(0f, DropTryCountSaveDataManager.GetDropTryCount("M", 9));
        Assert.Equal(0f, DropTryCountSaveDataManager.GetDropTryCount("Other", 0));
        DropTryCountSaveDataManager.ClearDropTryCount("M", 3);
        Assert.Equal(0f, DropTryCountSaveDataManager.GetDropTryCount("M", 3));
    }

    /// <summary>
    /// The first row fails to decrypt; the second decrypts but its number overflows a float.
    /// </summary>
    [Theory]
    [InlineData("damaged", false)]
    [InlineData("{\"saveData\":[{\"bossID\":\"M\",\"dropTryCount\":[1e39]}]}", true)]
    public void An_unreadable_file_is_kept_aside_before_a_change_replaces_it(string content, bool encrypted)
    {
        var stored = encrypted ? InGame.Utility.EncryptString.AESEncrypt128(content) : content;
        File.WriteAllText(EncPath, stored);

        Assert.Equal(0f, DropTryCountSaveDataManager.GetDropTryCount("M", 0));
        DropTryCountSaveDataManager.AddDropTryCount("M", 0, 1f);

        // Exactly one copy is set aside although both the read and the change met the bad file.
        Assert.Equal(stored, File.ReadAllText(Assert.Single(SaveFiles.SetAside(EncPath))));
        Assert.Equal([1f], Counts("M"));
    }

    [Fact]
    public void A_repeated_mob_keeps_its_later_counters()
    {
        SaveFiles.WriteJson(EncPath, "{\"saveData\":[{\"bossID\":\"M\",\"dropTryCount\":[1]},{\"bossID\":\"M\",\"dropTryCount\":[2,3]}]}");

        // The later list replaces the earlier one whole; summing would give 3 and 3.
        Assert.Equal([2f, 3f], Counts("M"));
        Assert.True(Log.Contains(LogLevel.Warning, "\"M\" twice"));
    }
}

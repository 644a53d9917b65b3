using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

public sealed class DropTryCountSaveData : IJsonOnDeserialized, ISaveRecord
{
    public List<DropTryCountSaveDataElement> saveData = [];

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);

    // A counter too large for a float reads as infinity: it would guarantee every drop and make
    // every later save of the counters fail, so the file keeps it unchanged for good.
    public string? FindProblem() =>
        saveData.Exists(e => e.dropTryCount.Exists(c => !float.IsFinite(c))) ? "\"dropTryCount\" holds a number that is not finite" : null;
}

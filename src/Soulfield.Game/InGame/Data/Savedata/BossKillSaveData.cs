using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The run's kill flags by boss ID (no difficulty suffix).</summary>
public sealed class BossKillSaveData : IJsonOnDeserialized
{
    public List<BossKillSaveDataElement> saveData = [];

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}

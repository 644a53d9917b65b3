using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

public sealed class DropTryCountSaveData : IJsonOnDeserialized
{
    public List<DropTryCountSaveDataElement> saveData = [];

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}

using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The run's map flags in the order they were set; an id may repeat and readers take its first element.</summary>
public sealed class GameConditionSaveData : IJsonOnDeserialized
{
    public List<GameConditionSaveDataElement> saveData = [];

    public void AddData(GameConditionSaveDataElement element) => saveData.Add(element);

    public bool contains(string id) => saveData.Exists(e => e.GetId() == id);

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}

using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>Every skill of the skill book with its level, in the book's order.</summary>
public sealed class SkillSaveData : IJsonOnDeserialized
{
    public List<SkillSaveDataElement> saveData = [];

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}

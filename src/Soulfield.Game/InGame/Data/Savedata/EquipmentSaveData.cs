using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The equipment sets of one class, in the character's list order.</summary>
public sealed class EquipmentSaveData : IJsonOnDeserialized
{
    public List<EquipmentSaveDataElement> saveData = [];

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}

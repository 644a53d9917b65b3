using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>Every registered item with its held count, zero counts included, in registration order.</summary>
public sealed class InventorySaveData : IJsonOnDeserialized
{
    public List<InventorySaveDataElement> saveData = [];

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}

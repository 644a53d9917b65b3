/*
 * Carries one item key and its count between ItemCollection and the JSON record.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The held count of one item, under its item key.</summary>
public sealed class InventorySaveDataElement : IJsonOnDeserialized
{
    /// <summary>
    /// Private fields need JsonInclude to be stored, and the field name is the JSON key, so
    /// renaming it orphans existing saves.
    /// </summary>
    [JsonInclude] private string itemID = "";
    [JsonInclude] private int itemCount;

    public InventorySaveDataElement() { }

    public InventorySaveDataElement(string itemID, int itemCount)
    {
        this.itemID = itemID;
        this.itemCount = itemCount;
    }

    public string GetID() => itemID;

    public int GetCount() => itemCount;

    public void OnDeserialized() => itemID ??= "";
}

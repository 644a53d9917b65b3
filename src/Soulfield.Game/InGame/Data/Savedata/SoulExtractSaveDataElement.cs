/*
 * Pairs a boss ID with an energy amount as one entry of JSON save data.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

public sealed class SoulExtractSaveDataElement : IJsonOnDeserialized
{
    public string bossID = "";
    public int energyAmount;

    public SoulExtractSaveDataElement() { }

    public SoulExtractSaveDataElement(string bossID, int energyAmount)
    {
        this.bossID = bossID;
        this.energyAmount = energyAmount;
    }

    /// <summary>
    /// The serializer calls this after filling the object, since a JSON null would otherwise
    /// replace the initial empty string.
    /// </summary>
    public void OnDeserialized() => bossID ??= "";
}

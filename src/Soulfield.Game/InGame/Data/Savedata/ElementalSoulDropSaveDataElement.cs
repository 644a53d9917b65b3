/*
 * Holds one row of the boss soul record, which looks rows up by exact bossID; after deserializing,
 * a null key becomes the empty text, while element and amount stay as read.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The souls last granted for one boss key, and their element.</summary>
public sealed class ElementalSoulDropSaveDataElement : IJsonOnDeserialized
{
    public string bossID = "";
    public EnumElemental elementalType;
    public int elementalSoulAmount;

    public ElementalSoulDropSaveDataElement() { }

    public ElementalSoulDropSaveDataElement(string bossID, EnumElemental elementalType, int elementalSoulAmount)
    {
        this.bossID = bossID;
        this.elementalType = elementalType;
        this.elementalSoulAmount = elementalSoulAmount;
    }

    public void OnDeserialized() => bossID ??= "";
}

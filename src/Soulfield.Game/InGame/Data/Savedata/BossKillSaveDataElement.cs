/*
 * Pairs one boss ID with its kill flag; a null ID becomes empty text on load, because a dictionary
 * key can't be null.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

public sealed class BossKillSaveDataElement : IJsonOnDeserialized
{
    public string bossID = "";
    public bool isKilled;

    public BossKillSaveDataElement() { }

    public BossKillSaveDataElement(string bossID, bool isKilled)
    {
        this.bossID = bossID;
        this.isKilled = isKilled;
    }

    public void OnDeserialized() => bossID ??= "";
}

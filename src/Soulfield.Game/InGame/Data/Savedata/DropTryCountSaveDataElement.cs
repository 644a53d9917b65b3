using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The guaranteed-drop counters of one mob: entry i belongs to row i of its drop table.</summary>
public sealed class DropTryCountSaveDataElement : IJsonOnDeserialized
{
    public string bossID = "";
    public List<float> dropTryCount = [];

    public DropTryCountSaveDataElement() { }

    public DropTryCountSaveDataElement(string bossID, List<float> dropTryCount)
    {
        this.bossID = bossID;
        this.dropTryCount = dropTryCount;
    }

    public void OnDeserialized()
    {
        bossID ??= "";
        dropTryCount ??= [];
    }
}

using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>One equipment set: slot contents as item keys and skill IDs, the empty text for an empty slot.</summary>
public sealed class EquipmentSaveDataElement : IJsonOnDeserialized
{
    public string setName = "";
    public string weaponID = "";
    public string helmetID = "";
    public string robeID = "";
    public string gloveID = "";
    public string greaveID = "";
    public List<string> accessoryIDList = [];
    public List<string> skillIDList = [];
    public List<int> skillPriorityList = [];

    public void OnDeserialized()
    {
        setName ??= "";
        weaponID ??= "";
        helmetID ??= "";
        robeID ??= "";
        gloveID ??= "";
        greaveID ??= "";
        accessoryIDList = (accessoryIDList ?? []).Select(id => id ?? "").ToList();
        skillIDList = (skillIDList ?? []).Select(id => id ?? "").ToList();
        skillPriorityList ??= [];
    }
}

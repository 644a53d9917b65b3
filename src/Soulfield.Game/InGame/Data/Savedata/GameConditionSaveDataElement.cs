/*
 * Pairs a trigger id with a boolean for GameConditionSaveData's list; the constructor or the JSON
 * reader fills it, and the getters only read.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>One flag of a map object, under the object's trigger id.</summary>
public sealed class GameConditionSaveDataElement : IJsonOnDeserialized
{
    [JsonInclude] private string conditionComponentId = "";
    [JsonInclude] private bool value;

    public GameConditionSaveDataElement() { }

    public GameConditionSaveDataElement(string conditionComponentId, bool value)
    {
        this.conditionComponentId = conditionComponentId;
        this.value = value;
    }

    public string GetId() => conditionComponentId;

    public bool GetValue() => value;

    /// <summary>
    /// A stored null overwrites the field's initializer, so it is turned back into empty text here.
    /// </summary>
    public void OnDeserialized() => conditionComponentId ??= "";
}

/*
 * Carries one skill's id and level between SkillCollection and the JSON record.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The level of one skill, under its skill ID.</summary>
public sealed class SkillSaveDataElement : IJsonOnDeserialized
{
    [JsonInclude] private string skillID = "";
    [JsonInclude] private long skillUpgradeCount;

    public SkillSaveDataElement() { }

    public SkillSaveDataElement(string skillID, long skillUpgradeCount)
    {
        this.skillID = skillID;
        this.skillUpgradeCount = skillUpgradeCount;
    }

    public string GetID() => skillID;

    /// <summary>
    /// Returned as stored, so a damaged file can yield a negative; LoadSkillData turns that into 0
    /// before the book sees it.
    /// </summary>
    public long GetCount() => skillUpgradeCount;

    public void OnDeserialized() => skillID ??= "";
}

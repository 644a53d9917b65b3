using InGame.Data.SaveData;

namespace InGame.Entity;

public sealed partial class Character
{
    /// <summary>Writes the character record with the character's own position and the active scene as its map.</summary>
    public bool SaveCharacterData()
    {
        var raw = characterStat.GetRawCharacterStat();
        var position = Node.Position;
        var record = new CharacterSaveData
        {
            level = SaveNumber.ToText(raw.level),
            statPoint = SaveNumber.ToText(raw.statPoint),
            statStr = SaveNumber.ToText(raw.statStr),
            statInt = SaveNumber.ToText(raw.statInt),
            statDex = SaveNumber.ToText(raw.statDex),
            statVit = SaveNumber.ToText(raw.statVit),
            statEnd = SaveNumber.ToText(raw.statEnd),
            expToString = SaveNumber.ToText(raw.exp),
            maxExpToString = SaveNumber.ToText(raw.maxExp),
            posX = position.X,
            posY = position.Y,
            posZ = position.Z,
            mapName = Host?.Scenes.ActiveSceneName ?? "",
            characterClass = characterClass.ToString(),
        };
        return CharacterSaveDataManager.SaveCharacterData(record);
    }
}

using InGame.Data.SaveData;

namespace Soulfield.Checks.Showcase;

/// <summary>The save state a showcase with a live character starts from.</summary>
internal static class ShowcaseRun
{
    /// <summary>
    /// A Warrior's run continued on the showcase's own scene: a new run would send the character
    /// off to the start map, which a showcase does not have.
    /// </summary>
    public static void ContinueWarriorRunOn(string sceneName)
    {
        PreferenceKeys.CharacterClassType.Set("Warrior");
        CharacterSaveDataManager.SaveCharacterData(new CharacterSaveData(new InGame.Data.RawCharacterStat(), 0f, 0f, 25, 0, 0, 0, 0f, 0f, 0f, sceneName, "Warrior"));
        PreferenceKeys.IsContinue.Set(1);
    }
}

using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace Initialize;

/// <summary>
/// "isContinue" says whether a run can be continued, but it lives in the preferences file, which
/// can be lost or damaged while the run's own files are intact. When the flag cannot be read (the
/// file was missing or damaged, or the flag holds text), the character record decides: a readable
/// record puts the flag back, so Continue is offered and New Game does not delete the run unasked.
/// A flag that reads as a number is the game's own and is kept as it is. The run's difficulty,
/// lost with the same file, is <see cref="DifficultyRecovery"/>'s.
/// </summary>
public static class ContinueFlagRecovery
{
    public static void Apply()
    {
        var key = PreferenceKeys.IsContinue.Key;
        var heldAsText = PreferenceType.HoldsText(key);
        if (Platform.Preferences.HasKey(key) && !heldAsText) return;
        if (!heldAsText && !Platform.Preferences.StoredValuesLost) return;

        var record = CharacterSaveDataManager.LoadCharacterData();
        if (record is null) return;
        PreferenceKeys.IsContinue.Set(1);
        PreferenceKeys.CharacterClassType.Set(record.characterClass);
        Platform.Log.Warning(TextFormat.Format(
            "The preferences had no continue flag, but the character record holds a run ({0} of level {1:N0} on map {2}): Continue is offered again",
            record.characterClass, record.GetLevel(), LogText.Quote(record.mapName)));
    }
}

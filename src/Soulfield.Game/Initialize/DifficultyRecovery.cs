using System.Text.Json;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.Tiled;
using Soulfield.Game.World;

namespace Initialize;

/// <summary>
/// "difficulty" says which world a run plays in, but it lives in the preferences file, which can
/// be lost or damaged while the run's record is intact: the run would go on in the hard world at
/// the normal world's rates and boss keys. When the difficulty cannot be read (absent, or held as
/// a number) and there is a run to continue, the record's map decides: "hard" for a map of the
/// world the hard start reaches, "normal" for one of the normal world's. A void run plays on the
/// hard world's maps and cannot be told from a hard one; it goes on as hard, the nearer of the
/// two. A difficulty that reads as text is the run's own and stands.
/// </summary>
public static class DifficultyRecovery
{
    private const string Hard = "hard";

    public static void Apply(string contentRoot)
    {
        var key = PreferenceKeys.Difficulty.Key;
        if (Platform.Preferences.HasKey(key) && !PreferenceType.HoldsInteger(key)) return;
        if (PreferenceKeys.IsContinue.Get() != 1) return;
        if (CharacterSaveDataManager.LoadCharacterData() is not { } record) return;

        var world = WorldOf(contentRoot, record.mapName);
        if (world is null)
        {
            Platform.Log.Warning($"The preferences had no readable difficulty, and the run's map {LogText.Quote(record.mapName)} is in neither world; the run goes on as {LogText.Quote(PreferencesUtility.gameDifficulty)}");
            return;
        }
        PreferenceKeys.Difficulty.Set(world);
        Platform.Log.Warning($"The preferences had no readable difficulty; the run's map {LogText.Quote(record.mapName)} is in the {world} world, so the run goes on as {LogText.Quote(world)}");
    }

    /// <summary>The world whose start reaches <paramref name="mapName"/> and the other's does not; null when none or both do.</summary>
    private static string? WorldOf(string contentRoot, string mapName)
    {
        var maps = new Dictionary<string, TiledMap>(StringComparer.Ordinal);
        foreach (var name in MapScenes.FileNames(contentRoot))
        {
            // A map that cannot be read leads nowhere here; the map check says why when the maps register.
            try
            {
                maps[name] = TiledReader.ReadFile(Path.Combine(contentRoot, MapScenes.Folder, name + ".tmj"), containingFolder: contentRoot);
            }
            catch (Exception e) when (e is TiledFormatException or IOException or UnauthorizedAccessException or JsonException) { }
        }
        var (inHard, inNormal) = (WorldRoads.Reached(maps, Character.HardStartMap).Contains(mapName), WorldRoads.Reached(maps, Character.NormalStartMap).Contains(mapName));
        return inHard == inNormal ? null : inHard ? Hard : BossKey.Normal;
    }
}

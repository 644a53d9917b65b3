using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Action;

/// <summary>
/// The fairy field: every fairy killed makes the field's zones stronger, and the last one sends the
/// character out through the portal of the first fairy killed. Which fairy fell first is kept for
/// the run in the game-condition store, beside the kill flags' lifetime; a field entered after all
/// four fell stays open to walk.
/// </summary>
public sealed class FairyFieldCustomTeleport : BossKillCallbackable
{
    public const int FairyCount = 4;

    /// <summary>Each kill multiplies the zone levels by 57/50.</summary>
    private const long RaiseNumerator = 57;
    private const long RaiseDenominator = 50;

    [Setting] public int count = FairyCount;
    [Setting] public string triggerID = "";
    [Setting] public string firstBossName = "";
    [Setting] public string teleportDestMap = "";
    [Setting] public List<GameZone> gameZones = new();

    public readonly Dictionary<string, string> teleportTargetDict = new()
    {
        ["Air Fairy"] = "Air Portal",
        ["Air Fairy [Hard]"] = "Air Portal",
        ["Fire Fairy"] = "Fire Portal",
        ["Fire Fairy [Hard]"] = "Fire Portal",
        ["Nature Fairy"] = "Nature Portal",
        ["Nature Fairy [Hard]"] = "Nature Portal",
        ["Water Fairy"] = "Water Portal",
        ["Water Fairy [Hard]"] = "Water Portal",
    };

    // The counters are rebuilt on every load: the dead fairies call the kill step again as they remove themselves.
    public override void OnCreate()
    {
        count = Platform.Preferences.GetInt(PreferenceKeys.KillsNeeded(triggerID).Key, FairyCount);
        firstBossName = PreferenceKeys.FirstBossName(triggerID).Get();
        if (string.IsNullOrEmpty(firstBossName)) firstBossName = RememberedFirstKill() ?? "";
        if (ActivateCondition()) Activate();
    }

    // One flag whose ID carries the name: the store holds flags only.
    private string FirstKillPrefix => PreferenceKeys.FirstBossName(triggerID).Key + ":";

    private string? RememberedFirstKill() =>
        GameConditionSaveDataManager.LoadGameConditionData().saveData
            .Select(e => e.GetId()).FirstOrDefault(id => id.StartsWith(FirstKillPrefix, StringComparison.Ordinal))?[FirstKillPrefix.Length..];

    public void SetTriggerID(string id) => triggerID = id;

    public override bool ActivateCondition() => count == 0 && !string.IsNullOrEmpty(firstBossName);

    public override void Activate()
    {
        if (!teleportTargetDict.TryGetValue(firstBossName, out var marker))
        {
            // No portal belongs to this name: staying in the field beats a teleport to a marker that is not there.
            Platform.Log.Warning(TextFormat.Format("Fairy field: no portal for the first fairy \"{0}\"; no teleport", firstBossName));
            return;
        }
        if (Character.Live() is not { } character)
        {
            Platform.Log.Warning("Fairy field: no character to send through the portal");
            return;
        }
        PreferenceKeys.SceneMovementTriggerFallback.Set(marker);
        character.SaveCharacterData(teleportDestMap, marker);
        character.Teleport(teleportDestMap, marker);
    }

    public override void _Callback(object killedBoss) => _Callback(killedBoss, killedNow: false);

    public override void _Callback(object killedBoss, bool killedNow)
    {
        if (count == FairyCount && string.IsNullOrEmpty(firstBossName) && killedBoss is AbstractMob fairy)
        {
            firstBossName = fairy.name;
            // Only a kill names the first fairy for good: the map's order of removal on a load says nothing of it.
            if (killedNow) GameConditionSaveDataManager.SetCondition(FirstKillPrefix + fairy.name, true);
        }
        count--;
        if (count > 0)
            foreach (var zone in gameZones)
            {
                if (!zone.Exists()) continue;
                zone.minLevel = zone.minLevel * RaiseNumerator / RaiseDenominator;
                zone.SetMaxLv(zone.maxLevel * RaiseNumerator / RaiseDenominator);
            }
        // The way out opens with the last kill itself; a field whose fairies all fell earlier can be walked.
        if (killedNow && ActivateCondition()) Activate();
    }
}

using InGame.Data.Mob;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiles;

namespace InGame.Entity;

/// <summary>
/// An area of a map drawn as a tile map (its collider a trigger area, its object tagged "Zone"):
/// the level range and mobs of the encounters there, and the energy and stamina they cost. It
/// watches the character to tint itself by level, and is watched by its base-level labels.
/// </summary>
public sealed partial class GameZone : Component, IDisplayComponent, Subject
{
    public const string ZoneTag = "Zone";
    public const int SpecialRollRange = 1000000;

    [Setting] public long minLevel = 1;
    [Setting] public long maxLevel = 1;
    [Setting] public List<AbstractMob> mobList = new();
    [Setting] public float staminaRate = 1f;
    [Setting] public int energyRate = 1;
    [Setting] public List<SpecialMobData> specialMobList = new();
    [Setting] public float specialMobPercentage;
    [Setting] public Tile? matchingTile;
    [Setting] public Grid? gridLayout;
    [Setting] public bool autoGenerateZoneText = true;
    [Setting] public Node? zoneTextTemplate;
    [Setting] public Color[] zoneColor = new Color[7];

    public bool isSpecial;
    public string? destMap;
    public string? teleportDest;

    public List<IDisplayComponent> displayComponents { get; set; } = new();

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        displayComponents = new();
        if (autoGenerateZoneText) PlaceZoneText();
        else displayComponents.AddRange(PlacedLabels());
        UpdateGameZone();
    }

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public void Refresh(Subject subject)
    {
        if (DisplayRefresh.Serves<Character>(subject, out var character)) SetZoneColor(character);
    }

    public void AddDisplayComponent(IDisplayComponent component) => displayComponents.Add(component);

    public void UpdateGameZone() => DisplayRefresh.RefreshAll(this);

    /// <summary>
    /// Rolls the next encounter and keeps its teleport target until the next roll. None (with an
    /// error line) when the zone's list for the roll is empty: bad scene data must not crash a walk.
    /// </summary>
    public AbstractMob? GetNewMob()
    {
        if (RollSpecial())
        {
            if (specialMobList.Count == 0) return MissingMobs(nameof(specialMobList));
            var entry = specialMobList[Platform.Random.Range(0, specialMobList.Count)];
            teleportDest = entry.teleportDest;
            destMap = entry.destMap;
            return entry.mob ?? MissingMobs(nameof(specialMobList));
        }
        teleportDest = null;
        destMap = null;
        if (mobList.Count == 0) return MissingMobs(nameof(mobList));
        return mobList[Platform.Random.Range(0, mobList.Count)];
    }

    /// <summary>Decides whether the next encounter is special, without picking its mob.</summary>
    public bool RollSpecial()
    {
        var n = Platform.Random.Range(1, SpecialRollRange);
        isSpecial = n / (float)SpecialRollRange < specialMobPercentage;
        return isSpecial;
    }

    /// <summary>A level in the zone's range; halves round to even, as the level tables were made.</summary>
    public long getRandomLv()
    {
        double v = Platform.Random.Value;
        return minLevel + (long)Math.Round(v * (maxLevel - minLevel), MidpointRounding.ToEven);
    }

    public int GetEnergyRate() => (int)MathF.Floor(DifficultyRate.CostFactor() * energyRate);

    public float GetStaminaRate() => staminaRate * DifficultyRate.CostFactor();

    public long GetMinLv() => minLevel;
    public long GetMaxLv() => maxLevel;
    public long GetBaseLv() => maxLevel;

    public void SetMinLv(long level) => minLevel = level;

    public void SetMaxLv(long level)
    {
        maxLevel = level;
        UpdateGameZone();
        Character.Live()?.ZoneUpdate();
    }

    public string? GetDestMap() => destMap;
    public string? GetTeleportDest() => teleportDest;
    public bool IsSpecial() => isSpecial;

    public List<AbstractMob> GetMobList() => mobList;
    public void PromoteMob(List<AbstractMob> mobs) => mobList = mobs;

    // The creation runs while the map is still being switched on, before the children count as
    // active in the hierarchy: their own switches decide.
    private IEnumerable<GameZoneText> PlacedLabels() =>
        Node.GetComponentsInChildren<GameZoneText>(includeInactive: true).Where(label => SwitchedOnUpTo(label.Node));

    private bool SwitchedOnUpTo(Node node)
    {
        for (var n = node; n is not null && n != Node; n = n.Parent)
            if (!n.ActiveSelf) return false;
        return true;
    }

    private AbstractMob? MissingMobs(string list)
    {
        Platform.Log.Error($"Zone {ZoneName} has no mob in {list}; no encounter");
        return null;
    }

    private string ZoneName => Host is null ? "(off the map)" : Node.Name;
}

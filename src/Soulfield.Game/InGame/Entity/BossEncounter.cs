using System.Numerics;
using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Mob;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.World;

namespace InGame.Entity;

/// <summary>
/// A boss standing on a map. Bumping it starts its battle; once killed in this run it stays dead:
/// on every load of its map it takes itself away and replays what its death changed.
/// </summary>
public sealed class BossEncounter : Component
{
    public static readonly Color ExtractedTint = Color.White.WithAlpha(0.6f);

    [Setting] public Boss? boss;
    [Setting] public bool scaleToZoneLevel;
    [Setting] public float scaleRatio = 1f;
    [Setting] public int additionalEnergy;
    [Setting] public bool isUnextractable;
    [Setting] public string bossID = "";
    [Setting] public Node? returnPoint;
    [Setting] public bool isTeleport;
    [Setting] public string teleportDestMap = "";
    [Setting] public string teleportTargetID = "";
    [Setting] public List<BossKillCallbackable> bossKillCallbacks = new();

    /// <summary>Set by the kill itself, so effects meant to happen once are not replayed on later loads.</summary>
    public bool tmpIsKilledNow;

    public override void OnCreate()
    {
        if (Character.Live()?.isExtracted(bossID) == true && Node.GetComponent<SpriteView>() is { } view)
            view.color = ExtractedTint;
        if (BossKillData.GetInstance().IsBossKilled(bossID)) Node.Destroy();
    }

    // Runs at the end of the frame the boss was destroyed in, so on a map load the objects the
    // callbacks reach have already run their own creation.
    public override void OnDestroy()
    {
        if (!BossKillData.GetInstance().IsBossKilled(bossID)) return;
        // Every action on the object, in component order: a boss may open a path and hand over an item at once.
        foreach (var action in Node.GetComponents<IMobAction>())
            if (action is not InstantConvertItemAction || tmpIsKilledNow) action.Action(bossID);
        if (boss is null) return;
        foreach (var callback in bossKillCallbacks.ToArray())
            if (callback.Exists()) callback._Callback(boss, tmpIsKilledNow);
    }

    /// <summary>The battle level: the template's own, or a share of the current zone's base level.</summary>
    public BigInteger GetLV()
    {
        if (boss is null) return BigInteger.Zero;
        if (!scaleToZoneLevel) return boss.GetLV();
        if (Character.instance?.GetCurrentGameZone() is not { } zone)
        {
            Platform.Log.Warning($"Boss {bossID} scales to the zone level but the character stands in no zone; its own level is used");
            return boss.GetLV();
        }
        var level = scaleRatio * (float)zone.maxLevel;
        return BigText.Truncate(level);
    }

    public AbstractMob? GenerateBattleInstance()
    {
        if (boss is not null) return boss.newMobInstance(GetLV());
        Platform.Log.Error($"Boss {bossID} on {Node.Name} has no template; no battle");
        return null;
    }

    public BigInteger GetHP() => boss?.GetHP() ?? BigInteger.Zero;
    public BigInteger GetATK() => boss?.GetATK() ?? BigInteger.Zero;
    public BigInteger GetEXP() => boss?.GetEXP() ?? BigInteger.Zero;
    public BigInteger GetGold() => boss?.GetGold() ?? BigInteger.Zero;
    public Sprite? GetSprite() => boss?.GetSprite();
    public Vector2 GetImageOffset() => boss?.GetImageOffset() ?? Vector2.Zero;
    public Boss? GetMob() => boss;
    public void SetMob(Boss template) => boss = template;
    public string GetBossID() => bossID;
    public Node? GetReturnPoint() => returnPoint;
    public int GetAdditionalEnergy() => additionalEnergy;
    public bool IsUnextractable() => isUnextractable;

    public bool GetTeleportTarget(out string? destMap, out string? targetID)
    {
        destMap = isTeleport ? teleportDestMap : null;
        targetID = isTeleport ? teleportTargetID : null;
        return isTeleport;
    }

    /// <summary>After a won fight: the flag is saved at once and the boss leaves the map.</summary>
    public void Kill()
    {
        tmpIsKilledNow = true;
        BossKillData.GetInstance().SetBossKilled(bossID);
        Node.Destroy();
    }
}

using System.Numerics;
using InGame.Data;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.Action;

/// <summary>
/// The one controller of the play scene's fights: it takes the three kinds of start request,
/// charges and refunds energy, wipes to the battle screen, runs the turn loop, pays the outcome
/// and wipes back to the world. The scene wires its screens; every reference may be missing.
/// </summary>
public sealed partial class BattleController : Component, IBossFights
{
    public delegate void TransitionAction();

    public enum TransitionDirection { TopToBottom = 0, BottomToTop = 1, LeftToRight = 2, RightToLeft = 3 }

    private static BattleController? instance;

    static BattleController()
    {
        ProcessSingletons.OnReset(() => instance = null);
        RunLinks.InstallBossFights(GetInstance);
    }

    [Setting] public Character? character;

    [Setting] public Node? playModeScreen;
    [Setting] public Node? battleModeScreen;
    [Setting] public Image? transitionLayer;
    [Setting] public Node? startButton;
    [Setting] public Node? retreatButton;
    [Setting] public Node? encounterButton;
    [Setting] public Image? mobImage;
    [Setting] public Image? characterImage;
    [Setting] public BattleManaBar? manaBar;
    [Setting] public BattleTurnCounter? turnCounter;
    [Setting] public MobDescriptionController? mobDescription;
    [Setting] public Ingame.UI.EnemyItemDrop? enemyItemDrop;
    [Setting] public List<Node> displayComponentObjectList = new();
    [Setting] public DebuffAsset? deathReaperEffect;
    [Setting] public DebuffAsset? airDisadvantage;
    [Setting] public DebuffAsset? natureDisadvantage;
    [Setting] public DebuffAsset? fireDisadvantage;
    [Setting] public DebuffAsset? waterDisadvantage;

    public Battle? battle;
    public BossEncounter? bossData;
    public AbstractMob? currentMob;
    public string? teleportDestMap;
    public string? teleportTargetID;
    public bool isBattleOngoing;
    public Vector2 mobImageOffset;
    public Vector2 originalImagePos;
    public Sprite? mobSprite;

    public static BattleController? GetInstance() => instance;

    public Battle? GetBattle() => battle;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        battle = null;
        bossData = null;
        mobImageOffset = Vector2.Zero;
        teleportDestMap = null;
        teleportTargetID = null;
        isBattleOngoing = false;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The encounter button: a mob of the zone the character stands in, at a level of its range.</summary>
    public void InitBattle()
    {
        if (isBattleOngoing) return;
        var zone = WorldCharacter()?.GetCurrentGameZone();
        if (zone is null)
        {
            Platform.Log.Warning("Encounter asked for outside every zone; no battle");
            return;
        }
        if (zone.GetNewMob() is not { } template) return;
        InitBattle(template.newMobInstance(zone.getRandomLv()), null);
    }

    /// <summary>
    /// Bumping into a map boss: the fight is against the encounter's instance and remembers the
    /// encounter. A boss killed in this run never fights again, whatever still reaches it.
    /// </summary>
    public void InitBattle(BossEncounter encounter)
    {
        if (isBattleOngoing) return;
        if (BossKillData.GetInstance().IsBossKilled(encounter.GetBossID()))
        {
            Platform.Log.Info($"Boss {encounter.GetBossID()} was killed in this run; no battle");
            return;
        }
        if (encounter.GenerateBattleInstance() is not { } mob) return;
        InitBattle(mob, encounter);
    }

    /// <summary>A fight against <paramref name="mob"/> itself, with no map boss behind it.</summary>
    public void InitBattle(AbstractMob mob) => InitBattle(mob, null);

    private Character? WorldCharacter() => character.Exists() ? character : Character.Live();

    /// <summary>
    /// The energy unit of the zone the character stands in, read afresh at each use. A fight is
    /// only ever offered inside a zone; one started elsewhere (a scripted boss off every zone)
    /// costs and pays nothing rather than failing.
    /// </summary>
    private BigInteger EnergyUnit() => WorldCharacter()?.GetCurrentGameZone()?.GetEnergyRate() ?? 0;

    private static void Show(Node? node, bool shown) => node?.SetActive(shown);

    private void SetBobbing(bool on)
    {
        if (mobImage?.Node.GetComponent<BobbingAnimation>() is { } bobbing) bobbing.Enabled = on;
    }
}

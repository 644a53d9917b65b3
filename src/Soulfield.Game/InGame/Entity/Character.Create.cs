using InGame.Data;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Entity;

// The start of the play scene: every save family is read in one fixed order, because later steps
// depend on earlier ones (the equipment file is per class, the abilities need the sets, a continued
// run's record may change the class).
public sealed partial class Character
{
    public const string NormalStartMap = "Verdmoor_Valley_000";
    public const string HardStartMap = "VerdmoorValleyH_000";
    public const string StartMarker = "test000";
    public const string FirstTutorial = "tutorial000";

    // The first avatar keeps the slot; a duplicate from a reloaded scene takes itself away.
    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            RemoveSelf();
            return;
        }
        instance = this;

        displayComponents = new();
        currentItemAbilities = new();
        currentSkillAbilities = new();
        currentTagResists = new();
        currentGameZone = new();
        currentItemTrigger = new();
        soulExtractSaveData = new SoulExtractSaveData();
        elementalSoulDropSaveData = new ElementalSoulDropSaveData();

        characterStat = CharacterStat.GetInstance();
        characterStat.SetRawCharacterStat(new RawCharacterStat());
        characterClass = ParseClass(PreferenceKeys.CharacterClassType.Get(), "preference \"CharacterClassType\"");

        LoadInventoryData();
        LoadSkillData();
        LoadSlotData();
        LoadEquipmentData();
        elementalSoulDropSaveData = ElementalSoulDropSaveDataManager.LoadElementalSoulDropSaveData();
        soulExtractSaveData = SoulExtractSaveDataManager.LoadSoulExtractData();
        ElementalSoulData.GetInstance().CorrectElementalSkill();
        AutoStatManager.GetInstance().LoadStatData();
        if (PreferenceKeys.CurrentEquipmentSetIndex.Exists()) currentEquipmentSetIndex = StoredSetIndex();

        ApplySkillAbilities(null);
        ApplyItemAbilities();

        // Read while "isContinue" still tells a new run from a continued one: the end of this step sets it.
        BossKillData.GetInstance();
        bool isContinue = PreferenceKeys.IsContinue.Get() != 0;
        gameSpeed = StoredGameSpeed();

        if (isContinue) ContinueRun();
        else StartNewRun();

        LoadEquipmentData();
        InstallClassAnimation();

        CharacterStatUpdate();
        CharacterStaminaUpdate();
        PreferenceKeys.IsContinue.Set(1);
        // Shown on every start of the first run until its first fight, so a player who leaves before fighting sees it again.
        if (PreferenceKeys.PlayCount.Get(1) <= 1 && encounterCount == 0) TutorialWindow.Open(FirstTutorial);
    }

    private void ContinueRun()
    {
        var record = CharacterSaveDataManager.LoadCharacterData();
        if (record is null)
        {
            // No readable record: a fresh start, but without the extracted-energy bonus. Said in the
            // log, as a missing file reads no differently from a new run's and the player's level is gone.
            Platform.Log.Warning("No readable character record to continue; the character starts anew on the start map");
            currentStamina = GetMaxStamina();
            GoToStartMap();
            return;
        }
        RestoreRecord(record);
        // An interrupted map change left its destination marker; otherwise the record's place stands.
        var fallback = PreferenceKeys.SceneMovementTriggerFallback;
        var marker = fallback.Exists() ? fallback.Get() : "";
        if (record.mapName == ActiveSceneName()) ArriveInPlace(marker);
        else if (Host?.Scenes.IsRegistered(record.mapName) == false)
        {
            Platform.Log.Warning($"The character record names the map {LogText.Quote(record.mapName)}, which the game does not have; the run goes on at the start map");
            GoToStartMap();
        }
        else Teleport(record.mapName, marker);
    }

    private void StartNewRun()
    {
        currentStamina = GetMaxStamina();
        energy += soulExtractSaveData.GetTotalEnergy();
        GoToStartMap();
    }

    /// <summary>The map a run of the stored difficulty begins in.</summary>
    public static string StartMap() => PreferencesUtility.gameDifficulty == BossKey.Normal ? NormalStartMap : HardStartMap;

    private void GoToStartMap()
    {
        if (StartMap() == ActiveSceneName()) ArriveInPlace(StartMarker);
        else Teleport(StartMap(), StartMarker);
    }

    /// <summary>The saved skill levels, or the default book written at once when there is no file.</summary>
    public void LoadSkillData()
    {
        if (!SkillSaveDataManager.LoadSkillData()) SkillSaveDataManager.SaveSkillData();
    }

    private void InstallClassAnimation()
    {
        if (Node.GetComponent<Animator>() is not { } animator) return;
        var controller = characterClass switch
        {
            EnumEntityClass.Warrior => warriorAnimator,
            EnumEntityClass.Mage => mageAnimator,
            EnumEntityClass.Archer => archerAnimator,
            _ => animator.controller,
        };
        animator.controller = controller ?? animator.controller;
        animator.SetFloat("deltaX", 0f);
        animator.SetFloat("deltaY", -1f);
    }

    /// <summary>An index past the scene's sets (a scene with fewer sets, a hand-edited value) would leave the character with no set at all.</summary>
    private int StoredSetIndex()
    {
        int index = PreferenceKeys.CurrentEquipmentSetIndex.Get();
        if (index >= 0 && index < equipmentSets.Count) return index;
        Platform.Log.Warning($"Warning : stored equipment set {index} does not exist; set 0 is used");
        return 0;
    }

    /// <summary>The battle loop divides its waits by the speed: 0 or a negative value would stall or skip every wait.</summary>
    private static int StoredGameSpeed()
    {
        int speed = PreferenceKeys.Speed.Get();
        if (speed >= 1 && speed <= MaxGameSpeed && (speed & (speed - 1)) == 0) return speed;
        Platform.Log.Warning($"Warning : stored battle speed {speed} is not 1, 2, 4, 8 or 16; the speed is 1");
        return 1;
    }

    private string ActiveSceneName() => Host?.Scenes.ActiveSceneName ?? "";

    /// <summary>
    /// A stored class text that names no playable class (a hand-edited preference) would give
    /// per-class files no folder; the run goes on as a Warrior instead.
    /// </summary>
    private static EnumEntityClass ParseClass(string text, string source)
    {
        if (CharacterClassName.IsKnown(text)) return Enum.Parse<EnumEntityClass>(text);
        Platform.Log.Warning($"Warning : {source} names no class ({LogText.Quote(text)}); the character is a Warrior");
        return EnumEntityClass.Warrior;
    }
}

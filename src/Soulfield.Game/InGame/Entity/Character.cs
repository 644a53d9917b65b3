using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.Entity;

/// <summary>
/// The player's avatar, reachable from everywhere through <see cref="instance"/>. It owns the
/// run's state, reads every save family when it is created and writes the character record at the
/// run's safe points.
/// </summary>
public sealed partial class Character : Component, IWorldCharacter
{
    public const int EnergyAtConstruction = 25;

    public static Character? instance;

    static Character()
    {
        ProcessSingletons.OnReset(() => instance = null);
        RunLinks.InstallCharacter(Live);
    }

    // Saved in the character record.
    public BigInteger energy = EnergyAtConstruction;
    public BigInteger gold;
    public BigInteger winCount;
    public BigInteger encounterCount;
    public float currentStamina;
    public EnumEntityClass characterClass;
    public CharacterStat characterStat = CharacterStat.GetInstance();

    // Kept in the other stores; the scene gives the defaults.
    [Setting] public List<bool> accLocked = new();
    public int gameSpeed = 1;
    public SoulExtractSaveData soulExtractSaveData = new();
    public ElementalSoulDropSaveData elementalSoulDropSaveData = new();

    // Never saved.
    public List<ItemAbility> currentItemAbilities = new();
    public List<string> currentTagResists = new();
    public bool energyPending;
    public bool movementBlocked;

    // Scene references.
    [Setting] public Label? goldText;
    [Setting] public Label? gameSpeedText;
    [Setting] public ShortSetItemInformationController? setItemInformation;
    [Setting] public Weapon? warriorDefaultWeapon;
    [Setting] public Weapon? mageDefaultWeapon;
    [Setting] public Weapon? archerDefaultWeapon;
    [Setting] public ActiveSkill? warriorDefaultSkill;
    [Setting] public ActiveSkill? mageDefaultSkill;
    [Setting] public ActiveSkill? archerDefaultSkill;
    [Setting] public Sprite? upImage;
    [Setting] public AnimationController? warriorAnimator;
    [Setting] public AnimationController? mageAnimator;
    [Setting] public AnimationController? archerAnimator;

    public static Character? GetInstance() => instance;

    /// <summary>The character while it is alive: none before the first one and once it is destroyed.</summary>
    public static Character? Live() => instance.Exists() ? instance : null;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public EnumEntityClass GetCurrentClass() => characterClass;

    /// <summary>The battle screen's picture of the character.</summary>
    public Sprite? GetDefaultImage() => upImage;

    /// <summary>The weapon the base attack scales with: the current set's weapon slot, none when empty.</summary>
    public Weapon? GetCurrentWeapon() => GetCurrentEquipmentSet()?.weapon;

    public void BlockMovement() => movementBlocked = true;

    public void EnableMovement() => movementBlocked = false;
}

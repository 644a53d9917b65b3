using InGame.Data;
using InGame.Data.Item;
using Soulfield.Engine.Core;

namespace InGame.Entity;

/// <summary>
/// The player's avatar, reachable from everywhere through <see cref="instance"/>. It owns the
/// run's class, its accessory locks and the ability lines that feed the statistics.
/// </summary>
public sealed partial class Character : Component
{
    public static Character? instance;

    static Character() => ProcessSingletons.OnReset(() => instance = null);

    [Setting] public EnumEntityClass characterClass;
    [Setting] public List<bool> accLocked = new();

    public CharacterStat characterStat = CharacterStat.GetInstance();
    public List<ItemAbility> currentItemAbilities = new();
    public List<string> currentTagResists = new();

    private Weapon? currentWeapon;

    public static Character? GetInstance() => instance;

    // The first avatar keeps the slot; a duplicate from a reloaded scene takes itself away.
    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            RemoveSelf();
            return;
        }
        instance = this;
        characterStat = CharacterStat.GetInstance();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public EnumEntityClass GetCurrentClass() => characterClass;

    /// <summary>The weapon the base attack scales with; none when the weapon slot is empty.</summary>
    public Weapon? GetCurrentWeapon() => currentWeapon;

    public void SetCurrentWeapon(Weapon? weapon) => currentWeapon = weapon;

    /// <summary>
    /// The notification after every change of the character's state: refreshes every display,
    /// then the derived statistics (so displays see the previous recomputation).
    /// </summary>
    public void CharacterStatUpdate()
    {
        DisplayRefresh.RefreshAll(this);
        characterStat.GetRawCharacterStat().RefreshMaxExp();
        UpdateAbility();
    }

    public void UpdateAbility() =>
        CharacterStat.UpdateStat(characterStat.GetRawCharacterStat(), currentItemAbilities, currentSkillAbilities.Select(line => line.GetAbility()));

    /// <summary>Called by the inventory after a held count falls: worn items no longer held are taken off.</summary>
    public void CorrectEquipmentSet()
    {
        foreach (var set in equipmentSets) set.CorrectEquipmentSet();
        if (currentWeapon is null) return;
        if (ItemCollection.GetInstance().allCollection.TryGetValue(currentWeapon.itemID, out var status) && status.getCount() > 0) return;
        currentWeapon = null;
    }

    public bool IsAccLocked(int slot) => slot >= 0 && slot < accLocked.Count && accLocked[slot];

    public List<bool> GetAccLocked() => accLocked;

    /// <summary>How many of a mob's tags the equipment resists; a tag the mob lists twice counts twice.</summary>
    public int GetResistCount(List<string> mobTagList) => mobTagList.Count(currentTagResists.Contains);
}

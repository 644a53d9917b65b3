using System.Numerics;
using InGame.Data.Ability;
using InGame.Data.Item;
using Soulfield.Engine.Core;
using AbilityAsset = InGame.Data.Ability.Ability;

namespace InGame.Data;

/// <summary>
/// The character's raw statistics and the ability set built from them. Every part of the game
/// reads a statistic of the character through <see cref="GetAbilityAmount"/>.
/// </summary>
public sealed partial class CharacterStat
{
    private static CharacterStat? instance;

    static CharacterStat() => ProcessSingletons.OnReset(() => instance = null);

    // The class defences in class order: a class defends its own attack type poorly and the two others well.
    private static readonly (EnumEntityClass Class, string Defence, string Stat)[] ClassDefences =
    {
        (EnumEntityClass.Warrior, StatNames.MeleeDefence, StatNames.Strength),
        (EnumEntityClass.Mage, StatNames.MagicalDefence, StatNames.Intelligence),
        (EnumEntityClass.Archer, StatNames.RangedDefence, StatNames.Dexiterity),
    };

    private RawCharacterStat rawCharacterStat = new();
    private readonly AbilitySet abilitySet = new();

    private CharacterStat() { }

    public static CharacterStat GetInstance() => instance ??= new CharacterStat();

    public RawCharacterStat GetRawCharacterStat() => rawCharacterStat;

    public void SetRawCharacterStat(RawCharacterStat raw) => rawCharacterStat = raw;

    public AbilitySet GetAbilitySet() => abilitySet;

    public static double GetAbilityAmount(string abilityStr) => GetInstance().abilitySet.GetAbilityAmount(abilityStr);

    public static BigInteger GetMaxEXP(BigInteger level) => level * level + 3;

    /// <summary>
    /// Rebuilds the character's set from the raw stats, the fixed base values, the item lines and
    /// the skill lines, then adds the class defences and three base-attack contributions.
    /// </summary>
    public static void UpdateStat(RawCharacterStat raw, List<ItemAbility> itemAbilities, IEnumerable<AbilityData> skillAbilities)
    {
        var set = GetInstance().abilitySet;
        var list = new List<AbilityData>();
        Add(list, StatNames.Strength, (double)raw.statStr);
        Add(list, StatNames.Intelligence, (double)raw.statInt);
        Add(list, StatNames.Dexiterity, (double)raw.statDex);
        Add(list, StatNames.Vitality, (double)raw.statVit);
        Add(list, StatNames.Endurance, (double)raw.statEnd);
        Add(list, StatNames.Stamina, 10);
        Add(list, StatNames.MovementSpeed, 4);
        Add(list, StatNames.CriticalRate, 10);
        Add(list, StatNames.CriticalDamage, 10);
        Add(list, StatNames.AvoidRate, 5);
        foreach (var line in itemAbilities) list.Add(line.GetAbility());
        list.AddRange(skillAbilities);
        set.SetAbility(list);

        var character = RunLinks.Character;
        var characterClass = character?.GetCurrentClass() ?? EnumEntityClass.None;
        foreach (var (defenceClass, defence, stat) in ClassDefences)
        {
            double factor = defenceClass == characterClass ? 0.5 : 1.5;
            if (Registered(defence) is { } ability) set.AddAbility(new AbilityData(ability, factor * set.GetAbilityAmount(stat)));
        }

        double baseAttack = (double)GetBaseAttack(character?.GetCurrentWeapon(), characterClass);
        if (Registered(StatNames.Attack) is { } attack)
        {
            for (int i = 0; i < 3; i++) set.AddAbility(new AbilityData(attack, baseAttack));
        }
        set.RefreshDict();
    }

    // A statistic the ability package lacks gets no contribution; reading it reports the missing name.
    private static AbilityAsset? Registered(string name) => AbilityCollection.GetInstance().GetAbility(name);

    private static void Add(List<AbilityData> list, string name, double amount)
    {
        if (Registered(name) is { } ability) list.Add(new AbilityData(ability, amount));
    }
}

using System.Numerics;
using InGame.Data.Mob;
using InGame.Data.Skill;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.Data.BattleInstance;

/// <summary>
/// The mob's side of a fight. Health, gold and EXP are taken from the template when the fight
/// starts; the mob takes no buffs, debuffs or healing.
/// </summary>
public sealed partial class BattleMob : AbstractInstance
{
    public AbstractMob mob;
    public string name;
    public BigInteger currentHealth;
    public BigInteger gold;
    public BigInteger exp;
    /// <summary>The character's passive-skill lines of the mob's last action; kept for reading only.</summary>
    public Ability.AbilitySet abilitySet;
    /// <summary>Enemy skills cooling down, by skill ID, and the mob actions until each is ready.</summary>
    public Dictionary<string, int> pendingTurnCount;

    public BattleMob(AbstractMob mob)
    {
        abilitySet = new Ability.AbilitySet();
        ApplySkillAbilities(null);
        this.mob = mob;
        currentHealth = GetMaxHealth();
        gold = mob.GetGold();
        exp = mob.GetEXP();
        name = mob.GetName();
        pendingTurnCount = new Dictionary<string, int>(StringComparer.Ordinal);
    }

    /// <summary>Also switches the character's conditional passive skills for this battle.</summary>
    public void ApplySkillAbilities(Battle? battle)
    {
        var lines = SkillCollection.GetInstance().GetCurrentCharacterBuff(battle);
        abilitySet.SetAbility(lines.Select(line => line.GetAbility()).ToList());
    }

    /// <summary>Layers of the health bar: one, or two per soul level and one more for a boss.</summary>
    public int GetHealthBarCount() => mob.IsBoss() ? 2 * mob.GetSoulLevel() + 1 : 1;

    public BigInteger GetHealth() => currentHealth;
    public BigInteger GetGold() => gold;
    public BigInteger GetExp() => exp;
    public string GetName() => name;
    public BigInteger GetLV() => mob.GetLV();
    public List<string> GetTagList() => mob.GetTagList();
    public bool IsBoss() => mob.IsBoss();
    public int GetSoulLv() => mob.IsBoss() ? mob.GetSoulLevel() : 0;
    public AbstractMob GetMobData() => mob;

    public override BigInteger GetMaxHealth() => mob.GetHP();
    public override BigInteger GetMaxMana() => 0;
    public override bool GetCritical() => false;
    public override float GetCriticalDamage() => 0f;

    public override void Recover(BigInteger damageAmount) { }
    public override void RegenerateHP(BigInteger amount) { }
    public override void RegenerateMana(BigInteger amount) { }
    public override void Buff(BuffAsset buff) { }
    public override void Debuff(DebuffAsset debuff) { }

    public override float GetTotalElementalDamageBonus(AbstractInstance target) => ElementalBonus(this, target);
    public override float GetElementalDamage(EnumElemental elemental) => mob.GetElementalDamage(elemental);
    public override float GetElementalDefence(EnumElemental elemental) => mob.GetElementalDefence(elemental);
    public override EnumEntityClass GetEntityClass() => mob.GetEntityClass();
}

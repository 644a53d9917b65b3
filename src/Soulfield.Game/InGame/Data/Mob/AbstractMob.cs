using System.Numerics;
using InGame.Data.Skill;
using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;

namespace InGame.Data.Mob;

/// <summary>
/// A kind of enemy as authored in content: picture, class, elements, level, rates, skills, drops
/// and tags. Templates never change at run time; a battle fights a fresh instance made by
/// <see cref="newMobInstance"/>, which shares the template's lists.
/// </summary>
public partial class AbstractMob : DataAsset, IMobDefenceTemplate
{
    public Sprite? mobSprite;
    public Vector2 imageOffset;
    public string description = "";
    public EnumEntityClass mobClass = EnumEntityClass.Warrior;
    public List<ElementalElement> elementalDamage = new();
    public List<ElementalElement> elementalDefence = new();
    public long integratedElementalDefence = -1;
    public long lv;
    public string difficulty = "";
    public float hpRate = 1f;
    public float atkRate = 1f;
    public float expRate = 1f;
    public float goldRate = 1f;
    public float defReqRate = 1f;
    public bool hidden;
    public List<EnemyActiveSkill> skills = new();
    public long customHP = -1;
    public long customATK = -1;
    public float maxDefenceRatio = 2f;
    public List<DropProperty> dropTable = new();
    public List<string> tagList = new();

    /// <summary>
    /// The divisor of the damage this mob takes. Single precision throughout; never below 0.5.
    /// </summary>
    public virtual float getDefenceRatio(float characterDefIgnore, EnumEntityClass attackType)
    {
        float r = maxDefenceRatio;
        if (attackType == mobClass) r *= 1.1f;
        return DefenceRatioOf(r, characterDefIgnore);
    }

    public virtual BigInteger GetLV() => lv;

    /// <summary>A fresh mob of this template's own kind at <paramref name="level"/>.</summary>
    public virtual AbstractMob newMobInstance(BigInteger level)
    {
        var mob = new AbstractMob();
        InitNewMob(mob, level);
        return mob;
    }

    public virtual void IncreaseLv() { }

    public virtual bool IsBoss() => false;

    public virtual int GetSoulLevel() => 0;

    public virtual bool Extracted() => false;

    public string GetDifficulty() => difficulty;
    public Sprite? GetSprite() => mobSprite;
    public Vector2 GetImageOffset() => imageOffset;
    public List<DropProperty> GetDropTable() => dropTable;

    /// <summary>The asset name: shown to the player and the key of the mob's drop counters.</summary>
    public string GetName() => name;

    public float GetEXPRate() => expRate;
    public float GetGoldRate() => goldRate;
    public float GetDefReqRate() => defReqRate;
    public EnumEntityClass GetEntityClass() => mobClass;
    public List<string> GetTagList() => tagList;
    public string GetDescription() => description;
    public bool IsHidden() => hidden;
    public List<EnemyActiveSkill> GetSkills() => skills;

    public void SetLV(long level) => lv = level;

    /// <summary>Raises every row's chance by half; the table is shared with every instance.</summary>
    public void IncreaseDroprate()
    {
        foreach (var row in dropTable) row.probablity *= 1.5f;
    }

    /// <summary>The defaults a template returns to when it is reset while authoring.</summary>
    public virtual void ResetToAuthoringDefaults()
    {
        hpRate = 1f;
        atkRate = 1f;
    }

    /// <summary>Copies what a fight reads from this template; the lists are shared, not copied.</summary>
    protected void InitNewMob(AbstractMob mob, BigInteger level)
    {
        mob.name = name;
        mob.lv = ToLevel(level);
        mob.mobSprite = mobSprite;
        mob.imageOffset = imageOffset;
        mob.description = description;
        mob.mobClass = mobClass;
        mob.elementalDamage = elementalDamage;
        mob.elementalDefence = elementalDefence;
        mob.hpRate = hpRate;
        mob.atkRate = atkRate;
        mob.expRate = expRate;
        mob.goldRate = goldRate;
        mob.defReqRate = defReqRate;
        mob.customHP = customHP;
        mob.customATK = customATK;
        mob.integratedElementalDefence = integratedElementalDefence;
        mob.dropTable = dropTable;
        mob.tagList = tagList;
        mob.skills = skills;
    }

    protected static float DefenceRatioOf(float ratio, float characterDefIgnore)
    {
        float v = (100f - characterDefIgnore) * ratio / 100f;
        return MathF.Max(v, 1f) * 0.5f;
    }

    // Levels come from zones and bosses; one past the 64-bit range is held at its edge rather
    // than throwing inside a battle.
    private static long ToLevel(BigInteger level) =>
        level > long.MaxValue ? long.MaxValue : level < long.MinValue ? long.MinValue : (long)level;
}

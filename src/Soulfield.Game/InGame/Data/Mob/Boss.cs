using System.Numerics;

namespace InGame.Data.Mob;

/// <summary>
/// A boss: sturdier and richer than the curves give an ordinary mob, with an extraction level and
/// elemental soul rewards.
/// </summary>
public partial class Boss : AbstractMob
{
    public int soulLv = 1;
    public int progressionLevel;
    public List<ElementalSoulData> elementalSoulDrops = new();

    /// <summary>A boss resists every class alike.</summary>
    public override float getDefenceRatio(float characterDefIgnore, EnumEntityClass attackType) =>
        DefenceRatioOf(maxDefenceRatio * 1.3f, characterDefIgnore);

    public override BigInteger GetHP() => base.GetHP() * 5 / 3;

    public override BigInteger GetATK() => base.GetATK() * 105 / 100;

    public override BigInteger GetEXP() => base.GetEXP() * 3 / 2;

    public override BigInteger GetGold() => base.GetGold() * 2;

    /// <summary>A fresh boss; its soul rewards stay with the template, which the battle end reads.</summary>
    public override AbstractMob newMobInstance(BigInteger level)
    {
        var boss = new Boss();
        InitNewMob(boss, level);
        boss.soulLv = soulLv;
        boss.progressionLevel = progressionLevel;
        return boss;
    }

    public override bool IsBoss() => true;

    public override int GetSoulLevel() => soulLv;

    public override bool Extracted() => false;

    public int GetProgressionLevel() => progressionLevel;

    public List<ElementalSoulData> GetElementalSoulDrops() => elementalSoulDrops;

    public int GetElementalSoulCount(EnumElemental elemental)
    {
        long sum = 0;
        foreach (var row in elementalSoulDrops)
            if (row.elementalType == elemental) sum += row.count;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    public void SetSoulLevel(int level) => soulLv = level;

    public void SetProgressionLevel(int level) => progressionLevel = level;
}

/*
 * Casts a list of buffs whose strength follows the skill's level. OnActive takes that level from
 * the skill book, while the description takes it from its caller; both build their buffs through
 * LevelledCopy, so text and effect agree for the same level.
 */
using System.Text;
using InGame.Data.BattleInstance;
using BuffAsset = InGame.Data.BattleEffect.Buff;

namespace InGame.Data.Skill;

/// <summary>Gives the caster copies of its buffs raised to the skill's level, then attacks normally.</summary>
public class GeneralBuffSkill : ActiveSkill
{
    public List<BuffAsset> buffList = new();

    public override void OnActive(AbstractInstance target)
    {
        int level = (int)GetCurrentLevel();
        foreach (var buff in buffList) target.Buff(LevelledCopy(buff, level));
    }

    public override void Attack(AbstractInstance from, AbstractInstance to) => from.Attack(to);

    public override string GetLongDescription(long level)
    {
        var text = new StringBuilder(ElementLine()).Append("This skill give you buff :\n");
        foreach (var buff in buffList) text.Append(LevelledCopy(buff, (int)level).GetDescription());
        return text.Append(ManaLine(level)).ToString();
    }

    private static BuffAsset LevelledCopy(BuffAsset buff, int level)
    {
        // The listed buff belongs to shared content, so the level goes on a clone; set on the
        // asset itself, it would outlast this cast.
        var copy = (BuffAsset)buff.CloneAsset();
        copy.level = level;
        return copy;
    }
}

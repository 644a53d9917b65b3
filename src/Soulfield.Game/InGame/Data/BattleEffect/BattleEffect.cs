using System.Text;
using InGame.Data.Skill;
using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;

namespace InGame.Data.BattleEffect;

/// <summary>
/// A timed change of statistics during a fight. The asset stays as authored; the battle works
/// on copies whose <see cref="level"/> the applying skill sets.
/// </summary>
public abstract class BattleEffect : DataAsset
{
    public Sprite? effectIcon;
    public int duration;
    public int level = 1;
    public List<SkillAbility> abilities = new();

    public Sprite? GetIcon() => effectIcon;

    /// <summary>At level 1 the asset's own list; otherwise a fresh list with every amount raised to the level.</summary>
    public List<SkillAbility> GetAbilities()
    {
        if (level == 1) return abilities;
        return abilities.Select(a => new SkillAbility(a.GetAbility() * level, a.GetTarget())).ToList();
    }

    public abstract string GetDescription();

    /// <summary>A copy with its own ability list, so a levelled copy never reaches back into the asset.</summary>
    public override DataAsset CloneAsset()
    {
        var copy = (BattleEffect)base.CloneAsset();
        copy.abilities = new List<SkillAbility>(abilities);
        return copy;
    }

    /// <summary>One line per ability (empty for an amount of 0), then the duration line.</summary>
    protected string DescribeEffect()
    {
        var text = new StringBuilder();
        foreach (var ability in abilities) text.Append(ability.GetAbilityInString(level)).Append('\n');
        text.Append(TextFormat.Format("Duration : {0}s\n", duration));
        return text.ToString();
    }
}

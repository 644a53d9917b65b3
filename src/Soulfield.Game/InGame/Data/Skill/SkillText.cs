using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>Number pieces shared by the skill and effect texts.</summary>
public static class SkillText
{
    /// <summary>
    /// A stored fraction as a percentage, multiplied in single precision and printed plainly, so
    /// 1.8 reads "180" rather than "180.00002".
    /// </summary>
    public static string Percent(float fraction) => TextFormat.Plain((float)(fraction * 100f));

    /// <summary>The element's text; <see cref="EnumElemental.Count"/> has none and shows empty.</summary>
    public static string Element(EnumElemental elemental) => Elemental.GetInfo(elemental)?.abilityDescription ?? "";
}

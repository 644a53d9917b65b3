using System.Numerics;
using InGame.UI;
using Soulfield.Engine.Rendering;

namespace Soulfield.Smoke.Tests;

/// <summary>Where the class page's controller puts its skill bars: from the bar area's top, a step apart.</summary>
public static class ClassPageRects
{
    /// <summary>Skill bar <paramref name="index"/> of a class page lying over <paramref name="page"/>.</summary>
    public static RectF SkillBar(RectF page, int index)
    {
        var area = ClassPageLayout.SkillBarArea.In(ClassPageLayout.SkillList.In(page));
        var bar = ClassPageLayout.Bar with { AnchoredPosition = new Vector2(0f, CharacterClassController.FirstBarY - CharacterClassController.BarStep * index) };
        return bar.In(area);
    }
}

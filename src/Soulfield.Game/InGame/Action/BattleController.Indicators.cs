/*
 * Shows how the two sides of a fight compare in elements and defence. The turn loop calls
 * RefreshUI after each character step, and it reads the current values from the running battle, so
 * nothing is cached between calls. Images and labels that are not set are skipped.
 */
using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.Action;

// The element and defence indicators of the battle screen.
public sealed partial class BattleController
{
    public const float AbsentElementAlpha = 0.25f;
    /// <summary>
    /// The index links each element to its image in both lists, so reordering this array means
    /// reordering the images too.
    /// </summary>
    private static readonly EnumElemental[] ShownElements = [EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water];

    [Setting] public Node? mobElementGroup;
    [Setting] public Node? characterElementGroup;
    /// <summary>One image per element, in the order Air, Nature, Fire, Water.</summary>
    [Setting] public List<Image> mobElementImages = new();
    [Setting] public List<Image> characterElementImages = new();
    [Setting] public Label? mobBonusText;
    [Setting] public Label? characterBonusText;
    [Setting] public Color noDefColor;
    [Setting] public Color lowDefColor;
    [Setting] public Color lowMidDefColor;
    [Setting] public Color midDefColor;
    [Setting] public Color midHighDefColor;
    [Setting] public Color highDefColor;
    [Setting] public Image? defenceImage;
    [Setting] public Label? defenceText;

    public void RefreshUI()
    {
        if (battle is null) return;
        var side = battle.GetCharacterInstance();
        var mob = battle.GetMobInstance();
        // Each bonus is a factor seen from one side against the other. The labels show its
        // distance from 1: 1.25 becomes 25.0% and 0.8 becomes -20.0%.
        float bonusC = side.GetTotalElementalDamageBonus(mob);
        float bonusM = mob.GetTotalElementalDamageBonus(side);

        // A list may be shorter than four or hold empty entries; those elements are not drawn. An
        // element with no damage is dimmed, not hidden.
        for (int i = 0; i < ShownElements.Length; i++)
        {
            if (i < mobElementImages.Count && mobElementImages[i] is { } mobImageOfElement)
                mobImageOfElement.color = Color.White.WithAlpha(mob.GetElementalDamage(ShownElements[i]) > 0 ? 1f : AbsentElementAlpha);
            if (i < characterElementImages.Count && characterElementImages[i] is { } characterImageOfElement)
                characterImageOfElement.color = Color.White.WithAlpha(side.GetElementalDamage(ShownElements[i]) > 0 ? 1f : AbsentElementAlpha);
        }
        Show(mobElementGroup, true);
        Show(characterElementGroup, true);
        if (characterBonusText is not null) characterBonusText.text = TextFormat.Format("{0:0.0}%", (bonusC - 1) * 100);
        if (mobBonusText is not null) mobBonusText.text = TextFormat.Format("{0:0.0}%", (bonusM - 1) * 100);

        // The element display needs only the battle, but the defence part reads currentMob and is
        // left unchanged without one.
        if (currentMob is null) return;
        float r = CharacterStat.GetDefenceRatio(currentMob);
        if (defenceImage is not null) defenceImage.color = DefenceColor(r);
        // The ratio becomes a percentage: 1 gives 0.00%, 2 gives 50.00% and 4 gives 75.00%.
        if (defenceText is not null) defenceText.text = TextFormat.Format("{0:0.00}%", 100 - 100 / r);
    }

    /// <summary>
    /// Arms are tried from the top and each upper bound is exclusive, so they must stay in
    /// ascending order. A ratio of 2.9 gives lowDefColor, while exactly 3 gives lowMidDefColor.
    /// </summary>
    public Color DefenceColor(float ratio) => ratio switch
    {
        < 1.1f => noDefColor,
        < 3f => lowDefColor,
        < 5f => lowMidDefColor,
        < 7f => midDefColor,
        < 9f => midHighDefColor,
        _ => highDefColor,
    };
}

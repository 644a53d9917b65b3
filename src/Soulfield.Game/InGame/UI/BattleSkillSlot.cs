/*
 * Keeps the state of one skill slot and paints it onto optional widgets, so a slot with missing
 * widgets still counts and toggles. SetSkill comes first: it stores the skill, resets the counter
 * and switch, and picks one of three looks: empty, unavailable or usable. After that StartCool
 * loads the counter from the skill's cool-down, and each Turn call lowers it by one and redraws
 * the indicator. Levels are looked up in the skill collection on each use, not stored here.
 */
using InGame.Data;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One slot of the battle skill bar: its skill, the character actions until it is ready, and its on/off switch.</summary>
public sealed class BattleSkillSlot : Component, ISkillBarSlot
{
    public const string NoSkillText = "No Skill";
    public const string UnavailableText = "Unavailable";
    public const string BasicSkillText = "Basic Skill";
    public const string SkillOnText = "Skill On";
    public const string SkillOffText = "Skill Off";

    [Setting] public Image? skillIcon;
    [Setting] public Sprite? noneSkillIcon;
    [Setting] public Outline? skillIconOutline;
    [Setting] public Image? turnIndicator;
    [Setting] public Label? turnIndicatorText;
    [Setting] public Outline? skillToggleOutline;
    [Setting] public Label? skillToggleText;
    [Setting] public Color defaultColor = Color.White;
    [Setting] public Color notAvailableColor = Color.White;
    [Setting] public Color highlightColor = Color.White;
    /// <summary>
    /// Changes only the toggle's outline and caption in SetSkill; cool-down and highlighting work
    /// the same for such a slot.
    /// </summary>
    [Setting] public bool isDefaultSkillSlot;

    public ActiveSkill? skill;
    /// <summary>
    /// Turn calls left until the skill is ready; Turn stops lowering it at 0.
    /// </summary>
    public int cooldownCount;
    public bool isOn = true;
    public bool highlighted;

    public override void OnCreate()
    {
        isOn = true;
        highlighted = false;
        cooldownCount = 0;
    }

    /// <summary>The skill's level in the skill book; 0 when the book does not hold it.</summary>
    public static long LevelOf(ActiveSkill skill) =>
        SkillCollection.GetInstance().allSkillCollection.TryGetValue(skill.skillID, out var status) ? status.skillUpgradeCount : 0;

    public ActiveSkill? GetSkill() => skill;

    public int GetCool() => cooldownCount;

    public bool GetOnOff() => isOn;

    public void SetSkill(ActiveSkill? newSkill)
    {
        skill = newSkill;
        // Must be reset before CoolDownShare reads it below, so a newly set skill starts with an
        // indicator fill of 0.
        cooldownCount = 0;
        isOn = true;
        highlighted = false;
        if (newSkill is null)
        {
            SetIcon(noneSkillIcon);
            Paint(skillIconOutline, notAvailableColor);
            Paint(skillToggleOutline, notAvailableColor);
            turnIndicator?.Node.SetActive(false);
            SetToggleText(NoSkillText);
            return;
        }
        SetIcon(newSkill.GetSprite());
        long level = LevelOf(newSkill);
        // A skill missing from the book counts as level 0 and ends here, before mana cost or
        // cool-down is asked for at that level. The skill field stays set, so GetSkill still
        // returns it.
        if (level <= 0)
        {
            turnIndicator?.Node.SetActive(false);
            Paint(skillIconOutline, notAvailableColor);
            Paint(skillToggleOutline, notAvailableColor);
            SetToggleText(UnavailableText);
            return;
        }
        if (turnIndicator is not null)
        {
            turnIndicator.Node.SetActive(true);
            turnIndicator.fillAmount = CoolDownShare(newSkill, level);
        }
        // This label carries the mana cost at the current level, not the turns left, so Turn does
        // not rewrite it.
        if (turnIndicatorText is not null) turnIndicatorText.text = TextFormat.Format("{0}", newSkill.GetManaCost(level));
        Paint(skillIconOutline, highlighted ? highlightColor : defaultColor);
        Paint(skillToggleOutline, isDefaultSkillSlot ? notAvailableColor : defaultColor);
        SetToggleText(isDefaultSkillSlot ? BasicSkillText : isOn ? SkillOnText : SkillOffText);
    }

    /// <summary>The cool-down of the skill at its level in the skill book, when the character uses the slot.</summary>
    public void StartCool()
    {
        if (skill is null) return;
        // Clamped while still a long, because a bare cast to int could wrap a huge cool-down into
        // a wrong or negative count. The indicator is not redrawn until the next Turn.
        cooldownCount = (int)Math.Clamp(skill.GetSkillCoolDown(LevelOf(skill)), int.MinValue, int.MaxValue);
    }

    public void Turn()
    {
        // Lowered before the redraw: a cool-down of 4 shows 3 / 4 = 0.75 after the first call and
        // 0 after the fourth.
        if (cooldownCount > 0) cooldownCount--;
        if (skill is not null && turnIndicator is not null) turnIndicator.fillAmount = CoolDownShare(skill, LevelOf(skill));
    }

    /// <summary>The slot's on/off control: switched-off slots are skipped only by the automatic choice.</summary>
    public void ToggleOnOff()
    {
        isOn = !isOn;
        SetToggleText(isOn ? SkillOnText : SkillOffText);
        // The controller is told after the flag has flipped, so it sees the new value; without a
        // controller only the slot changes.
        BattleSkillController.GetInstance()?.UpdateNextSkill();
    }

    public void Highlight()
    {
        highlighted = true;
        Paint(skillIconOutline, highlightColor);
    }

    public void UnHighlight()
    {
        highlighted = false;
        Paint(skillIconOutline, defaultColor);
    }

    private float CoolDownShare(ActiveSkill of, long level)
    {
        long coolDown = of.GetSkillCoolDown(level);
        // A zero cool-down gives 0 instead of dividing by zero, and the cast to double keeps the
        // fraction that integer division would drop.
        return coolDown == 0 ? 0f : (float)((double)cooldownCount / coolDown);
    }

    private void SetIcon(Sprite? sprite)
    {
        if (skillIcon is not null) skillIcon.sprite = sprite;
    }

    private void SetToggleText(string text)
    {
        if (skillToggleText is not null) skillToggleText.text = text;
    }

    private static void Paint(Outline? outline, Color color)
    {
        if (outline is not null) outline.effectColor = color;
    }
}

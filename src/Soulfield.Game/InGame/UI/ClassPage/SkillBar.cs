/*
 * Shows one skill's level, price and requirement, and trades class points for levels when its
 * buttons are tapped. Init has to run first: it stores the skill ID and the page, binds the
 * buttons and ends in Refresh, which decides what may be tapped. Upgrading and degrading change
 * the points and the level, then both go through AfterChange to update the page, save and reapply
 * the skills.
 */
using InGame.Data.SaveData;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// One class skill on the class page. The buttons' interactable state carries every spending
/// rule, so the handlers themselves do not check again.
/// </summary>
public sealed class SkillBar : Component
{
    public static readonly Color RequirementMet = new(1f, 1f, 1f, 1f);
    public static readonly Color RequirementMissing = new(1f, 0f, 0f, 1f);

    [Setting] public Image? skillImage;
    [Setting] public Label? skillTitle;
    [Setting] public Label? skillDescription;
    [Setting] public Label? levelRequirement;
    [Setting] public Button? upgradeButton;
    [Setting] public Button? degradeButton;

    public CharacterClassController? characterClassController;
    public string skillID = "";
    public long requiredLv;
    public long upgradeCost;

    /// <summary>
    /// Call once per bar, since a second call would add the click listeners again.
    /// </summary>
    public void Init(SkillCollection.SkillStatus status, CharacterClassController page)
    {
        skillID = status.skill.skillID;
        characterClassController = page;
        if (skillImage is not null) skillImage.sprite = status.skill.GetSprite();
        WriteTitle(status);
        if (skillDescription is not null) skillDescription.text = status.skill.skillDescription;
        upgradeCost = status.skill.GetUpgradeCost();
        requiredLv = status.skill.requiredLevel;
        // Bound per clone: listeners copied from the template would point at the template.
        upgradeButton?.onClick.AddListener(UpgradeSkill);
        degradeButton?.onClick.AddListener(DegradeSkill);
        Node.GetComponent<Button>()?.onClick.AddListener(SetSkill);
        Refresh();
    }

    public void Refresh()
    {
        var page = Page;
        var status = Status;
        var points = page.GetClassPoint();
        long level = status.GetCount();
        long cost = status.skill.GetUpgradeCost();
        // A cost of 0 at the current level disables both buttons. With cost 2, 3 points and level
        // 4 of 5 this is true, but the class level check below can still turn it off.
        bool canUpgrade = upgradeCost <= points && level < status.getMaxCount() && cost != 0;
        bool canDegrade = level != 0 && cost != 0;
        WriteTitle(status);
        if (levelRequirement is not null) levelRequirement.text = TextFormat.Format("Lv {0}", requiredLv);
        // Reaching the exact level is enough: a requirement of 10 is met at class level 10 and
        // shown in red at 9.
        bool reached = requiredLv <= page.GetClassLevel();
        if (!reached) canUpgrade = false;
        if (levelRequirement is not null) levelRequirement.color = reached ? RequirementMet : RequirementMissing;
        if (upgradeButton is not null) upgradeButton.Interactable = canUpgrade;
        if (degradeButton is not null) degradeButton.Interactable = canDegrade;
    }

    public void UpgradeSkill()
    {
        var page = Page;
        var status = Status;
        // The price is read and paid before the level rises; afterwards GetUpgradeCost may give
        // the next level's price. If level 1 costs 2 and level 2 costs 3, going from 1 to 2 pays
        // 2.
        InGame.Data.CharacterClassData.LoseCharacterClassPoint(page.GetCharacterClass(), status.skill.GetUpgradeCost());
        SkillCollection.GetInstance().UpgradeSkill(skillID, 1);
        upgradeCost = status.skill.GetUpgradeCost();
        AfterChange(page);
    }

    /// <summary>The cost at the lower level is what the undone upgrade paid.</summary>
    public void DegradeSkill()
    {
        var page = Page;
        var status = Status;
        // The level drops before the price is read. With those same prices, going from 2 back to 1
        // refunds 2, not 3.
        SkillCollection.GetInstance().DegradeSkill(skillID, 1);
        long refund = status.skill.GetUpgradeCost();
        InGame.Data.CharacterClassData.AddCharacterClassPoint(page.GetCharacterClass(), refund);
        upgradeCost = refund;
        AfterChange(page);
    }

    public void SetSkill() => Page.SelectSkill(Status);

    private void AfterChange(CharacterClassController page)
    {
        // Runs after both points and level have changed, so the page, the save and the reapplied
        // skills all work from the new state.
        page.UpdateData();
        SetSkill();
        SkillSaveDataManager.SaveSkillData();
        CharacterClassController.ReapplySkills();
    }

    private void WriteTitle(SkillCollection.SkillStatus status)
    {
        if (skillTitle is null) return;
        // Name, level, maximum and current price, for example "Slash Lv.2/5 (3)".
        skillTitle.text = TextFormat.Format("{0} Lv.{1}/{2} ({3})", status.skill.name, status.GetCount(), status.getMaxCount(), status.skill.GetUpgradeCost());
    }

    private CharacterClassController Page =>
        characterClassController ?? throw new InvalidOperationException($"The skill bar \"{Node.Name}\" was never given its page");

    /// <summary>
    /// Looked up by ID on each use rather than kept, so it depends on the skillID that Init stores.
    /// </summary>
    private SkillCollection.SkillStatus Status => SkillCollection.GetInstance().allSkillCollection[skillID];
}

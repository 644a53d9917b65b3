using InGame.Data;
using InGame.Data.Skill;
using InGame.Entity;
using InGame.UI;
using InGame.UI.Menu;
using Soulfield.BalanceBot.Session;
using Soulfield.Engine.Core;
using Soulfield.Game.World;

namespace Soulfield.BalanceBot.Play;

/// <summary>
/// Spends the class's points on its skills and puts the attacks into the current set's skill
/// slots, through the class page and the equipment page as a player would: first one level of
/// each attack and of the always-on mastery as the class level opens them, then the mastery and
/// the attacks higher. The buff casts first when it is ready, then the strongest attack.
/// </summary>
public sealed class SkillTrainer(BotSession session)
{
    /// <summary>What to learn, in order: a kind of skill and the level to bring it to.</summary>
    private static readonly (Type kind, long level)[] Plan =
    [
        (typeof(GeneralSkill), 1), (typeof(GeneralPassiveSkill), 1), (typeof(GeneralBuffSkill), 1), (typeof(MultipleAssultSkill), 1),
        (typeof(DrainSkill), 1), (typeof(LowHPPassiveSkill), 1), (typeof(GeneralPassiveSkill), 5), (typeof(MultipleAssultSkill), 3),
        (typeof(GeneralSkill), 3), (typeof(GeneralPassiveSkill), 10), (typeof(MultipleAssultSkill), 10), (typeof(GeneralSkill), 10),
        (typeof(DrainSkill), 10), (typeof(LowHPPassiveSkill), 10), (typeof(GeneralBuffSkill), 10),
    ];

    /// <summary>Skill slots 1 to 4 of the set: the kind each holds and its priority (the plain hit in slot 0 keeps 1).</summary>
    private static readonly (Type kind, int priority)[] Slots =
        [(typeof(GeneralBuffSkill), 5), (typeof(MultipleAssultSkill), 4), (typeof(GeneralSkill), 3), (typeof(DrainSkill), 2)];

    /// <summary>Told what the skills and slots are after a change, for a reader following the bot.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Learns what the class's points buy and fills the slots; does nothing when there is nothing to do.</summary>
    public void Train(EnumEntityClass characterClass)
    {
        var skills = ClassSkills(characterClass);
        var points = CharacterClassData.GetCharacterClassPoint(characterClass);
        if (points <= 0 && !SlotsToFill(skills).Any()) return;
        if (points > 0) Learn(characterClass, skills);
        if (SlotsToFill(skills).Any()) FillSlots(skills);
        var set = Character.GetInstance()?.GetCurrentEquipmentSet();
        Trace?.Invoke($"  skills ({CharacterClassData.GetCharacterClassPoint(characterClass)} points left): "
            + string.Join(", ", skills.Where(s => s.GetCount() > 0).Select(s => $"{s.skill.name} Lv.{s.GetCount()}"))
            + "; slots: " + string.Join(", ", Enumerable.Range(0, 6).Select(i => $"{set?.GetSkill(i)?.name ?? "-"} ({set?.GetSkillPriority(i)})")));
    }

    private void Learn(EnumEntityClass characterClass, List<SkillCollection.SkillStatus> skills)
    {
        session.Tap("MenuButton");
        session.Tap("ClassTab");
        var page = session.Find(PlayMenu.RootName)?.GetComponentsInChildren<CharacterClassController>().FirstOrDefault();
        if (page is null) return;
        session.Tap(BotSession.Find(page.Node, characterClass + "Tab"));
        foreach (var (kind, level) in Plan)
        {
            if (skills.FirstOrDefault(s => s.skill.GetType() == kind) is not { } status) continue;
            var bar = page.skillBars.FirstOrDefault(b => b.skillID == status.skill.skillID);
            // Each press buys one level while the button lets it: the points and the class level decide.
            while (bar?.upgradeButton is { Interactable: true } upgrade && status.GetCount() < level && session.TapScrolled(upgrade.Node)) { }
        }
        Back();
    }

    private void FillSlots(List<SkillCollection.SkillStatus> skills)
    {
        session.Tap("MenuButton");
        session.Tap("EquipTab");
        var page = session.Find(EquipmentMenuLayout.PageName);
        var set = Character.GetInstance()?.GetCurrentEquipmentSet();
        if (page is null || set is null) return;
        foreach (var (slot, status, priority) in SlotsToFill(skills))
        {
            var cell = BotSession.Find(page, "SkillSlot" + slot);
            if (cell is null) continue;
            if (set.GetSkill(slot)?.skillID != status.skill.skillID && session.Tap(BotSession.Find(cell, "SkillButton")))
            {
                var picker = page.GetComponentsInChildren<SkillListController>().FirstOrDefault(p => p.Node.ActiveInHierarchy);
                var row = picker?.Node.GetComponentsInChildren<SkillElementController>().FirstOrDefault(r => r.skillID == status.skill.skillID);
                if (row?.selectButton is { } select) session.TapScrolled(select.Node);
                if (picker is not null) session.Tap(picker.Node.FindChild("BackButton"));
            }
            for (var i = 0; i < 6 && set.GetSkillPriority(slot) < priority; i++) session.Tap(BotSession.Find(cell, "AddPriority"));
            for (var i = 0; i < 6 && set.GetSkillPriority(slot) > priority; i++) session.Tap(BotSession.Find(cell, "RemovePriority"));
        }
        Back();
    }

    /// <summary>The learned attacks not yet in their slot at their priority.</summary>
    private static IEnumerable<(int slot, SkillCollection.SkillStatus status, int priority)> SlotsToFill(List<SkillCollection.SkillStatus> skills)
    {
        var set = Character.GetInstance()?.GetCurrentEquipmentSet();
        if (set is null) yield break;
        for (var i = 0; i < Slots.Length; i++)
        {
            var (kind, priority) = Slots[i];
            if (skills.FirstOrDefault(s => s.skill.GetType() == kind && s.GetCount() > 0) is not { } status) continue;
            if (set.GetSkill(i + 1)?.skillID != status.skill.skillID || set.GetSkillPriority(i + 1) != priority) yield return (i + 1, status, priority);
        }
    }

    private static List<SkillCollection.SkillStatus> ClassSkills(EnumEntityClass characterClass) =>
        SkillCollection.GetInstance().allSkillCollection.Values
            .Where(s => s.skill.isClassSkill && s.skill.targetCharacterClassType == characterClass).ToList();

    private void Back() => session.Tap(session.Find(PlayMenu.RootName)?.FindChild("BackButton"));
}

using InGame.Action;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Skill;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.UI;

/// <summary>
/// The battle screen's skill bar: slot 0 holds the basic skill, slots 1–5 the list skills, and
/// <see cref="nextPrimarySlot"/> is the slot the character uses at its next action: the player's
/// pick while it stays usable, otherwise the usable switched-on slot of highest priority.
/// </summary>
public sealed class BattleSkillController : Component, ISkillBar
{
    public const int SlotCount = EquipmentSet.SkillSlotCount;

    public static BattleSkillController? instance;

    static BattleSkillController()
    {
        ProcessSingletons.OnReset(() => instance = null);
        RunLinks.InstallSkillBar(GetInstance);
    }

    [Setting] public BattleSkillSlot? defaultSkillSlot;
    [Setting] public List<BattleSkillSlot> skillSlots = new();
    public int selectedSkill = -1;
    public int nextPrimarySlot;

    public static BattleSkillController? GetInstance() => instance.Exists() ? instance : null;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            RemoveSelf();
            return;
        }
        instance = this;
        nextPrimarySlot = 0;
        selectedSkill = -1;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The battle screen is shown: the equipped skills load afresh, dropping a pick and the on/off states.</summary>
    public override void OnEnable()
    {
        var set = Character.Live()?.GetCurrentEquipmentSet();
        for (int i = 0; i < SlotCount; i++) SetSkill(set?.GetSkill(i), i);
        selectedSkill = -1;
        UpdateNextSkill();
    }

    public void SetSkill(ActiveSkill? skill, int index)
    {
        if (GetSlot(index) is not { } slot)
        {
            Platform.Log.Error("Index Out of Bound");
            return;
        }
        slot.SetSkill(skill);
    }

    /// <summary>Slot 0 or one of the list slots; none past the list.</summary>
    public BattleSkillSlot? GetSlot(int index)
    {
        if (index == 0) return defaultSkillSlot;
        return index >= 1 && index <= skillSlots.Count ? skillSlots[index - 1] : null;
    }

    ISkillBarSlot? ISkillBar.GetSlot(int index) => GetSlot(index);

    public int GetTargetSlot() => nextPrimarySlot;

    /// <summary>Usable now: an equipped, learned skill, cooled down, whose mana the running fight's character has.</summary>
    public bool ValidateSkill(int slotIndex) =>
        BattleController.GetInstance()?.GetBattle() is { } battle && ValidateSkill(slotIndex, battle);

    /// <summary>Usable now in <paramref name="battle"/>; the fight casts a slot's skill only when this holds.</summary>
    public bool ValidateSkill(int slotIndex, Battle battle)
    {
        var set = Character.Live()?.GetCurrentEquipmentSet();
        if (set?.GetSkill(slotIndex) is not { } skill || GetSlot(slotIndex) is not { } slot) return false;
        long level = BattleSkillSlot.LevelOf(skill);
        if (level <= 0 || slot.cooldownCount != 0) return false;
        return skill.GetManaCost(level) <= battle.GetCharacterInstance().GetMana();
    }

    /// <summary>
    /// The usable switched-on slot of highest priority, the lower slot on a tie; slot 0 when none,
    /// whose skill the fight then casts only if it is usable, falling back on the plain hit.
    /// </summary>
    public int GetPrimarySlot()
    {
        var set = Character.Live()?.GetCurrentEquipmentSet();
        int best = -1, result = 0;
        for (int i = 0; i < SlotCount; i++)
        {
            if (GetSlot(i) is not { } slot || !slot.GetOnOff() || !ValidateSkill(i)) continue;
            int priority = set?.GetSkillPriority(i) ?? 0;
            if (priority > best)
            {
                best = priority;
                result = i;
            }
        }
        return result;
    }

    public void UpdateNextSkill()
    {
        int next;
        if (selectedSkill != -1 && ValidateSkill(selectedSkill)) next = selectedSkill;
        else
        {
            next = GetPrimarySlot();
            selectedSkill = -1;
        }
        nextPrimarySlot = next;
        for (int i = 0; i < SlotCount; i++)
        {
            if (GetSlot(i) is not { } slot) continue;
            if (i == next) slot.Highlight();
            else slot.UnHighlight();
        }
    }

    /// <summary>A slot tap: that slot is used next while it stays usable, switched on or not.</summary>
    public void SelectNextSkill(int index)
    {
        selectedSkill = index;
        UpdateNextSkill();
    }

    /// <summary>One character step off every slot's cool-down.</summary>
    public void Turn()
    {
        for (int i = 0; i < SlotCount; i++) GetSlot(i)?.Turn();
    }
}

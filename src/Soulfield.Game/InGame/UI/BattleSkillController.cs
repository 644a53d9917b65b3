using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>
/// The battle screen's skill bar: slot 0 holds the basic skill, slots 1–5 the list skills, and
/// <see cref="nextPrimarySlot"/> is the slot the character uses at its next action.
/// </summary>
public sealed class BattleSkillController : Component
{
    public static BattleSkillController? instance;

    static BattleSkillController() => ProcessSingletons.OnReset(() => instance = null);

    [Setting] public BattleSkillSlot? defaultSkillSlot;
    [Setting] public List<BattleSkillSlot> skillSlots = new();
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
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Slot 0 or one of the list slots; none past the list.</summary>
    public BattleSkillSlot? GetSlot(int index)
    {
        if (index == 0) return defaultSkillSlot;
        return index >= 1 && index <= skillSlots.Count ? skillSlots[index - 1] : null;
    }

    public int GetTargetSlot() => nextPrimarySlot;

    /// <summary>One character step off every slot's cool-down.</summary>
    public void Turn()
    {
        for (int i = 0; i <= skillSlots.Count; i++) GetSlot(i)?.Turn();
    }

    /// <summary>Which slot the next action uses; the basic slot until the bar's choice rules take over.</summary>
    public void UpdateNextSkill() => nextPrimarySlot = 0;
}

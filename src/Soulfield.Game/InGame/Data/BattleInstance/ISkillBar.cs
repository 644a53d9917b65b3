namespace InGame.Data;

/// <summary>The battle screen's skill bar as the character's turn reads it: which slot acts next, and whether its skill may be cast.</summary>
public interface ISkillBar
{
    /// <summary>The slot the character uses at its next action.</summary>
    int GetTargetSlot();

    /// <summary>Slot 0 (the basic skill) or a list slot; none past the list.</summary>
    ISkillBarSlot? GetSlot(int index);

    /// <summary>Whether that slot's skill can be cast in <paramref name="battle"/> now.</summary>
    bool ValidateSkill(int slotIndex, Battle battle);
}

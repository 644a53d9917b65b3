using InGame.Data;
using InGame.UI;
using InGame.Utility;
using Soulfield.Engine.Core;

namespace InGame.Entity;

// The character as a subject: every registration and removal runs a full statistics update, so
// the new display (and every other) shows the current state at once.
public sealed partial class Character : Subject
{
    public List<IDisplayComponent> displayComponents { get; set; } = new();

    public void AddDisplayComponent(IDisplayComponent component)
    {
        displayComponents.Add(component);
        CharacterStatUpdate();
    }

    public void RemoveDisplayComponent(IDisplayComponent component)
    {
        displayComponents.Remove(component);
        CharacterStatUpdate();
    }

    /// <summary>
    /// The notification after every change of the character's state. Displays are refreshed first,
    /// so they see the derived statistics of the previous recomputation.
    /// </summary>
    public void CharacterStatUpdate()
    {
        DisplayRefresh.RefreshAll(this);
        WriteGoldText();
        characterStat.GetRawCharacterStat().RefreshMaxExp();
        UpdateAbility();
        if (energy <= 0 && !energyPending) EnergyExhausted();
    }

    /// <summary>Runs every frame while walking, so it touches only the stamina bars.</summary>
    private void CharacterStaminaUpdate() => DisplayRefresh.RefreshExactly(this, typeof(StaminaBar));

    /// <summary>
    /// Stops the character for good and puts the exhausted screen in place of the play screen; the
    /// run ends through the return to the main menu.
    /// </summary>
    public void EnergyExhausted()
    {
        movementBlocked = true;
        EnergyExhaustedDisplay.GetInstance()?.EnergyExhausted();
    }

    public void UpdateAbility() =>
        CharacterStat.UpdateStat(characterStat.GetRawCharacterStat(), currentItemAbilities, currentSkillAbilities.Select(line => line.GetAbility()));
}

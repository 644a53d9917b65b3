using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// Greys out the collection's "Current zone" button while no run's character stands in a zone:
/// the jump then does nothing, and the main menu's statistics screen never has a character.
/// </summary>
public sealed class RunZoneButton : Component
{
    [Setting] public Button? button;

    public override void OnEnable() => Apply();

    public override void OnFrame() => Apply();

    private void Apply()
    {
        if (button is null) return;
        button.Interactable = Character.Live()?.GetCurrentGameZone() is not null;
    }
}

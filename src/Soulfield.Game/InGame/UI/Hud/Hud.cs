using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>The widgets of a built HUD, for the scene that shows it and for tests that read it.</summary>
public sealed record Hud(
    Node playMode,
    LevelText level,
    StaminaBar stamina,
    EnergyText energy,
    GameSpeedDisplay gameSpeed,
    SwitchSetButtonController switchSet,
    PresetController presets,
    EnergyExhaustedDisplay exhausted)
{
    public const string PlayModeName = "PlayMode";
}

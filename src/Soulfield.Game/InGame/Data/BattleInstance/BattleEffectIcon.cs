using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.Data;

/// <summary>The parts of one icon in the battle screen's effect row.</summary>
public sealed class BattleEffectIcon : Component
{
    [Setting] public Image? effectIcon;
    /// <summary>Filled by the share of the effect's duration still to run.</summary>
    [Setting] public Image? effectTurnImage;
    [Setting] public Label? effectTurn;

    public Image? GetImage() => effectIcon;

    public Image? GetTurnImage() => effectTurnImage;

    public Label? GetTurn() => effectTurn;
}

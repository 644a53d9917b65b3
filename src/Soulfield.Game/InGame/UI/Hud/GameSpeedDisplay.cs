using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The battle speed, read afresh whenever the widget comes into view.</summary>
public sealed class GameSpeedDisplay : Component
{
    [Setting] public Label? text;

    public override void OnEnable() => RefreshDisplay();

    public void RefreshDisplay()
    {
        if (text is not null && Character.Live() is { } character)
            text.text = TextFormat.Format("Battle Speed : {0}x", character.GetGameSpeed());
    }
}

using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>Says what opens a locked button, only while it is locked.</summary>
public sealed class LockedHint : Component
{
    [Setting] public Button? button;
    [Setting] public Label? hint;
    [Setting] public Color shownColor = Color.White;

    public override void OnFrame()
    {
        if (button is not null && hint is not null) hint.color = button.Interactable ? Color.Clear : shownColor;
    }
}

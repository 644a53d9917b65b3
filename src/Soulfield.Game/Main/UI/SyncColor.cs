using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>Gives every listed graphic the colour the button shows now, every frame.</summary>
public sealed class SyncColor : Component
{
    [Setting] public CustomButtonController? button;
    [Setting] public List<Graphic> graphics = new();

    public override void OnFrame()
    {
        if (button is null) return;
        Color color = button.IsColorTint ? button.GetTintColor() : button.TargetColor;
        foreach (var graphic in graphics)
            if (graphic is not null) graphic.color = color;
    }
}

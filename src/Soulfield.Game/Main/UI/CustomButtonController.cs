using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>
/// Reads a button's state and the colour its tint gives its target graphic, so that other graphics
/// (an icon and a caption over the button's frame) can take the same colour.
/// </summary>
public sealed class CustomButtonController : Component
{
    [Setting] public Button? button;

    public override void OnCreate() => button ??= Node.GetComponent<Button>();

    public bool CheckIfHighlighted() => button is { IsHighlighted: true };

    public bool CheckIfPressed() => button is { IsPressed: true };

    public bool IsColorTint => button is { transition: Transition.ColorTint };

    public Color TargetColor => button?.targetGraphic?.color ?? Color.White;

    /// <summary>
    /// The target graphic's colour × state colour × multiplier, channel by channel. A normal,
    /// untouched button answers the graphic's own colour: the normal colour does not take part.
    /// </summary>
    public Color GetTintColor()
    {
        var graphicColor = TargetColor;
        if (button is null || !IsColorTint) return graphicColor;
        var colors = button.colors;
        Color state;
        if (!button.Interactable) state = colors.disabledColor;
        else if (CheckIfPressed()) state = colors.pressedColor;
        else if (CheckIfHighlighted()) state = colors.highlightedColor;
        else return graphicColor;
        var m = colors.colorMultiplier;
        return graphicColor * new Color(state.R * m, state.G * m, state.B * m, state.A * m);
    }
}

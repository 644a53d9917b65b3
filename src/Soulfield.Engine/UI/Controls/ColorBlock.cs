using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>The colours a control's state multiplies its target graphic by, and one multiplier for all four channels.</summary>
public struct ColorBlock
{
    public Color normalColor;
    public Color highlightedColor;
    public Color pressedColor;
    public Color disabledColor;
    public float colorMultiplier;

    public static ColorBlock Default => new()
    {
        normalColor = Color.White,
        highlightedColor = new Color(0.9607843f, 0.9607843f, 0.9607843f),
        pressedColor = new Color(0.7843137f, 0.7843137f, 0.7843137f),
        disabledColor = new Color(0.7843137f, 0.7843137f, 0.7843137f, 0.5019608f),
        colorMultiplier = 1f,
    };

    public readonly Color For(SelectionState state) => state switch
    {
        SelectionState.Disabled => disabledColor,
        SelectionState.Pressed => pressedColor,
        SelectionState.Highlighted => highlightedColor,
        _ => normalColor,
    };

    /// <summary>State colour × multiplier per channel, alpha included; never clamped here (the renderer clamps).</summary>
    public readonly Color TintFor(SelectionState state)
    {
        var c = For(state);
        return new Color(c.R * colorMultiplier, c.G * colorMultiplier, c.B * colorMultiplier, c.A * colorMultiplier);
    }
}

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

public enum Transition { None, ColorTint }

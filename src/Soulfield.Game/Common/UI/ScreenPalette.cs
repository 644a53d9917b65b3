using Soulfield.Engine.Rendering;

namespace Common.UI;

/// <summary>The colours every screen shares, so the menus, pages and windows read as one game.</summary>
public static class ScreenPalette
{
    public static readonly Color Background = Color.FromBytes(24, 28, 44);
    public static readonly Color Page = Color.FromBytes(30, 36, 56);
    public static readonly Color Panel = Color.FromBytes(36, 42, 64);
    public static readonly Color Row = Color.FromBytes(48, 56, 84);
    public static readonly Color Tab = Color.FromBytes(90, 96, 130);
    public static readonly Color Button = Color.FromBytes(70, 120, 190);
    public static readonly Color Confirm = Color.FromBytes(60, 140, 90);
    public static readonly Color Danger = Color.FromBytes(150, 70, 60);
    public static readonly Color Title = Color.FromBytes(240, 220, 160);
    public static readonly Color Text = Color.FromBytes(225, 228, 240);
    /// <summary>Dimmer lines that say what a number means or what opens a locked button.</summary>
    public static readonly Color Hint = Color.FromBytes(170, 176, 200);
    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Track = Color.FromBytes(30, 30, 40);
    /// <summary>The text of the play and battle screens, a shade brighter to read over the map and the fight.</summary>
    public static readonly Color HudText = Color.FromBytes(235, 236, 245);
    /// <summary>The see-through box behind the play and battle screens' numbers, where the map or the fight shows through.</summary>
    public static readonly Color HudPanel = new(0.08f, 0.09f, 0.14f, 0.75f);
}

/*
 * Describes a figure to FigurePainter: the record holds what differs between figures, and its
 * static colours are the materials they share.
 */
using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Characters;

/// <summary>
/// The Head colour paints the hat, hood or hair; both helmets use Steel instead, so it does not
/// show on them.
/// </summary>
public enum Headwear { Helmet, PlumedHelmet, WizardHat, Hood, Hair }
public enum Weapon { None, Sword, Staff, Bow, Spear }

/// <summary>What one walking figure wears and carries.</summary>
public sealed record Look(string Name, Rgb Tunic, Rgb Legs, Rgb Head, Headwear Headwear, Weapon Weapon, bool Robe = false)
{
    public static readonly Rgb Skin = Rgb.Hex("#f0c8a0");
    public static readonly Rgb Boots = Rgb.Hex("#4a3428");
    public static readonly Rgb Steel = Rgb.Hex("#b4bcc8");
    public static readonly Rgb Gold = Rgb.Hex("#f2c94c");
    public static readonly Rgb Wood = Rgb.Hex("#8a5a34");
    public static readonly Rgb Orb = Rgb.Hex("#7fe0f0");
    public static readonly Rgb Plume = Rgb.Hex("#e04040");
    public static readonly Rgb Eye = Rgb.Hex("#2a2030");
}

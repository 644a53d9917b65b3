/*
 * Holds the fixed colours of the tiles as static values, plus Band, which turns a tone into one of
 * a ramp's shades. Every ramp runs from dark at index 0 to light at index 3, so a higher tone
 * gives a lighter pixel. Painters either send noise through Band or index a ramp directly for
 * details, so both the order and the length of a ramp matter.
 */
namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// The one palette every tile draws from: warm, slightly muted greens and earths with clear blue
/// water, so the tiles sit together and the white-tinted icons read on top of them.
/// </summary>
public static class Palette
{
    /// <summary>
    /// GroundPainter also takes entries 2 and 3 directly for the blades of tall grass.
    /// </summary>
    public static readonly Rgb[] Grass = [Rgb.Hex("#3f7a34"), Rgb.Hex("#4b8a3a"), Rgb.Hex("#589a41"), Rgb.Hex("#68aa4a")];
    public static readonly Rgb GrassBlade = Rgb.Hex("#7cbd55");
    /// <summary>
    /// Besides lying under tufts, blades and flowers, this forms the one-pixel line where a lawn
    /// ends over a path or sand.
    /// </summary>
    public static readonly Rgb GrassShadow = Rgb.Hex("#356a2d");

    /// <summary>
    /// Entry 0 doubles as the rim of path edges, and entries 3 and 0 are the lit top and shaded
    /// foot of small stones in the dirt.
    /// </summary>
    public static readonly Rgb[] Dirt = [Rgb.Hex("#8f6d47"), Rgb.Hex("#a27d52"), Rgb.Hex("#b38c5e"), Rgb.Hex("#c29b6a")];
    public static readonly Rgb[] Sand = [Rgb.Hex("#cdb47c"), Rgb.Hex("#dac38a"), Rgb.Hex("#e5d099"), Rgb.Hex("#eedcaa")];
    /// <summary>
    /// The rim between sand and the grass that creeps over it.
    /// </summary>
    public static readonly Rgb WetSand = Rgb.Hex("#b9a06c");

    public static readonly Rgb[] Water = [Rgb.Hex("#2a5f98"), Rgb.Hex("#3270aa"), Rgb.Hex("#3b80bb"), Rgb.Hex("#4a92c8")];
    public static readonly Rgb Shallow = Rgb.Hex("#5aa6cf");
    public static readonly Rgb Foam = Rgb.Hex("#d9eef5");
    public static readonly Rgb Glint = Rgb.Hex("#8cc6e6");

    public static readonly Rgb[] Rock = [Rgb.Hex("#55504a"), Rgb.Hex("#6d6760"), Rgb.Hex("#857e75"), Rgb.Hex("#a19a8e")];
    public static readonly Rgb RockCrack = Rgb.Hex("#3a3632");

    public static readonly Rgb[] CaveFloor = [Rgb.Hex("#3f3945"), Rgb.Hex("#4a4351"), Rgb.Hex("#554e5d"), Rgb.Hex("#625a6a")];
    public static readonly Rgb[] CaveWall = [Rgb.Hex("#221d27"), Rgb.Hex("#2e2834"), Rgb.Hex("#3b3442"), Rgb.Hex("#4b4353")];

    public static readonly Rgb[] Brick = [Rgb.Hex("#76726b"), Rgb.Hex("#8a857c"), Rgb.Hex("#9c978d"), Rgb.Hex("#b2ada1")];
    public static readonly Rgb Mortar = Rgb.Hex("#56524c");

    public static readonly Rgb[] Wood = [Rgb.Hex("#5e3e24"), Rgb.Hex("#7a5231"), Rgb.Hex("#94673f"), Rgb.Hex("#ad7d4e")];

    /// <summary>
    /// LeafClumps indexes entries 1 to 3 directly, so this ramp cannot be shortened without
    /// changing it.
    /// </summary>
    public static readonly Rgb[] Leaves = [Rgb.Hex("#1f4a22"), Rgb.Hex("#2d6330"), Rgb.Hex("#3d7d3a"), Rgb.Hex("#559a46")];
    public static readonly Rgb[] Pine = [Rgb.Hex("#173f2c"), Rgb.Hex("#22553a"), Rgb.Hex("#2f6b47"), Rgb.Hex("#3f8256")];
    public static readonly Rgb Trunk = Rgb.Hex("#6a4428");
    /// <summary>
    /// PlantPainter recognises border pixels by comparing them with this exact colour. A leaf shade
    /// set to the same value would be taken for border and skipped.
    /// </summary>
    public static readonly Rgb Outline = Rgb.Hex("#1c1a24");

    public static readonly Rgb FlowerRed = Rgb.Hex("#d9534f");
    /// <summary>
    /// Also the heart of each flower; GroundPainter darkens it to 0.7 when the petals are this same
    /// yellow, or the heart would vanish.
    /// </summary>
    public static readonly Rgb FlowerYellow = Rgb.Hex("#f2c94c");
    public static readonly Rgb FlowerBlue = Rgb.Hex("#7aa9e0");
    public static readonly Rgb FlowerWhite = Rgb.Hex("#f4f1ea");
    public static readonly Rgb FlowerPink = Rgb.Hex("#e58fb8");
    public static readonly Rgb Berry = Rgb.Hex("#c23b48");

    public static readonly Rgb[] DuskGrass = [Rgb.Hex("#24393f"), Rgb.Hex("#2c4749"), Rgb.Hex("#355652"), Rgb.Hex("#42665d")];
    public static readonly Rgb DuskBlade = Rgb.Hex("#5a8274");
    public static readonly Rgb Glow = Rgb.Hex("#8ff0e0");
    public static readonly Rgb[] Snow = [Rgb.Hex("#b9c8dc"), Rgb.Hex("#cdd9e8"), Rgb.Hex("#dfe8f2"), Rgb.Hex("#f2f6fb")];
    public static readonly Rgb[] Ice = [Rgb.Hex("#7fb8d8"), Rgb.Hex("#98cae4"), Rgb.Hex("#b2daee"), Rgb.Hex("#d2eef8")];
    public static readonly Rgb[] LavaCrust = [Rgb.Hex("#2a1a1c"), Rgb.Hex("#3a2222"), Rgb.Hex("#4a2a26"), Rgb.Hex("#5c342c")];
    public static readonly Rgb LavaHot = Rgb.Hex("#ffd060");
    public static readonly Rgb LavaGlow = Rgb.Hex("#f07a22");
    public static readonly Rgb LavaRim = Rgb.Hex("#b8341a");
    public static readonly Rgb[] Swamp = [Rgb.Hex("#2a4030"), Rgb.Hex("#34503a"), Rgb.Hex("#3f5f40"), Rgb.Hex("#4d6e48")];
    public static readonly Rgb[] Flagstone = [Rgb.Hex("#5e606a"), Rgb.Hex("#70727c"), Rgb.Hex("#82848d"), Rgb.Hex("#9698a0")];
    public static readonly Rgb Moss = Rgb.Hex("#5f8a45");

    /// <summary>Picks one of four shades from a 0..1 value: flat bands read as painted, not as noise.</summary>
    public static Rgb Band(Rgb[] shades, float value)
    {
        // A tone of 0.6 on four shades gives 2.4, so index 2. The clamp is needed because exactly
        // 1 would give index 4, and because callers overshoot on purpose: stretched and grained
        // grass tones run from about -0.28 to 1.44.
        int i = Math.Clamp((int)(value * shades.Length), 0, shades.Length - 1);
        return shades[i];
    }
}

using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace Soulfield.Game.World;

/// <summary>How zones show themselves on a map: the level-band tints and the base-level label.</summary>
public static class ZoneLook
{
    /// <summary>
    /// Figures (the character, people, bosses, signposts and other pictures) draw above every tile
    /// layer of a map, each in front of those standing higher up.
    /// </summary>
    public const int FigureOrder = 50;

    /// <summary>
    /// A zone's label goes in the middle of its largest block, often right where the character
    /// walks: it draws under the figures, so it never hides the character, and over the ground.
    /// </summary>
    public const int LabelOrder = FigureOrder - 1;

    /// <summary>Pictures lying on the ground (pools) draw over the tile layers and under everything standing.</summary>
    public const int GroundOrder = FigureOrder - 2;

    /// <summary>The marker tile zone cells draw, white, so the band colour alone shows.</summary>
    public const string TintTile = "zone_tint";

    /// <summary>
    /// Band 0 (the zone far above the character: danger) to band 6 (far below: no match), red
    /// through yellow to blue and violet, strong enough to tell one band from the next on grass,
    /// path and sand alike while the ground still shows through; the band the character matches
    /// draws nothing.
    /// </summary>
    public static Color[] Bands() =>
    [
        new Color(1f, 0.15f, 0.15f, 0.45f),
        new Color(1f, 0.55f, 0.15f, 0.38f),
        new Color(1f, 0.95f, 0.3f, 0.34f),
        Color.Clear,
        new Color(0.55f, 1f, 0.95f, 0.28f),
        new Color(0.3f, 0.55f, 1f, 0.36f),
        new Color(0.55f, 0.3f, 1f, 0.45f),
    ];

    /// <summary>The switched-off label a zone clones onto the middle of its largest block of cells.</summary>
    public static Node LabelTemplate()
    {
        var template = new Node("ZoneText");
        template.AddComponent(new WorldLabel { fontSize = 0.45f, color = new Color(1f, 1f, 1f, 0.85f), keepInView = true, sortingOrder = LabelOrder });
        template.AddComponent<GameZoneText>();
        template.SetActive(false);
        return template;
    }
}

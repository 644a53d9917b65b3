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

    /// <summary>The marker tile zone cells draw, white, so the band colour alone shows.</summary>
    public const string TintTile = "zone_tint";

    /// <summary>
    /// Band 0 (the zone far above the character: danger) to band 6 (far below: no match), warm to
    /// cool, faint enough that the ground shows through; the band the character matches draws nothing.
    /// </summary>
    public static Color[] Bands() =>
    [
        new Color(1f, 0.25f, 0.2f, 0.2f),
        new Color(1f, 0.6f, 0.25f, 0.16f),
        new Color(1f, 0.9f, 0.4f, 0.12f),
        Color.Clear,
        new Color(0.7f, 1f, 0.7f, 0.08f),
        new Color(0.55f, 0.85f, 1f, 0.12f),
        new Color(0.45f, 0.65f, 1f, 0.16f),
    ];

    /// <summary>The switched-off label a zone clones onto the middle of its largest block of cells.</summary>
    public static Node LabelTemplate()
    {
        var template = new Node("ZoneText");
        template.AddComponent(new WorldLabel { fontSize = 0.45f, color = new Color(1f, 1f, 1f, 0.85f), keepInView = true });
        template.AddComponent<GameZoneText>();
        template.SetActive(false);
        return template;
    }
}

using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;
using InGame.Entity;

namespace Soulfield.Game.World;

/// <summary>How zones show themselves on a map: the level-band tints and the base-level label.</summary>
public static class ZoneLook
{
    /// <summary>Figures (character, bosses) draw above every tile layer of a map.</summary>
    public const int FigureOrder = 50;

    /// <summary>
    /// Band 0 (far below the character) to band 6 (far above), cool to warm. Map zones draw no
    /// picture of their own, so the tint shows only on a zone whose cells have one.
    /// </summary>
    public static Color[] Bands() =>
    [
        new Color(0.45f, 0.65f, 1f, 0.16f),
        new Color(0.55f, 0.85f, 1f, 0.12f),
        new Color(0.7f, 1f, 0.7f, 0.08f),
        Color.Clear,
        new Color(1f, 0.9f, 0.4f, 0.12f),
        new Color(1f, 0.6f, 0.25f, 0.16f),
        new Color(1f, 0.25f, 0.2f, 0.2f),
    ];

    /// <summary>The switched-off label a zone clones onto the middle of its largest block of cells.</summary>
    public static Node LabelTemplate()
    {
        var template = new Node("ZoneText");
        template.AddComponent(new WorldLabel { fontSize = 0.45f, color = new Color(1f, 1f, 1f, 0.85f) });
        template.AddComponent<GameZoneText>();
        template.SetActive(false);
        return template;
    }
}

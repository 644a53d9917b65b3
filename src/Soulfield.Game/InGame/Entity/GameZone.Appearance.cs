using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiles;

namespace InGame.Entity;

// How the zone looks: its tint against the character's level and where its automatic label goes.
public sealed partial class GameZone
{
    /// <summary>Lower bounds of the level-ratio bands 1 to 6; a ratio below the first is band 0.</summary>
    private static readonly double[] TintBands = [0.4, 0.6, 0.8, 1.25, 1.6, 2.5];

    public static int TintIndex(double ratio)
    {
        var k = 0;
        while (k < TintBands.Length && ratio >= TintBands[k]) k++;
        return k;
    }

    public void SetZoneColor(Character character)
    {
        var level = character.characterStat.GetRawCharacterStat().level;
        var ratio = (double)(level + 25) / (maxLevel + 25d);
        var k = TintIndex(ratio);
        if (Node.GetComponent<TileLayer>() is not { } layer) return;
        if (k >= zoneColor.Length)
        {
            Platform.Log.Warning($"Zone {Node.Name} has {zoneColor.Length} tint colours; band {k} left untinted");
            return;
        }
        layer.color = zoneColor[k];
    }

    /// <summary>Puts one label at the centre of the zone's largest block of matching cells; none when no cell matches.</summary>
    private void PlaceZoneText()
    {
        if (Node.GetComponent<TileLayer>() is not { } layer) return;
        var bounds = layer.CellBounds;
        var block = ZoneLabelPlacement.LargestBlock(bounds.SizeX, bounds.SizeY,
            (x, y) => matchingTile is not null && layer.GetTile(new Cell(bounds.XMin + x, bounds.YMin + y)) == matchingTile);
        if (block is not { } found || zoneTextTemplate is null) return;

        var cell = ZoneLabelPlacement.CellPosition(found, bounds.XMin, bounds.YMin);
        var size = gridLayout?.cellSize ?? layer.CellSize;
        var clone = Node.Clone(zoneTextTemplate, Node);
        clone.Rotation = 0f;
        clone.Position = new Vector3(cell.X * size.X, cell.Y * size.Y, 0f);
        clone.SetActive(true);
        if (clone.GetComponent<GameZoneText>() is { } text) displayComponents.Add(text);
    }
}

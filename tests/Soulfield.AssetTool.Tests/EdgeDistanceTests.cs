using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Tests;

/// <summary>
/// Edge tiles that a map places side by side must agree along their shared edge, or every coast
/// and path shows a step at the seam.
/// </summary>
public class EdgeDistanceTests
{
    // Past a few pixels from land every edge tile is plain water or path; only the near band shows.
    const float Visible = 12;

    const Sides North = Sides.N | Sides.NE | Sides.NW;
    const Sides East = Sides.E | Sides.NE | Sides.SE;
    const Sides NorthWestCorner = Sides.N | Sides.W | Sides.NW | Sides.NE | Sides.SW;
    const Sides NorthEastCorner = Sides.N | Sides.E | Sides.NE | Sides.NW | Sides.SE;

    public static TheoryData<string, Sides, Sides> SideBySide() => new()
    {
        { "straight shore repeats", North, North },
        { "corner into straight", NorthWestCorner, North },
        { "straight into corner", North, NorthEastCorner },
        { "inner corner into straight", Sides.NE, North },
    };

    public static TheoryData<string, Sides, Sides> AboveAndBelow() => new()
    {
        { "straight shore repeats", East, East },
        { "corner above straight", NorthEastCorner, East },
        { "straight above inner corner", East, Sides.NE },
    };

    [Theory]
    [MemberData(nameof(SideBySide))]
    public void NeighboursLeftAndRightMeet(string _, Sides left, Sides right)
    {
        for (float y = 0.5f; y < TileImage.Size; y++)
            Assert.Equal(Near(TileImage.Size, y, left), Near(0, y, right), 3);
    }

    [Theory]
    [MemberData(nameof(AboveAndBelow))]
    public void NeighboursAboveAndBelowMeet(string _, Sides above, Sides below)
    {
        for (float x = 0.5f; x < TileImage.Size; x++)
            Assert.Equal(Near(x, TileImage.Size, above), Near(x, 0, below), 3);
    }

    static float Near(float x, float y, Sides land) => MathF.Min(EdgeDistance.ToSides(x, y, land, 7), Visible);
}

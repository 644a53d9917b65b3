using InGame.Entity;

namespace Soulfield.Game.Tests.Entities;

public class ZoneLabelPlacementTests
{
    /// <summary>Rows as drawn on a map, top line highest; '#' matches. Row 0 of the block is the last line.</summary>
    private static ZoneLabelPlacement.Block? Largest(params string[] rows) =>
        ZoneLabelPlacement.LargestBlock(rows[0].Length, rows.Length, (x, y) => rows[rows.Length - 1 - y][x] == '#');

    [Theory]
    // A lone cell.
    [InlineData(0, 0, 1, 1, "#")]
    // A wide strip beats a tall column of smaller area.
    [InlineData(0, 0, 5, 1, "#....", "#....", "#####")]
    // The block closes at its top row: its cells run from row 2 down to row 1.
    [InlineData(1, 2, 2, 2, ".##.", ".##.", "#..#")]
    // Equal areas: the lowest top row wins over a later one.
    [InlineData(0, 0, 2, 1, "...#", "...#", "##..")]
    // Equal areas in one row: the block closed first wins (the left pair closes before the right one).
    [InlineData(0, 0, 2, 1, "##.##")]
    // A block found by the final pops after the last column.
    [InlineData(1, 2, 3, 2, "####", ".###", "#...")]
    public void Largest_block_of_matching_cells(int left, int top, int width, int height, params string[] rows) =>
        Assert.Equal(new ZoneLabelPlacement.Block(left, top, width, height), Largest(rows));

    [Fact]
    public void No_matching_cell_gives_no_block() => Assert.Null(Largest("...", "..."));

    [Fact]
    public void Label_cell_is_the_block_centre_from_the_minimum_cell()
    {
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), ZoneLabelPlacement.CellPosition(new(0, 0, 1, 1), 0, 0));
        // A 3 × 2 block whose top row is 4: rows 3 and 4, centre row 4.
        Assert.Equal(new System.Numerics.Vector2(10 + 1 + 1.5f, -5 + 4 + 1 - 1f), ZoneLabelPlacement.CellPosition(new(1, 4, 3, 2), 10, -5));
    }
}

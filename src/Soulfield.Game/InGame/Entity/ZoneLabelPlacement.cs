using System.Numerics;

namespace InGame.Entity;

/// <summary>
/// Where a zone's automatic label goes: the centre of the largest block of matching cells, so the
/// label sits well inside the zone however ragged its outline is.
/// </summary>
public static class ZoneLabelPlacement
{
    /// <summary>A block of matching cells: left column, the top row that closed it, width and height, all counted from the minimum cell.</summary>
    public readonly record struct Block(int Left, int Top, int Width, int Height)
    {
        public int Area => Width * Height;
    }

    /// <summary>
    /// The largest block of cells for which <paramref name="matches"/> holds, over a sx × sy area.
    /// Ties keep the block found first (lowest top row, then leftmost closing). None when no cell matches.
    /// </summary>
    public static Block? LargestBlock(int sx, int sy, Func<int, int, bool> matches)
    {
        if (sx <= 0 || sy <= 0) return null;
        var heights = new int[sx];
        Block? best = null;
        for (var y = 0; y < sy; y++)
        {
            for (var x = 0; x < sx; x++) heights[x] = matches(x, y) ? heights[x] + 1 : 0;
            if (LargestUnderHistogram(heights, y) is { } rowBest && rowBest.Area > (best?.Area ?? 0)) best = rowBest;
        }
        return best;
    }

    /// <summary>The label's cell position: the block's centre, offset by the minimum cell.</summary>
    public static Vector2 CellPosition(Block block, int x0, int y0) =>
        new(x0 + block.Left + block.Width / 2f, y0 + block.Top + 1 - block.Height / 2f);

    private static Block? LargestUnderHistogram(int[] heights, int row)
    {
        var stack = new Stack<int>();
        Block? best = null;
        for (var x = 0; x < heights.Length; x++)
        {
            while (stack.Count > 0 && heights[stack.Peek()] > heights[x]) best = Close(heights, stack, x - 1, row, best);
            stack.Push(x);
        }
        while (stack.Count > 0) best = Close(heights, stack, heights.Length - 1, row, best);
        return best;
    }

    private static Block? Close(int[] heights, Stack<int> stack, int right, int row, Block? best)
    {
        var height = heights[stack.Pop()];
        var left = stack.Count > 0 ? stack.Peek() + 1 : 0;
        var candidate = new Block(left, row, right - left + 1, height);
        return candidate.Area > (best?.Area ?? 0) ? candidate : best;
    }
}

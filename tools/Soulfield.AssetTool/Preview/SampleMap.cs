namespace Soulfield.AssetTool.Preview;

/// <summary>
/// A small hand-drawn field for the preview sheet, and the neighbour rules that turn its letters
/// into edge tiles, the same rules a map maker follows in the editor.
/// </summary>
public static class SampleMap
{
    // g grass, w water, p path, = bridge, r rock, Y rock face, t/T/P trees, b/B bushes, o boulder,
    // f/F flowers, v tall grass, - fence, s sand, C/c cave floor, X cave wall, x cave wall top, E cave entrance.
    public static readonly string[] Rows =
    [
        "ggtggggpppggPPPgxxxx",
        "gggfgggpppgggPPgXXEX",
        "ggwwwwgpppgbggggCcCC",
        "gwwwwwwgppggvvggCCcC",
        "gwwwwwwwpppppppppCCC",
        "gwwwwwwwppppppp=wwgg",
        "ggwwwwwggpgggggwwwgg",
        "gggwwggggpggoggwwwgg",
        "gFgggggggpggggggwwgg",
        "ggg---gggpggtgggggtg",
        "rrrrggggpppgggBgggrr",
        "YYYYggggpppgggggggYY",
    ];

    /// <summary>The tile name for a cell; <paramref name="variant"/> picks among plain variants.</summary>
    public static string TileAt(int x, int y)
    {
        char c = At(x, y);
        int variant = (int)(Tiles.Noise.Hash01(x, y, 5) * 4);
        return c switch
        {
            'w' => Edge('w', x, y, "shore") ?? (variant == 0 ? "water_02" : "water_01"),
            'p' => Edge('p', x, y, "path") ?? $"path_0{variant % 3 + 1}",
            't' => "tree_01",
            'T' => "tree_02",
            'P' => "pine_01",
            'b' => "bush_01",
            'B' => "bush_02",
            'o' => "boulder_01",
            'f' => "flowers_01",
            'F' => "flowers_02",
            'v' => "grass_tall",
            '-' => "fence_ew",
            '=' => "bridge_ew",
            'r' => "rock_01",
            'Y' => "rock_face",
            's' => "sand_01",
            'C' => "cave_floor_01",
            'c' => "cave_floor_02",
            'X' => "cave_wall",
            'x' => "cave_wall_top",
            'E' => "cave_entrance",
            _ => $"grass_0{variant + 1}",
        };
    }

    static char At(int x, int y) =>
        y >= 0 && y < Rows.Length && x >= 0 && x < Rows[y].Length ? Rows[y][x] : 'g';

    /// <summary>Names the edge tile of a cell of <paramref name="kind"/> from which neighbours differ.</summary>
    static string? Edge(char kind, int x, int y, string prefix)
    {
        bool Other(int dx, int dy)
        {
            char n = At(x + dx, y + dy);
            // A path runs on across a bridge, and water under it.
            return n != kind && !(n == '=' && kind is 'p' or 'w');
        }

        bool n = Other(0, -1), e = Other(1, 0), s = Other(0, 1), w = Other(-1, 0);
        if (prefix == "path" && e && w && !n && !s) return "path_ns";
        if (prefix == "path" && n && s && !e && !w) return "path_ew";
        if (n && e) return prefix + "_ne";
        if (n && w) return prefix + "_nw";
        if (s && e) return prefix + "_se";
        if (s && w) return prefix + "_sw";
        if (n) return prefix + "_n";
        if (s) return prefix + "_s";
        if (e) return prefix + "_e";
        if (w) return prefix + "_w";
        if (Other(1, -1)) return prefix + "_inner_ne";
        if (Other(-1, -1)) return prefix + "_inner_nw";
        if (Other(1, 1)) return prefix + "_inner_se";
        if (Other(-1, 1)) return prefix + "_inner_sw";
        return null;
    }
}

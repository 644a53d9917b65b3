namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>The characters the font atlases hold: printable ASCII, Latin-1 and the few symbols the game's texts use.</summary>
internal static class GameCodepoints
{
    private static readonly int[] Symbols =
    {
        0x2013, 0x2014, // en and em dash
        0x2018, 0x2019, 0x201C, 0x201D, // curly quotes
        0x2022, // bullet
        0x2026, // ellipsis
        0x2190, 0x2191, 0x2192, 0x2193, // arrows
        0x221E, // infinity
    };

    public static int[] All()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange(Symbols);
        return list.ToArray();
    }
}

/*
 * Damages one file in a private copy of the game's content, starts the real executable on it for
 * 30 frames, and checks the exit code and the log. The damage must be written before the run, and
 * the copy lives until the test ends. The font case also takes a screenshot, to see that the menu
 * title was still drawn.
 */
using System.Text.Json.Nodes;
using Main.UI;

namespace Soulfield.Smoke.Tests;

/// <summary>The real game started on a copy of its content with one file damaged: it runs on and says what it refused.</summary>
public class DamagedContentSmokeTests
{
    [Theory]
    [InlineData("7", "\"layers\" is a number, not a list")]
    [InlineData("[null]", "entry 0 of \"layers\" is null, not an object")]
    public void A_map_with_malformed_layers_is_refused_alone_and_the_game_runs_on(string layers, string reason)
    {
        using var game = new GameCopy();
        var path = game.ContentFile("maps/Duskwood_Glade_000.tmj");
        var map = JsonNode.Parse(File.ReadAllText(path))!;
        // The test data is itself JSON text: "7" becomes a number where a list belongs, and
        // "[null]" a list whose only entry is no object.
        map["layers"] = JsonNode.Parse(layers);
        File.WriteAllText(path, map.ToJsonString());

        var run = game.Run("--frames", "30");

        Assert.True(run.ExitCode == 0, run.ToString());
        var log = GameCopy.LogOf(run);
        Assert.Contains("Map \"Duskwood_Glade_000.tmj\" refused", log);
        Assert.Contains(reason, log);
        Assert.DoesNotContain("unexpected error", log);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("table")]
    public void A_damaged_font_falls_back_to_the_built_in_one_and_the_menu_is_drawn(string damage)
    {
        using var game = new GameCopy();
        var path = game.ContentFile("fonts/NotoSans_400Regular.ttf");
        var bytes = File.ReadAllBytes(path);
        // Cut short, or its outlines said to lie far past the end: both crashed inside the native loader.
        if (damage == "cut") bytes = bytes[..(bytes.Length / 2)];
        else System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(TableRecord(bytes, "glyf") + 8), 0x7FFFFF00);
        File.WriteAllBytes(path, bytes);
        // A fresh GUID in the name keeps runs from reading each other's picture.
        var shot = Path.Combine(Path.GetTempPath(), "soulfield-font-" + Guid.NewGuid().ToString("N") + ".png");

        var run = game.Run("--frames", "30", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, run.ToString());
        var log = GameCopy.LogOf(run);
        Assert.Contains("Font " + path + " cannot be used", log);
        Assert.Contains("using raylib's built-in font", log);
        var picture = PngImage.Read(File.ReadAllBytes(shot));
        File.Delete(shot);
        // Only the title's rows are counted, so title-coloured pixels elsewhere cannot pass for
        // it.
        var title = CanvasPixels.Rows(CanvasPixels.OnCanvas(MainMenuLayout.Title));
        Assert.True(picture.CountNear(240, 220, 160, top: title.Top, bottom: title.Bottom) > 200, "no title where the title belongs");
    }

    /// <summary>
    /// Finds a table's entry in the font's directory, which starts after a 12-byte header and has
    /// 16 bytes per entry: the third begins at 12 + 2 * 16 = 44. The tag fills the first four bytes
    /// and the table's offset stands 8 bytes in, where the caller writes.
    /// </summary>
    private static int TableRecord(byte[] font, string tag)
    {
        // There is no end condition: for a tag the font lacks, the search goes on until reading
        // past the array throws.
        for (var record = 12; ; record += 16)
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag) return record;
    }
}

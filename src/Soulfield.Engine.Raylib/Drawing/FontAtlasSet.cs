using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Fonts;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// The game's font, rasterised on demand at the sizes it is used. Text is laid out (measured, and
/// its glyphs placed) with an atlas picked by its size on the canvas, so a label has the same
/// shape in every window; its glyphs are drawn from an atlas rasterised at about the size they
/// cover in the window. Scaled down several times from a large atlas, thin strokes would fall
/// between the sampled texels and letters would lose their stems in a small window.
/// </summary>
internal sealed class FontAtlasSet : ITextMetrics, IDisposable
{
    /// <summary>Lines of several-line text sit this many em apart, as in the headless metrics.</summary>
    public const float LineHeightEm = 1.2f;

    private static readonly int[] LayoutSizes = { 24, 36, 48, 64, 96, 128 };
    // Every pixel size up to 32, then every 2 up to 64 and every 4 up to 128: a glyph is drawn from
    // an atlas at most a pixel or a few per cent larger than it shows; above 128 it is magnified.
    private static readonly int[] GlyphSizes = Enumerable.Range(6, 27)
        .Concat(Enumerable.Range(17, 16).Select(i => 2 * i))
        .Concat(Enumerable.Range(17, 16).Select(i => 4 * i)).ToArray();

    private readonly Dictionary<int, Font> atlases = new();
    private readonly HashSet<uint> atlasesWithWhiteCell = new();
    private readonly string? fontPath;
    private readonly int[] codepoints = GameCodepoints.All();
    private readonly Dictionary<int, int> codepointIndex;
    private readonly int fallbackIndex;
    private readonly HashSet<uint> atlasesInCodepointOrder = new();

    public FontAtlasSet(string path)
    {
        codepointIndex = codepoints.Select((c, i) => (c, i)).ToDictionary(p => p.c, p => p.i);
        // raylib draws a codepoint its atlas lacks as a question mark.
        fallbackIndex = codepointIndex.GetValueOrDefault('?');
        if (!File.Exists(path))
        {
            Platform.Log.Error($"Font not found: {path}; using raylib's built-in font");
            return;
        }
        // raylib's font loader trusts the file and crashes the process on a damaged one: check it first.
        if (FontFileCheck.ProblemWith(path, codepoints) is { } problem)
        {
            Platform.Log.Error($"Font {path} cannot be used: {problem}; using raylib's built-in font");
            return;
        }
        fontPath = path;
    }

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return Vector2.Zero;
        var font = AtlasFor(LayoutSizes, fontSize);
        // Most labels are one line: measure them without splitting (this runs every frame).
        if (!text.Contains('\n')) return new Vector2(MeasureTextEx(font, text, fontSize, 0f).X, fontSize * LineHeightEm);
        var lines = text.Split('\n');
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, MeasureTextEx(font, line, fontSize, 0f).X);
        return new Vector2(widest, lines.Length * fontSize * LineHeightEm);
    }

    /// <summary>
    /// The atlas the last text came from, when it holds a white cell shapes can be drawn with:
    /// panels drawn from that texture join the text's batch instead of breaking it.
    /// </summary>
    public Texture2D? LastDrawnAtlas { get; private set; }

    /// <summary>
    /// Draws text whose block's top-left corner is at <paramref name="topLeft"/> in raylib's y-down
    /// canvas units, which the current transform draws at <paramref name="pixelScale"/> target
    /// pixels per unit.
    /// </summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, Raylib_cs.Color color, float pixelScale)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return;
        var layout = AtlasFor(LayoutSizes, fontSize);
        var glyphs = AtlasFor(GlyphSizes, fontSize * pixelScale);
        LastDrawnAtlas = atlasesWithWhiteCell.Contains(glyphs.Texture.Id) ? glyphs.Texture : null;
        var lineHeight = fontSize * LineHeightEm;
        // raylib puts a glyph box one em tall at the position; centre it in its taller line.
        var y = topLeft.Y + (lineHeight - fontSize) / 2f;
        if (!text.Contains('\n'))
        {
            DrawLine(layout, glyphs, text, new Vector2(topLeft.X, y), fontSize, color);
            return;
        }
        foreach (var line in text.Split('\n'))
        {
            if (line.Length > 0) DrawLine(layout, glyphs, line, new Vector2(topLeft.X, y), fontSize, color);
            y += lineHeight;
        }
    }

    /// <summary>
    /// One line: the pen advances by the layout atlas's widths, so the line keeps its canvas shape;
    /// the glyphs' pictures come from the drawing atlas.
    /// </summary>
    private unsafe void DrawLine(Font layout, Font glyphs, string line, Vector2 at, float fontSize, Raylib_cs.Color color)
    {
        if (layout.Texture.Id == glyphs.Texture.Id)
        {
            DrawTextEx(layout, line, at, fontSize, 0f, color);
            return;
        }
        var advanceScale = fontSize / layout.BaseSize;
        var glyphScale = fontSize / glyphs.BaseSize;
        var padding = glyphs.GlyphPadding;
        var x = at.X;
        foreach (var rune in line.EnumerateRunes())
        {
            var codepoint = rune.Value;
            if (codepoint != ' ' && codepoint != '\t')
            {
                // As raylib places a glyph, without its search through the atlas for each one.
                var g = IndexOf(glyphs, codepoint);
                var rec = glyphs.Recs[g];
                var info = glyphs.Glyphs[g];
                var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
                var dest = new Rectangle(x + (info.OffsetX - padding) * glyphScale, at.Y + (info.OffsetY - padding) * glyphScale, source.Width * glyphScale, source.Height * glyphScale);
                DrawTexturePro(glyphs.Texture, source, dest, Vector2.Zero, 0f, color);
            }
            var index = IndexOf(layout, codepoint);
            var advance = layout.Glyphs[index].AdvanceX;
            x += (advance == 0 ? layout.Recs[index].Width : advance) * advanceScale;
        }
    }

    /// <summary>
    /// Where a codepoint's glyph sits in an atlas: the atlases of the game's font hold the game's
    /// codepoints in their order; others (raylib's own font) are asked.
    /// </summary>
    private int IndexOf(Font font, int codepoint)
    {
        if (!atlasesInCodepointOrder.Contains(font.Texture.Id)) return GetGlyphIndex(font, codepoint);
        return codepointIndex.TryGetValue(codepoint, out var index) ? index : fallbackIndex;
    }

    /// <summary>The smallest atlas of <paramref name="sizes"/> at least <paramref name="fontSize"/> pixels tall, the largest for bigger text.</summary>
    private Font AtlasFor(int[] sizes, float fontSize)
    {
        var size = sizes[^1];
        foreach (var s in sizes)
        {
            if (s >= fontSize) { size = s; break; }
        }
        if (atlases.TryGetValue(size, out var font)) return font;
        font = Load(size);
        atlases[size] = font;
        return font;
    }

    private Font Load(int size)
    {
        if (fontPath == null) return GetFontDefault();
        var font = LoadFontEx(fontPath, size, codepoints, codepoints.Length);
        if (font.Texture.Id == 0)
        {
            Platform.Log.Error($"Could not load font {fontPath} at {size} px; using raylib's built-in font");
            return GetFontDefault();
        }
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        if (HasWhiteCell(font.Texture)) atlasesWithWhiteCell.Add(font.Texture.Id);
        if (InCodepointOrder(font)) atlasesInCodepointOrder.Add(font.Texture.Id);
        FreeGlyphPictures(font);
        return font;
    }

    /// <summary>
    /// raylib keeps a copy of every glyph's picture beside the atlas, for drawing text into images on
    /// the processor; text here is only drawn from the atlas, so the copies go (unloading the font
    /// later frees nothing twice: a freed picture is left empty).
    /// </summary>
    private static unsafe void FreeGlyphPictures(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    private unsafe bool InCodepointOrder(Font font)
    {
        if (font.GlyphCount != codepoints.Length) return false;
        for (var i = 0; i < codepoints.Length; i++)
        {
            if (font.Glyphs[i].Value != codepoints[i]) return false;
        }
        return true;
    }

    /// <summary>
    /// raylib leaves a 3 × 3 opaque white block in the bottom-right corner of the atlases it
    /// builds; its middle texel is <see cref="WhiteCell"/>. Checked once per atlas, because a
    /// raylib built without that block would otherwise tint every panel with a glyph.
    /// </summary>
    private static bool HasWhiteCell(Texture2D texture)
    {
        var image = LoadImageFromTexture(texture);
        try
        {
            for (var dy = 1; dy <= 3; dy++)
                for (var dx = 1; dx <= 3; dx++)
                {
                    var c = GetImageColor(image, texture.Width - dx, texture.Height - dy);
                    if (c.R != 255 || c.G != 255 || c.B != 255 || c.A != 255) return false;
                }
            return true;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>The texel of an atlas's white block that shapes are drawn with (its middle, so filtering sees only white).</summary>
    public static Rectangle WhiteCell(Texture2D atlas) => new(atlas.Width - 2, atlas.Height - 2, 1, 1);

    public void Dispose()
    {
        LastDrawnAtlas = null;
        atlasesWithWhiteCell.Clear();
        atlasesInCodepointOrder.Clear();
        var builtIn = GetFontDefault().Texture.Id;
        foreach (var font in atlases.Values)
        {
            if (font.Texture.Id != builtIn) UnloadFont(font);
        }
        atlases.Clear();
    }
}

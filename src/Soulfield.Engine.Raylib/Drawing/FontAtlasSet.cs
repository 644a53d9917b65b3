using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// The game's font, rasterised on demand at a few sizes. Text is drawn from the smallest atlas
/// at least as large as asked and scaled down with bilinear filtering, so any size stays sharp
/// without an atlas per size. Measuring goes through the same atlases, so layout matches drawing.
/// </summary>
internal sealed class FontAtlasSet : ITextMetrics, IDisposable
{
    /// <summary>Lines of several-line text sit this many em apart, as in the headless metrics.</summary>
    public const float LineHeightEm = 1.2f;

    private static readonly int[] AtlasSizes = { 24, 36, 48, 64, 96, 128 };
    private readonly Dictionary<int, Font> atlases = new();
    private readonly string? fontPath;
    private readonly int[] codepoints = GameCodepoints.All();

    public FontAtlasSet(string path)
    {
        if (File.Exists(path)) fontPath = path;
        else Platform.Log.Error($"Font not found: {path}; using raylib's built-in font");
    }

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return Vector2.Zero;
        var font = AtlasFor(fontSize);
        // Most labels are one line: measure them without splitting (this runs every frame).
        if (!text.Contains('\n')) return new Vector2(MeasureTextEx(font, text, fontSize, 0f).X, fontSize * LineHeightEm);
        var lines = text.Split('\n');
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, MeasureTextEx(font, line, fontSize, 0f).X);
        return new Vector2(widest, lines.Length * fontSize * LineHeightEm);
    }

    /// <summary>Draws text whose block's top-left corner is at <paramref name="topLeft"/> in raylib's y-down pixels.</summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return;
        var font = AtlasFor(fontSize);
        var lineHeight = fontSize * LineHeightEm;
        // raylib puts a glyph box one em tall at the position; centre it in its taller line.
        var y = topLeft.Y + (lineHeight - fontSize) / 2f;
        if (!text.Contains('\n'))
        {
            DrawTextEx(font, text, new Vector2(topLeft.X, y), fontSize, 0f, color);
            return;
        }
        foreach (var line in text.Split('\n'))
        {
            if (line.Length > 0) DrawTextEx(font, line, new Vector2(topLeft.X, y), fontSize, 0f, color);
            y += lineHeight;
        }
    }

    private Font AtlasFor(float fontSize)
    {
        var size = AtlasSizes[^1];
        foreach (var s in AtlasSizes)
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
        return font;
    }

    public void Dispose()
    {
        var builtIn = GetFontDefault().Texture.Id;
        foreach (var font in atlases.Values)
        {
            if (font.Texture.Id != builtIn) UnloadFont(font);
        }
        atlases.Clear();
    }
}

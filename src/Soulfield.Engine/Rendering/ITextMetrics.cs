using System.Numerics;

namespace Soulfield.Engine.Rendering;

/// <summary>Measures text: fixed monospace metrics headless, the real font in a window.</summary>
public interface ITextMetrics
{
    Vector2 Measure(string text, float fontSize);
}

/// <summary>Each glyph 0.5 em wide and each line 1.2 em high: enough for layout to be testable without a font.</summary>
public sealed class MonospaceTextMetrics : ITextMetrics
{
    public static readonly MonospaceTextMetrics Instance = new();

    public Vector2 Measure(string text, float fontSize)
    {
        var lines = text.Split('\n');
        var widest = lines.Max(l => l.Length);
        return new Vector2(widest * fontSize * 0.5f, lines.Length * fontSize * 1.2f);
    }
}

/*
 * Turns draw calls into text lines in call order, for tests that compare the list with what they
 * expect. Numbers pass through one formatter and rectangles through another built on it, so the
 * same geometry gives the same text in sprite, rect and clip lines. Colours and tints are left
 * out, so a test cannot tell a white panel from a black one here.
 */
using System.Globalization;
using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Tests.World;

/// <summary>Writes one short line per draw call, so a test can assert what was drawn and in which order.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public List<string> Calls { get; } = new();

    public ITextMetrics TextMetrics => MonospaceTextMetrics.Instance;

    /// <summary>
    /// Invariant culture keeps the decimal point a dot on any machine, and at most two decimals are
    /// written, so 348.0 becomes "348".
    /// </summary>
    private static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
    private static string R(RectF r) => $"{F(r.X)},{F(r.Y)} {F(r.Width)}x{F(r.Height)}";

    public void Clear(Color color) => Calls.Add("clear");
    public void FillRect(RectF rect, Color color) => Calls.Add($"rect {R(rect)}");
    public void DrawText(string text, Vector2 position, float fontSize, Color color) => Calls.Add($"text {text} at {F(position.X)},{F(position.Y)}");
    public void DrawSprite(Sprite sprite, RectF dest, Color tint) => Calls.Add($"sprite {sprite.Name} {R(dest)} px {R(sprite.Pixels)}");
    public void PushClip(RectF rect) => Calls.Add($"clip {R(rect)}");
    public void PopClip() => Calls.Add("unclip");
    public void SetGreyScale(bool on) => Calls.Add(on ? "grey" : "colour");
    public void SetSilhouette(bool on) => Calls.Add(on ? "silhouette" : "picture");
    public void DrawText(string text, Vector2 position, float fontSize, Color color, float degrees, Vector2 pivot) =>
        Calls.Add($"text {text} at {F(position.X)},{F(position.Y)} turned {F(degrees)} about {F(pivot.X)},{F(pivot.Y)}");
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color) => Calls.Add($"line {points.Length} points");
}

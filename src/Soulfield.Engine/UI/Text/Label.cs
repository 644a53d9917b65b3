using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// Text in the widget's rectangle, aligned, wrapped at its width when asked, with the colour and
/// no-break tags of <see cref="RichText"/>. The object's rotation turns it about the pivot.
/// </summary>
public sealed class Label : Graphic
{
    [Setting] public string text = "";
    [Setting] public float fontSize = 36f;
    [Setting] public TextAlignment alignment = TextAlignment.TopLeft;
    [Setting] public bool wrap = true;
    [Setting] public bool richText = true;

    private string? laidText;
    private float laidWidth, laidSize;
    private bool laidWrap, laidRich;
    private ITextMetrics? laidMetrics;
    private List<TextLine> lines = new();

    public float LineHeight => fontSize * TextLayout.LineHeightEm;

    /// <summary>The height the whole text needs at the widget's current width.</summary>
    public float PreferredHeight => Layout(Widget.Rect.Width, TextSettings.Metrics).Count * LineHeight;

    public float PreferredWidth => Layout(float.MaxValue, TextSettings.Metrics).Max(l => l.Width);

    public IReadOnlyList<TextLine> Layout(float width, ITextMetrics metrics)
    {
        if (laidText == text && laidWidth == width && laidSize == fontSize && laidWrap == wrap && laidRich == richText && laidMetrics == metrics)
            return lines;
        var runs = richText ? RichText.Parse(text) : new List<RichTextRun> { new(text, null, false) };
        lines = TextLayout.Lines(runs, fontSize, metrics, width, wrap);
        (laidText, laidWidth, laidSize, laidWrap, laidRich, laidMetrics) = (text, width, fontSize, wrap, richText, metrics);
        return lines;
    }

    public override void DrawIn(IRenderer renderer, RectF rect, Color drawColor, bool effectPass = false)
    {
        if (text.Length == 0) return;
        var laid = Layout(rect.Width, renderer.TextMetrics);
        var lineHeight = LineHeight;
        var blockHeight = laid.Count * lineHeight;
        var top = alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => rect.YMax,
            TextAlignment.Left or TextAlignment.Center or TextAlignment.Right => rect.Center.Y + blockHeight / 2f,
            _ => rect.Y + blockHeight,
        };
        var w = Node.GetComponent<Widget>();
        var pivot = rect.Min + rect.Size * (w?.pivot ?? new Vector2(0.5f, 0.5f));
        var degrees = Node.Rotation;
        for (var i = 0; i < laid.Count; i++)
        {
            var line = laid[i];
            var x = alignment switch
            {
                TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => rect.X,
                TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom => rect.Center.X - line.Width / 2f,
                _ => rect.XMax - line.Width,
            };
            var y = top - (i + 1) * lineHeight;
            // An index loop: a foreach over the read-only list would allocate every frame.
            for (var k = 0; k < line.Pieces.Count; k++)
            {
                var (t, c, px) = line.Pieces[k];
                // A tag's colour replaces the label's colour but keeps the fade and tint of the label.
                var pieceColor = c is { } tagColor && !effectPass ? tagColor * Tint with { A = tagColor.A * drawColor.A } : drawColor;
                var at = new Vector2(x + px, y);
                if (degrees == 0f) renderer.DrawText(t, at, fontSize, pieceColor);
                else renderer.DrawText(t, at, fontSize, pieceColor, degrees, pivot);
            }
        }
    }
}

using System.Text;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// Breaks rich text into lines no wider than a width: at spaces outside no-break runs and at
/// line feeds. A word wider than the line gets a line of its own rather than being cut.
/// </summary>
public static class TextLayout
{
    public const float LineHeightEm = 1.2f;

    public static List<TextLine> Lines(IReadOnlyList<RichTextRun> runs, float fontSize, ITextMetrics metrics, float width, bool wrap)
    {
        var lines = new List<TextLine>();
        var pieces = new List<(string, Color?, float)>();
        var x = 0f;
        // Pieces of the word being gathered: a word only breaks before or after itself.
        var word = new List<(string text, Color? color)>();
        var wordWidth = 0f;
        var text = new StringBuilder();

        float Measure(string s) => s.Length == 0 ? 0f : metrics.Measure(s, fontSize).X;

        void EndLine()
        {
            // Trailing spaces do not count toward the line's width.
            while (pieces.Count > 0 && pieces[^1].Item1.Trim().Length == 0)
            {
                x = pieces[^1].Item3;
                pieces.RemoveAt(pieces.Count - 1);
            }
            lines.Add(new TextLine(Merge(pieces), x));
            pieces.Clear();
            x = 0f;
        }

        void PlaceWord()
        {
            if (word.Count == 0) return;
            var isSpace = word.Count == 1 && word[0].text == " ";
            if (wrap && !isSpace && pieces.Count > 0 && x + wordWidth > width + 0.01f) EndLine();
            if (!(isSpace && pieces.Count == 0 && lines.Count > 0 && wrap))
            {
                foreach (var (t, c) in word)
                {
                    pieces.Add((t, c, x));
                    x += Measure(t);
                }
            }
            word.Clear();
            wordWidth = 0f;
        }

        void AddToWord(string t, Color? c)
        {
            if (t.Length == 0) return;
            word.Add((t, c));
            wordWidth += Measure(t);
        }

        foreach (var run in runs)
        {
            text.Clear();
            foreach (var ch in run.Text)
            {
                if (ch == '\n')
                {
                    AddToWord(text.ToString(), run.Color);
                    text.Clear();
                    PlaceWord();
                    EndLine();
                }
                else if (ch == ' ' && !run.NoBreak)
                {
                    AddToWord(text.ToString(), run.Color);
                    text.Clear();
                    PlaceWord();
                    AddToWord(" ", run.Color);
                    PlaceWord();
                }
                else text.Append(ch);
            }
            AddToWord(text.ToString(), run.Color);
        }
        PlaceWord();
        if (pieces.Count > 0 || lines.Count == 0) EndLine();
        return lines;
    }

    // Neighbouring pieces of one colour become one draw call.
    private static (string, Color?, float)[] Merge(List<(string Text, Color? Color, float X)> pieces)
    {
        var merged = new List<(string Text, Color? Color, float X)>();
        foreach (var p in pieces)
        {
            if (merged.Count > 0 && merged[^1].Color == p.Color) merged[^1] = (merged[^1].Text + p.Text, p.Color, merged[^1].X);
            else merged.Add(p);
        }
        return merged.ToArray();
    }
}

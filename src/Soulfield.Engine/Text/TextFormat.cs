using System.Globalization;

namespace Soulfield.Engine.Text;

/// <summary>
/// Every number shown to the player goes through here, in one pinned culture: "{0:N0}" groups
/// with "," and decimals use ".", whatever the machine's own settings are.
/// </summary>
public static class TextFormat
{
    public static CultureInfo Culture { get; } = CultureInfo.InvariantCulture;

    private static readonly NegativeZeroFormatter Formatter = new(Culture);

    /// <summary>A lone null argument arrives as a null array; it prints as empty text instead of throwing.</summary>
    public static string Format(string format, params object?[]? args) => string.Format(Formatter, format, args ?? [null]);

    /// <summary>A float as a plain number: 1.8f * 100 prints "180", not "180.00002".</summary>
    public static string Plain(float value) => Formatter.Format("G7", value, null);

    /// <summary>A double as a plain number: 1.1 * 3 prints "3.3", not "3.3000000000000003".</summary>
    public static string Plain(double value) => Formatter.Format("G15", value, null);

    /// <summary>
    /// <paramref name="value"/> written into <paramref name="into"/> as <see cref="Format"/> would
    /// write it (pinned culture, no sign on a number that prints as zero), without allocating:
    /// for texts rewritten every frame, compared with what is shown before a new string is made.
    /// </summary>
    public static bool TryFormat(Span<char> into, float value, string format, out int written)
    {
        if (!value.TryFormat(into, out written, format, Culture)) return false;
        var sign = Culture.NumberFormat.NegativeSign;
        var text = into[..written];
        if (!text.StartsWith(sign, StringComparison.Ordinal) || text.IndexOfAnyInRange('1', '9') >= 0) return true;
        text[sign.Length..].CopyTo(into);
        written -= sign.Length;
        return true;
    }

    /// <summary>Culture-aware order for the sorts that ask for it; ordinal comparison everywhere else.</summary>
    public static StringComparer CultureComparer { get; } = StringComparer.Create(CultureInfo.GetCultureInfo("en-US"), false);
}

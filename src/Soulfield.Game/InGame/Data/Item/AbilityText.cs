using Soulfield.Engine.Text;

namespace InGame.Data.Item;

/// <summary>
/// Fills an ability's description format. A bare "{0}" shows the amount as a plain number, so
/// 0.1 + 0.2 reads "0.3"; a placeholder with its own format ("{0:N0}") keeps it.
/// </summary>
public static class AbilityText
{
    public static string Fill(string description, double amount) => Format(description, new PlainNumber(amount));

    public static string Fill(string description, string text) => Format(description, text);

    /// <summary>
    /// Content descriptions are free text: a malformed format shows as written rather than
    /// throwing inside a screen.
    /// </summary>
    public static string Format(string format, params object[] args)
    {
        try
        {
            return TextFormat.Format(format, args.Select(a => a is double d ? new PlainNumber(d) : a).ToArray());
        }
        catch (FormatException)
        {
            return format;
        }
    }

    private readonly struct PlainNumber(double value) : IFormattable
    {
        // A placeholder's own format goes back through the shared formatter, so -0.4 with "N0"
        // reads "0" and not "-0" (which the "+-" clean-up would then show as "-0").
        public string ToString(string? format, IFormatProvider? provider) =>
            string.IsNullOrEmpty(format) ? TextFormat.Plain(value) : TextFormat.Format("{0:" + format + "}", value);

        public override string ToString() => TextFormat.Plain(value);
    }
}

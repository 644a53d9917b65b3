using System.Globalization;

namespace Soulfield.Engine.Text;

/// <summary>
/// Formats arguments in the pinned culture, but never shows a sign on a number that prints as
/// zero: .NET writes -0.001 with "0.00" as "-0.00" and -0.4 with "N0" as "-0", which reads as a
/// fault on screen.
/// </summary>
internal sealed class NegativeZeroFormatter : IFormatProvider, ICustomFormatter
{
    private readonly CultureInfo culture;

    public NegativeZeroFormatter(CultureInfo culture) => this.culture = culture;

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this : culture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        var text = arg switch
        {
            null => "",
            IFormattable formattable => formattable.ToString(format, culture),
            _ => arg.ToString() ?? "",
        };
        return arg is double or float or decimal or Half ? DropZeroSign(text, culture.NumberFormat.NegativeSign) : text;
    }

    internal static string DropZeroSign(string text, string negativeSign)
    {
        var at = text.IndexOf(negativeSign, StringComparison.Ordinal);
        if (at < 0) return text;
        foreach (var c in text)
        {
            if (c is >= '1' and <= '9') return text;
        }
        return text.Remove(at, negativeSign.Length);
    }
}

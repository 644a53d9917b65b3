using System.Globalization;
using System.Text;

namespace Soulfield.Engine.Text;

/// <summary>
/// Text read from a file (a save, the preferences, content, a map), made safe to put in a log
/// line: quoted, control characters escaped so it cannot start a forged line or drive a terminal,
/// and cut short with its length noted so a huge value cannot flood the log.
/// </summary>
public static class LogText
{
    /// <summary>Values longer than this are cut; names and keys the game writes are far shorter.</summary>
    public const int DefaultMaxLength = 120;

    /// <summary>The longest entry a log sink writes: stack traces fit, a megabyte of saved text does not.</summary>
    public const int MaxEntryLength = 16 * 1024;

    /// <summary>"value" with control characters escaped; a longer value is cut: "valu…" (1,048,576 characters).</summary>
    public static string Quote(string? value, int maxLength = DefaultMaxLength)
    {
        value ??= "";
        var cut = value.Length > maxLength;
        var shown = cut ? value[..CutAt(value, maxLength)] : value;
        var text = new StringBuilder(shown.Length + 16).Append('"');
        AppendEscaped(text, shown, escapeQuotes: true);
        text.Append('"');
        if (cut) text.Insert(text.Length - 1, '…').Append(string.Format(CultureInfo.InvariantCulture, " ({0:N0} characters)", value.Length));
        return text.ToString();
    }

    /// <summary>
    /// As <see cref="Quote"/> without the quotes, for the log lines whose wording is fixed
    /// ("Error : No such item : " and its key): escaped, and a long value cut with its length.
    /// </summary>
    public static string Unquoted(string? value, int maxLength = DefaultMaxLength)
    {
        value ??= "";
        var cut = value.Length > maxLength;
        var text = new StringBuilder(Math.Min(value.Length, maxLength) + 16);
        AppendEscaped(text, cut ? value[..CutAt(value, maxLength)] : value, escapeQuotes: false);
        if (cut) text.Append('…').Append(string.Format(CultureInfo.InvariantCulture, " ({0:N0} characters)", value.Length));
        return text.ToString();
    }

    /// <summary>Text cut to <paramref name="maxLength"/> characters, with "…" where it was cut; for a screen line that must fit.</summary>
    public static string Cut(string value, int maxLength) =>
        value.Length <= maxLength ? value : value[..CutAt(value, maxLength - 1)] + "…";

    /// <summary>
    /// A whole log message made safe for a one-line-per-entry log: control characters other than
    /// line breaks are escaped, and every further line is indented so it cannot pass for an entry.
    /// </summary>
    public static string Entry(string message)
    {
        // No entry the game writes comes near; a longer one carries a value no call site cut.
        if (message.Length > MaxEntryLength)
            message = message[..CutAt(message, MaxEntryLength)] + string.Format(CultureInfo.InvariantCulture, "… ({0:N0} characters)", message.Length);
        if (!NeedsEscaping(message)) return message;
        var text = new StringBuilder(message.Length + 16);
        AppendEscaped(text, message.Replace("\r\n", "\n"), escapeQuotes: false, keepLineBreaks: true);
        return text.ToString();
    }

    private static bool NeedsEscaping(string message)
    {
        foreach (var c in message)
            if (IsControl(c)) return true;
        return false;
    }

    private static void AppendEscaped(StringBuilder text, string value, bool escapeQuotes, bool keepLineBreaks = false)
    {
        foreach (var c in value)
        {
            switch (c)
            {
                case '\n' when keepLineBreaks: text.Append("\n    "); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                case '"' when escapeQuotes: text.Append("\\\""); break;
                case '\\' when escapeQuotes: text.Append("\\\\"); break;
                default:
                    if (IsControl(c)) text.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    else text.Append(c);
                    break;
            }
        }
    }

    // C0 and C1 controls, DEL, and the Unicode line and paragraph separators some viewers break lines at.
    private static bool IsControl(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';

    // Never split a surrogate pair: half a character would turn the log line into invalid UTF-8.
    private static int CutAt(string value, int length) =>
        length > 0 && char.IsHighSurrogate(value[length - 1]) ? length - 1 : length;
}

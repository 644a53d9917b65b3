using System.Globalization;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Services;

/// <summary>One entry as the log file holds it: time, level and the message, whose own line breaks cannot pass for entries.</summary>
internal static class LogLine
{
    public static string Format(DateTime utc, LogLevel level, string message) =>
        $"{utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)} [{level}] {LogText.Entry(message)}";
}

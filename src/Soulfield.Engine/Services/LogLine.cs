/*
 * Prefixes a message with time and level; the Z is literal, so callers must pass UTC.
 */
using System.Globalization;

namespace Soulfield.Engine.Services;

internal static class LogLine
{
    public static string Format(DateTime utc, LogLevel level, string message) =>
        $"{utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)} [{level}] {message}";
}

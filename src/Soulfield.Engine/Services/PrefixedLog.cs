namespace Soulfield.Engine.Services;

/// <summary>
/// Marks the lines of another component (the window library's own log) before they reach the
/// game's log, so both share one file but stay apart.
/// </summary>
public sealed class PrefixedLog : ILog
{
    private readonly ILog inner;
    private readonly string prefix;

    public PrefixedLog(ILog inner, string prefix)
    {
        this.inner = inner;
        this.prefix = prefix;
    }

    public void Write(LogLevel level, string message) => inner.Write(level, prefix + message);
}

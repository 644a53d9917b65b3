namespace Soulfield.Engine.Services;

/// <summary>Sends each entry to every sink; one failing sink does not silence the others.</summary>
public sealed class CompositeLog : ILog, IDisposable
{
    private readonly ILog[] sinks;

    public CompositeLog(params ILog[] sinks) => this.sinks = sinks;

    public IReadOnlyList<ILog> Sinks => sinks;

    public void Write(LogLevel level, string message)
    {
        foreach (var sink in sinks)
        {
            try { sink.Write(level, message); }
            catch (Exception) { /* a log must never take the game down */ }
        }
    }

    public void Dispose()
    {
        foreach (var sink in sinks) (sink as IDisposable)?.Dispose();
    }
}

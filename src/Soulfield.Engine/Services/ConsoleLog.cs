using Soulfield.Engine.Text;

namespace Soulfield.Engine.Services;

/// <summary>Writes every entry to the console (standard output unless another writer is given).</summary>
public sealed class ConsoleLog : ILog
{
    private readonly TextWriter? writer;

    public ConsoleLog(TextWriter? writer = null) => this.writer = writer;

    public void Write(LogLevel level, string message)
    {
        // Console.Out is looked up per line so a redirected console is honoured.
        var target = writer ?? Console.Out;
        // Escaped as in the file: a saved name must not reach a terminal as its control sequences.
        lock (target) target.WriteLine($"[{level}] {LogText.Entry(message)}");
    }
}

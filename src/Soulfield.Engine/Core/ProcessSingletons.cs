namespace Soulfield.Engine.Core;

/// <summary>
/// Process-wide singletons register how to forget their instance here, so a test fixture can
/// start every test from a fresh process state with one call.
/// </summary>
public static class ProcessSingletons
{
    private static readonly List<Action> resets = new();

    /// <summary>Call from the singleton's static constructor: <c>static X() => ProcessSingletons.OnReset(() => instance = null);</c></summary>
    public static void OnReset(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (resets) all = resets.ToArray();
        foreach (var reset in all) reset();
    }
}

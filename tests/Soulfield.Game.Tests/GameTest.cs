using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests;

/// <summary>
/// Base of every game test: a fresh temp data folder, fresh in-memory services and no singleton
/// left over from an earlier test.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "soulfield-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        ProcessSingletons.ResetAll();
        Log = Platform.UseHeadless(DataPath);
    }

    protected string DataPath { get; }
    protected MemoryLog Log { get; }

    protected ScriptedRandom Script(params float[] units)
    {
        var random = new ScriptedRandom().QueueUnits(units);
        Platform.SetRandom(random);
        return random;
    }

    public virtual void Dispose()
    {
        ProcessSingletons.ResetAll();
        try { Directory.Delete(DataPath, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

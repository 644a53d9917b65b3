/*
 * Gives each test its own Folder and a Log that collects what the services report. xUnit creates a
 * new instance for each test case and disposes it afterwards; a subclass that overrides Dispose
 * must call the base last, once nothing needs the folder.
 */
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests;

/// <summary>A fresh temp folder and fresh headless services for each test.</summary>
public abstract class TempFolderTest : IDisposable
{
    protected TempFolderTest()
    {
        Folder = Path.Combine(Path.GetTempPath(), "soulfield-engine-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Log = Platform.UseHeadless(Folder);
    }

    protected string Folder { get; }
    protected MemoryLog Log { get; }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    public virtual void Dispose()
    {
        // A file that is still held open must not fail a test that has passed.
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}

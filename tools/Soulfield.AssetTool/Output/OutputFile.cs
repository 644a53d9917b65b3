using Soulfield.Engine.Storage;

namespace Soulfield.AssetTool.Output;

/// <summary>
/// Writes one output file through the project's atomic write, so an interrupted run never leaves
/// a torn picture in the repository; a failed write stops the run.
/// </summary>
public static class OutputFile
{
    public static void Write(string path, byte[] bytes)
    {
        if (!AtomicFile.WriteAllBytes(path, bytes))
            throw new IOException($"Could not write {path}.");
    }
}

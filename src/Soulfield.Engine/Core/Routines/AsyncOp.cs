namespace Soulfield.Engine.Core;

/// <summary>
/// Work that finishes over several frames (a scene load, a package read). A routine that yields
/// it resumes in the first frame after it is done.
/// </summary>
public class AsyncOp
{
    /// <summary>0 when it begins, 1 when done.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Done without doing its work (for example an unknown scene name).</summary>
    public bool Failed { get; private set; }

    public void Report(float progress)
    {
        if (IsDone || float.IsNaN(progress)) return;
        Progress = Math.Clamp(progress, 0f, 1f);
    }

    public void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }

    public void Fail()
    {
        Failed = true;
        IsDone = true;
    }
}

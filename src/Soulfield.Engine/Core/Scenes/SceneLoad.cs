namespace Soulfield.Engine.Core;

/// <summary>One queued background load and how far it got.</summary>
internal sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    internal string Name { get; }

    internal AsyncOp Operation { get; } = new();

    internal int FramesDone { get; set; }
}

using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Core;

/// <summary>What a host draws each frame, as one pass: the stage (world, then interface) for the engine's hosts.</summary>
public interface IDrawStep
{
    void Draw(IRenderer renderer);
}

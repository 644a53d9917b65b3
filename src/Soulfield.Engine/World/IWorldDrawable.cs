using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>Something drawn in world space under the camera: sprites, tile layers, world labels.</summary>
public interface IWorldDrawable
{
    /// <summary>Lower orders draw first; equal orders keep the order they were switched on in.</summary>
    int SortingOrder { get; }

    void DrawWorld(IRenderer renderer, WorldView view);
}

using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>Something drawn in world space under the camera: sprites, tile layers, world labels.</summary>
public interface IWorldDrawable
{
    /// <summary>Lower orders draw first; equal orders keep the order they were switched on in.</summary>
    int SortingOrder { get; }

    /// <summary>
    /// Where the drawable stands, in world y, when it is a figure drawn in front of what stands
    /// above it among drawables of its order; null draws it under those figures, in switch-on order.
    /// </summary>
    float? FeetY => null;

    void DrawWorld(IRenderer renderer, WorldView view);
}

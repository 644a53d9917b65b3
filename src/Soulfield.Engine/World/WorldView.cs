using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// The camera's mapping from world units to canvas units for one draw: the camera's position
/// sits at the canvas centre and the orthographic size is half the canvas height in world units.
/// </summary>
public readonly record struct WorldView(Vector2 Center, float OrthographicSize)
{
    public float PixelsPerUnit => CanvasSize.Height / (2f * OrthographicSize);

    public Vector2 ToCanvas(Vector2 world) =>
        new Vector2(CanvasSize.Width / 2f, CanvasSize.Height / 2f) + (world - Center) * PixelsPerUnit;

    public Vector2 ToWorld(Vector2 canvas) =>
        Center + (canvas - new Vector2(CanvasSize.Width / 2f, CanvasSize.Height / 2f)) / PixelsPerUnit;

    public RectF ToCanvas(RectF world)
    {
        var min = ToCanvas(world.Min);
        return new RectF(min.X, min.Y, world.Width * PixelsPerUnit, world.Height * PixelsPerUnit);
    }

    /// <summary>The world rectangle the canvas shows.</summary>
    public RectF Visible => RectF.FromMinMax(ToWorld(Vector2.Zero), ToWorld(new Vector2(CanvasSize.Width, CanvasSize.Height)));
}

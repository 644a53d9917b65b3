using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// The camera's mapping from world units to canvas units for one draw: the camera's position
/// sits at the centre of the viewport (a rectangle of the canvas, the whole canvas unless the
/// camera says otherwise) and the orthographic size is half the viewport's height in world units.
/// </summary>
public readonly record struct WorldView(Vector2 Center, float OrthographicSize, RectF Viewport)
{
    public static readonly RectF WholeCanvas = new(0f, 0f, CanvasSize.Width, CanvasSize.Height);

    public WorldView(Vector2 center, float orthographicSize) : this(center, orthographicSize, WholeCanvas) { }

    public float PixelsPerUnit => Viewport.Height / (2f * OrthographicSize);

    /// <summary>Half the viewport's width and height in world units.</summary>
    public Vector2 HalfExtents => Viewport.Size / (2f * PixelsPerUnit);

    public Vector2 ToCanvas(Vector2 world) => Viewport.Center + (world - Center) * PixelsPerUnit;

    public Vector2 ToWorld(Vector2 canvas) => Center + (canvas - Viewport.Center) / PixelsPerUnit;

    public RectF ToCanvas(RectF world)
    {
        var min = ToCanvas(world.Min);
        return new RectF(min.X, min.Y, world.Width * PixelsPerUnit, world.Height * PixelsPerUnit);
    }

    /// <summary>The world rectangle the viewport shows.</summary>
    public RectF Visible => RectF.FromMinMax(ToWorld(Viewport.Min), ToWorld(Viewport.Max));

    /// <summary>
    /// The same view moved the least so that it shows nothing outside <paramref name="bounds"/>:
    /// along an axis where the bounds are narrower than the view, the view is centred on them.
    /// </summary>
    public WorldView HeldInside(RectF bounds)
    {
        var half = HalfExtents;
        return this with { Center = new Vector2(Hold(Center.X, half.X, bounds.X, bounds.XMax), Hold(Center.Y, half.Y, bounds.Y, bounds.YMax)) };
    }

    private static float Hold(float centre, float half, float min, float max) =>
        max - min <= 2f * half ? (min + max) / 2f : Math.Clamp(centre, min + half, max - half);
}

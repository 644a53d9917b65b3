using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// A widget that draws into its object's rectangle: image, label, polyline. A button that
/// targets it multiplies its colour by the button's state tint.
/// </summary>
public abstract class Graphic : Component
{
    [Setting] public Color color = Color.White;
    [Setting] public bool raycastTarget = true;

    /// <summary>The state tint a button puts on its target graphic; white when none.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color DrawColor => color * Tint;

    public Widget Widget => Widget.Of(Node);

    public override void OnCreate() => Widget.Of(Node);

    /// <summary>
    /// Draws into <paramref name="rect"/> with <paramref name="drawColor"/>. The outline effect
    /// calls it with its own colour and <paramref name="effectPass"/> set: then the shape is drawn
    /// flat in that colour, without its own colouring (tags, grey-scale).
    /// </summary>
    public abstract void DrawIn(IRenderer renderer, RectF rect, Color drawColor, bool effectPass = false);

    /// <summary>
    /// The outline effect: the shape flat in <paramref name="color"/>, shifted by
    /// <paramref name="distance"/> each of the four diagonal ways, under the graphic. This default
    /// draws the four copies; kinds that can draw the same in one pass do.
    /// </summary>
    public virtual void DrawOutline(IRenderer renderer, RectF rect, System.Numerics.Vector2 distance, Color color)
    {
        DrawIn(renderer, Shift(rect, distance.X, distance.Y), color, effectPass: true);
        DrawIn(renderer, Shift(rect, distance.X, -distance.Y), color, effectPass: true);
        DrawIn(renderer, Shift(rect, -distance.X, distance.Y), color, effectPass: true);
        DrawIn(renderer, Shift(rect, -distance.X, -distance.Y), color, effectPass: true);
    }

    protected static RectF Shift(RectF r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width, r.Height);

    public virtual bool Hits(RectF rect, System.Numerics.Vector2 point) => rect.Contains(point);

    /// <summary>True when it paints every pixel of its rectangle fully opaque, hiding whatever was drawn there before.</summary>
    public virtual bool PaintsOpaque => false;
}

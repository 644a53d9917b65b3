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

    public virtual bool Hits(RectF rect, System.Numerics.Vector2 point) => rect.Contains(point);
}

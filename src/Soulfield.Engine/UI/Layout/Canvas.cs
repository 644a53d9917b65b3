using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// A screen-space layer: the widgets below it draw over the world, layers with a higher sort
/// order over lower ones, and within a layer in hierarchy order (later ones on top).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly RectF ScreenRect = new(0f, 0f, CanvasSize.Width, CanvasSize.Height);

    [Setting] public int sortOrder;

    public override void OnEnable() => CanvasLayers.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) CanvasLayers.Of(host).Remove(this);
    }
}

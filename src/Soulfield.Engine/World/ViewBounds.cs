using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// The world rectangle a map covers: while it is on, the main camera's view stays inside it, so
/// the screen never shows the void past the map's edges. The one switched on last holds.
/// </summary>
public sealed class ViewBounds : Component
{
    private static ViewBounds? active;

    static ViewBounds() => ProcessSingletons.OnReset(() => active = null);

    [Setting] public RectF area;

    /// <summary>The bounds that hold the view now, or null when no map gives any.</summary>
    public static RectF? Active => active.Exists() && active!.Enabled ? active.area : null;

    public override void OnEnable() => active = this;

    public override void OnDisable()
    {
        if (active == this) active = null;
    }
}

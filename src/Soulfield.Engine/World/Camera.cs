using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// The orthographic camera: its object's position is the centre of the view, which a map's
/// <see cref="ViewBounds"/> holds inside the map. The world shows in the viewport, a rectangle
/// of the canvas (the whole canvas when it has no size). The first camera switched on is the
/// main one until it is switched off.
/// </summary>
public sealed class Camera : Component
{
    private static Camera? main;

    static Camera() => ProcessSingletons.OnReset(() => main = null);

    [Setting] public float orthographicSize = 5f;
    [Setting] public Color backgroundColor = new(0.19f, 0.3f, 0.47f);
    /// <summary>Where on the canvas the world is drawn, in canvas units; empty means the whole canvas.</summary>
    [Setting] public RectF viewport;
    /// <summary>
    /// The canvas round a viewport: cleared in this colour, which costs nothing, where a panel drawn
    /// over the same place would cost its every pixel on a software renderer.
    /// </summary>
    [Setting] public Color surroundColor = Color.Black;

    /// <summary>The main camera, or null when none is on.</summary>
    public static Camera? Main => main.Exists() && main!.Enabled ? main : null;

    public WorldView View
    {
        get
        {
            var view = new WorldView(new Vector2(Node.Position.X, Node.Position.Y), orthographicSize,
                viewport.Width > 0f && viewport.Height > 0f ? viewport : WorldView.WholeCanvas);
            return ViewBounds.Active is { } bounds ? view.HeldInside(bounds) : view;
        }
    }

    /// <summary>A canvas point (y up, bottom left origin) in world units; the depth is carried over.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var w = View.ToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w, screen.Z);
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var s = View.ToCanvas(new Vector2(world.X, world.Y));
        return new Vector3(s, world.Z);
    }

    public override void OnEnable()
    {
        if (!main.Exists() || !main!.Enabled || !main.Node.ActiveInHierarchy) main = this;
        WorldLayers.Of(Host!).Add(this);
    }

    public override void OnDisable()
    {
        if (main == this) main = null;
        if (Host is { } host) WorldLayers.Of(host).Remove(this);
    }
}

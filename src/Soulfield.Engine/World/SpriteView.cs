using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// Draws a sprite at its object's position: its pixel size over its pixels-per-unit (or a set
/// draw size) times the object's scale, placed by the sprite's pivot, tinted by the colour.
/// </summary>
public sealed class SpriteView : Component, IWorldDrawable
{
    [Setting] public Sprite? sprite;
    [Setting] public Color color = Color.White;
    [Setting] public int sortingOrder;
    /// <summary>When set, the size in world units regardless of the sprite's pixels.</summary>
    [Setting] public Vector2? drawSize;
    /// <summary>Drawn in front of the figures of its order that stand higher up (see <see cref="IWorldDrawable.FeetY"/>).</summary>
    [Setting] public bool sortByFeet;

    public int SortingOrder => sortingOrder;

    public float? FeetY => sortByFeet && sprite is not null ? WorldRect.Y : null;

    public RectF WorldRect
    {
        get
        {
            if (sprite is null) return default;
            var s = Node.WorldMatrix;
            var scale = new Vector2(new Vector2(s.M11, s.M12).Length(), new Vector2(s.M21, s.M22).Length());
            var size = (drawSize ?? sprite.Pixels.Size / sprite.PixelsPerUnit) * scale;
            var p = Node.Position;
            var min = new Vector2(p.X, p.Y) - size * sprite.Pivot;
            return new RectF(min.X, min.Y, size.X, size.Y);
        }
    }

    public override void OnEnable() => WorldLayers.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) WorldLayers.Of(host).Remove(this);
    }

    public void DrawWorld(IRenderer renderer, WorldView view)
    {
        if (sprite is null || color.A <= 0f) return;
        renderer.DrawSprite(sprite, view.ToCanvas(WorldRect), color);
    }
}

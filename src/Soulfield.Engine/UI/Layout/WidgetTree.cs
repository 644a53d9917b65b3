using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// Walks one canvas's widgets top-down, computing each rectangle once from its parent's, in
/// drawing order (self, then children in order). Objects carrying their own canvas are separate
/// layers and are skipped. Masks clip everything below them.
/// </summary>
internal static class WidgetTree
{
    public static void Draw(Canvas canvas, IRenderer renderer) => DrawNode(canvas.Node, Canvas.ScreenRect, renderer, isRoot: true);

    private static void DrawNode(Node node, RectF parentRect, IRenderer renderer, bool isRoot)
    {
        if (!node.ActiveInHierarchy) return;
        if (!isRoot && node.GetComponent<Canvas>() is { Enabled: true }) return;
        var rect = RectOf(node, parentRect);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } g) DrawGraphic(g, node, rect, renderer);
        }
        var children = node.Children;
        if (children.Count == 0) return;
        var masked = node.GetComponent<RectMask>() is { Enabled: true };
        if (masked) renderer.PushClip(rect);
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], rect, renderer, isRoot: false);
        if (masked) renderer.PopClip();
    }

    private static void DrawGraphic(Graphic g, Node node, RectF rect, IRenderer renderer)
    {
        if (node.GetComponent<Outline>() is { Enabled: true } outline)
        {
            var d = outline.effectDistance;
            var c = outline.effectColor.WithAlpha(outline.effectColor.A * g.DrawColor.A);
            g.DrawIn(renderer, Shift(rect, d.X, d.Y), c, effectPass: true);
            g.DrawIn(renderer, Shift(rect, d.X, -d.Y), c, effectPass: true);
            g.DrawIn(renderer, Shift(rect, -d.X, d.Y), c, effectPass: true);
            g.DrawIn(renderer, Shift(rect, -d.X, -d.Y), c, effectPass: true);
        }
        g.DrawIn(renderer, rect, g.DrawColor);
    }

    private static RectF Shift(RectF r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width, r.Height);

    public static RectF RectOf(Node node, RectF parentRect)
    {
        if (node.GetComponent<Widget>() is not { } w) return parentRect;
        var rect = RectLayout.Compute(parentRect, w.anchorMin, w.anchorMax, w.pivot, w.anchoredPosition, w.sizeDelta);
        var scale = new Vector2(node.LocalScale.X, node.LocalScale.Y);
        if (scale == Vector2.One) return rect;
        var p = rect.Min + rect.Size * w.pivot;
        var size = rect.Size * scale;
        var min = p - size * w.pivot;
        return new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// The topmost pointer target under <paramref name="point"/> on this canvas: the last graphic
    /// drawn there that takes the pointer, inside every mask above it.
    /// </summary>
    public static Graphic? HitTest(Canvas canvas, Vector2 point)
    {
        Graphic? found = null;
        Hit(canvas.Node, Canvas.ScreenRect, point, isRoot: true, ref found);
        return found;
    }

    /// <summary>
    /// The scroll view the wheel moves at <paramref name="point"/> on this canvas: the innermost
    /// one whose viewport holds the point, whether a row, a gap between rows or its own background
    /// lies there, unless a widget outside it is drawn over it. <paramref name="covered"/> tells
    /// whether anything of this canvas (a hit graphic or a viewport) lies under the point.
    /// </summary>
    public static ScrollView? WheelTarget(Canvas canvas, Vector2 point, out bool covered)
    {
        ScrollView? target = null;
        covered = false;
        Wheel(canvas.Node, Canvas.ScreenRect, point, isRoot: true, enclosing: null, ref target, ref covered);
        return target;
    }

    private static void Wheel(Node node, RectF parentRect, Vector2 point, bool isRoot, ScrollView? enclosing, ref ScrollView? target, ref bool covered)
    {
        if (!node.ActiveInHierarchy) return;
        if (!isRoot && node.GetComponent<Canvas>() is { Enabled: true }) return;
        var rect = RectOf(node, parentRect);
        // Drawn after everything met so far, a viewport holding the point is on top there.
        if (node.GetComponent<ScrollView>() is { Enabled: true } view && view.ViewportRect.Contains(point))
        {
            enclosing = target = view;
            covered = true;
        }
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, raycastTarget: true } g && g.Hits(rect, point))
            {
                target = enclosing;
                covered = true;
            }
        }
        var children = node.Children;
        if (children.Count == 0) return;
        if (node.GetComponent<RectMask>() is { Enabled: true } && !rect.Contains(point)) return;
        for (var i = 0; i < children.Count; i++) Wheel(children[i], rect, point, isRoot: false, enclosing, ref target, ref covered);
    }

    private static void Hit(Node node, RectF parentRect, Vector2 point, bool isRoot, ref Graphic? found)
    {
        if (!node.ActiveInHierarchy) return;
        if (!isRoot && node.GetComponent<Canvas>() is { Enabled: true }) return;
        var rect = RectOf(node, parentRect);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, raycastTarget: true } g && g.Hits(rect, point)) found = g;
        }
        var children = node.Children;
        if (children.Count == 0) return;
        if (node.GetComponent<RectMask>() is { Enabled: true } && !rect.Contains(point)) return;
        for (var i = 0; i < children.Count; i++) Hit(children[i], rect, point, isRoot: false, ref found);
    }
}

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
    /// <summary>Draws the canvas; with <paramref name="from"/>, only that graphic and what is drawn after it.</summary>
    public static void Draw(Canvas canvas, IRenderer renderer, Graphic? from = null)
    {
        var skipUntil = from;
        DrawNode(canvas.Node, Canvas.ScreenRect, renderer, isRoot: true, ref skipUntil);
    }

    private static void DrawNode(Node node, RectF parentRect, IRenderer renderer, bool isRoot, ref Graphic? skipUntil)
    {
        if (!node.ActiveInHierarchy) return;
        if (!isRoot && node.GetComponent<Canvas>() is { Enabled: true }) return;
        var rect = RectOf(node, parentRect);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } g) continue;
            if (skipUntil is not null)
            {
                if (g != skipUntil) continue;
                skipUntil = null;
            }
            DrawGraphic(g, node, rect, renderer);
        }
        var children = node.Children;
        if (children.Count == 0) return;
        var masked = node.GetComponent<RectMask>() is { Enabled: true };
        if (masked) renderer.PushClip(rect);
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], rect, renderer, isRoot: false, ref skipUntil);
        if (masked) renderer.PopClip();
    }

    /// <summary>
    /// The last graphic drawn on the canvas that paints every pixel of it opaque, or null: what
    /// is drawn before it (and the world, and lower canvases) cannot show, so it need not be drawn.
    /// </summary>
    public static Graphic? TopCover(Canvas canvas)
    {
        Graphic? found = null;
        FindCover(canvas.Node, Canvas.ScreenRect, isRoot: true, ref found);
        return found;
    }

    private static void FindCover(Node node, RectF parentRect, bool isRoot, ref Graphic? found)
    {
        if (!node.ActiveInHierarchy) return;
        if (!isRoot && node.GetComponent<Canvas>() is { Enabled: true }) return;
        var rect = RectOf(node, parentRect);
        var coversCanvas = rect.X <= 0f && rect.Y <= 0f && rect.XMax >= CanvasSize.Width && rect.YMax >= CanvasSize.Height;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (coversCanvas && components[i] is Graphic { Enabled: true, PaintsOpaque: true } g) found = g;
        }
        var children = node.Children;
        // A mask smaller than the canvas clips everything below it.
        if (children.Count == 0 || (!coversCanvas && node.GetComponent<RectMask>() is { Enabled: true })) return;
        for (var i = 0; i < children.Count; i++) FindCover(children[i], rect, isRoot: false, ref found);
    }

    private static void DrawGraphic(Graphic g, Node node, RectF rect, IRenderer renderer)
    {
        if (node.GetComponent<Outline>() is { Enabled: true } outline)
        {
            var c = outline.effectColor.WithAlpha(outline.effectColor.A * g.DrawColor.A);
            if (c.A > 0f) g.DrawOutline(renderer, rect, outline.effectDistance, c);
        }
        g.DrawIn(renderer, rect, g.DrawColor);
    }

    /// <summary>
    /// Must give the same result as Widget.Rect, which repeats this arithmetic. A node without a
    /// widget passes its parent's rectangle through. Scaling keeps the pivot point still: a 100 ×
    /// 100 box at (0, 0) with a centred pivot and scale 2 becomes 200 × 200 at (-50, -50).
    /// </summary>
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
            // Later matches overwrite earlier ones, so the walk cannot stop at the first hit.
            if (components[i] is Graphic { Enabled: true, raycastTarget: true } g && g.Hits(rect, point)) found = g;
        }
        var children = node.Children;
        if (children.Count == 0) return;
        if (node.GetComponent<RectMask>() is { Enabled: true } && !rect.Contains(point)) return;
        for (var i = 0; i < children.Count; i++) Hit(children[i], rect, point, isRoot: false, ref found);
    }
}

using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Input;

namespace Soulfield.Engine.UI;

/// <summary>
/// The input stage: hands the pointer to the topmost widget under it. A press goes to the control
/// under it; the click fires on release only over that same control while it still accepts the
/// pointer (shown, switched on, interactable). Pressing inside a scroll view and moving further
/// than <see cref="DragThreshold"/> drags the view instead. Typing goes to the focused text field.
/// </summary>
public sealed class WidgetRouter : IInputRouter
{
    public const float DragThreshold = 20f;

    private readonly CanvasLayers canvases;
    private Selectable? pressed;
    private Selectable? hovered;
    private ScrollView? pressScroll;
    private Vector2 pressAt;
    private bool dragging;

    public WidgetRouter(CanvasLayers canvases) => this.canvases = canvases;

    /// <summary>The host's router; a host not made by EngineHost.Create has none, and asking for it throws.</summary>
    public static WidgetRouter Of(GameHost host) => host.Services.Get<WidgetRouter>();

    public PointerState Pointer { get; } = new();

    public TextField? Focused { get; private set; }

    /// <summary>Whether the press now held began over a widget (false while nothing is held).</summary>
    public bool PressBeganOverWidget { get; private set; }

    public bool IsPointerOverWidget() => IsOverWidget(Pointer.Position);

    public bool IsOverWidget(Vector2 point) => HitTest(point) is not null;

    /// <summary>The topmost graphic taking the pointer at <paramref name="point"/>, over every canvas.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        var ordered = canvases.InOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (WidgetTree.HitTest(ordered[i], point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The scroll view the wheel moves at <paramref name="point"/>: the innermost one under it on the topmost canvas there.</summary>
    public ScrollView? WheelTarget(Vector2 point)
    {
        var ordered = canvases.InOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var view = WidgetTree.WheelTarget(ordered[i], point, out var covered);
            if (covered) return view;
        }
        return null;
    }

    public void Route(PointerFrame frame)
    {
        Pointer.Update(frame);
        var hit = HitTest(Pointer.Position);
        var under = ControlOf(hit);

        if (Pointer.Wheel != 0f && WheelTarget(Pointer.Position) is { } wheelView) wheelView.Scroll(Pointer.Wheel);

        if (Pointer.WentDown) Press(hit, under);
        else if (Pointer.IsDown) Hold();

        if (Pointer.WentUp) Release(under);

        SetHover(under);
        if (Focused is not null) Type(frame);
    }

    public void Focus(TextField field)
    {
        if (Focused == field) return;
        Unfocus();
        Focused = field;
        field.IsFocused = true;
    }

    public void Unfocus()
    {
        if (Focused is not { } field) return;
        Focused = null;
        field.IsFocused = false;
        field.onEndEdit.Invoke(field.Text);
    }

    private void Press(Graphic? hit, Selectable? under)
    {
        PressBeganOverWidget = hit is not null;
        pressed = under is { AcceptsPointer: true } ? under : null;
        pressScroll = Ancestor<ScrollView>(hit);
        pressAt = Pointer.Position;
        dragging = false;
        if (pressed is TextField field) Focus(field);
        else Unfocus();
    }

    private void Hold()
    {
        if (pressScroll is null || !pressScroll.Exists()) return;
        if (!dragging && Vector2.Distance(pressAt, Pointer.Position) > DragThreshold)
        {
            dragging = true;
            // The drag takes over the press: releasing over the row no longer clicks it.
            pressed?.SetPointerState(false, false);
            pressed = null;
            pressScroll.MoveBy(Pointer.Position - pressAt);
            return;
        }
        if (dragging) pressScroll.MoveBy(Pointer.Delta);
    }

    private void Release(Selectable? under)
    {
        var target = pressed;
        pressed = null;
        pressScroll = null;
        dragging = false;
        PressBeganOverWidget = false;
        if (target is null) return;
        target.SetPointerState(false, false);
        if (target == under && target.AcceptsPointer) target.Click(this);
    }

    private void SetHover(Selectable? under)
    {
        if (hovered is not null && hovered != under) hovered.SetPointerState(false, false);
        hovered = under;
        if (under is null) return;
        // Held down over another control than the one pressed: neither highlighted nor pressed.
        var held = Pointer.IsDown;
        under.SetPointerState(!held || pressed == under, held && pressed == under);
    }

    private void Type(PointerFrame frame)
    {
        var field = Focused!;
        if (!field.AcceptsPointer)
        {
            Unfocus();
            return;
        }
        if (frame.Typed.Length > 0 || frame.Backspace) field.Type(frame.Typed, frame.Backspace);
        if (frame.Enter) Unfocus();
    }

    private static Selectable? ControlOf(Graphic? hit)
    {
        for (var n = hit?.Node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<Selectable>() is { } s) return s;
            if (n.GetComponent<Canvas>() is not null || n.GetComponent<ScrollView>() is not null) return null;
        }
        return null;
    }

    private static T? Ancestor<T>(Graphic? hit) where T : Component
    {
        for (var n = hit?.Node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<T>() is { Enabled: true } found) return found;
            if (n.GetComponent<Canvas>() is not null) return null;
        }
        return null;
    }
}

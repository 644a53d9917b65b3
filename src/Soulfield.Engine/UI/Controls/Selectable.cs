using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// A control the pointer can press: button, toggle, dropdown, text field. Its state (disabled,
/// pressed, highlighted, normal, in that precedence) tints its target graphic by
/// graphic colour × state colour × multiplier when its transition is a colour tint.
/// </summary>
public abstract class Selectable : Component
{
    [Setting] private bool interactable = true;
    [Setting] public Transition transition = Transition.ColorTint;
    [Setting] public ColorBlock colors = ColorBlock.Default;
    [Setting] public Graphic? targetGraphic;
    /// <summary>Graphics drawn over the control, such as its caption, that take the same state tint: a disabled button then reads as disabled.</summary>
    [Setting] public List<Graphic> alsoTinted = new();

    private bool highlighted;
    private bool pressed;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTint();
        }
    }

    public bool IsHighlighted => highlighted && AcceptsPointer;

    public bool IsPressed => pressed && AcceptsPointer;

    /// <summary>Whether a press or click reaches it now: on, interactable and shown.</summary>
    public bool AcceptsPointer => interactable && Enabled && !IsDestroyed && Node.ActiveInHierarchy;

    public SelectionState State =>
        !interactable ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHighlighted ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>What the state multiplies the target graphic by (white without a colour tint).</summary>
    public Color StateTint => transition == Transition.ColorTint ? colors.TintFor(State) : Color.White;

    public override void OnCreate()
    {
        targetGraphic ??= Node.GetComponent<Graphic>();
        ApplyTint();
    }

    public override void OnDisable()
    {
        highlighted = pressed = false;
        ApplyTint();
    }

    internal void SetPointerState(bool isHighlighted, bool isPressed)
    {
        if (highlighted == isHighlighted && pressed == isPressed) return;
        highlighted = isHighlighted;
        pressed = isPressed;
        ApplyTint();
    }

    protected void ApplyTint()
    {
        var tint = StateTint;
        if (targetGraphic is not null) targetGraphic.Tint = tint;
        foreach (var graphic in alsoTinted)
        {
            if (graphic is not null) graphic.Tint = tint;
        }
    }

    /// <summary>A press that began on this control was released over it.</summary>
    internal abstract void Click(WidgetRouter router);
}

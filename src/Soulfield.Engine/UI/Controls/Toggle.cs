/*
 * Clicks and code both change the state through IsOn, which tells listeners only when the value
 * differs; the silent setter stores it and switches the check graphic.
 */
using Soulfield.Engine.Core;

namespace Soulfield.Engine.UI;

/// <summary>An on/off control; its check graphic shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    [Setting] private bool isOn = true;
    [Setting] public Graphic? checkGraphic;
    [Setting] public WidgetEvent<bool> onValueChanged = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        if (checkGraphic is not null) checkGraphic.Enabled = value;
    }

    public override void OnCreate()
    {
        base.OnCreate();
        // Reapplies the stored state to the check graphic; IsOn would return early on an equal
        // value.
        SetIsOnWithoutNotify(isOn);
    }

    internal override void Click(WidgetRouter router) => IsOn = !IsOn;
}

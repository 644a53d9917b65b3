using Soulfield.Engine.Core;

namespace Soulfield.Engine.UI;

/// <summary>Calls its click listeners when a press that began on it is released over it.</summary>
public sealed class Button : Selectable
{
    [Setting] public WidgetEvent onClick = new();

    internal override void Click(WidgetRouter router) => onClick.Invoke();
}

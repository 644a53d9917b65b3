using Soulfield.Engine.Core;

namespace Soulfield.Engine.UI;

/// <summary>
/// One line of typed text. A click focuses it; while focused, typed characters append (up to the
/// limit), backspace removes the last one, and enter or a press elsewhere ends the edit.
/// </summary>
public sealed class TextField : Selectable
{
    [Setting] private string text = "";
    [Setting] public Label? textLabel;
    [Setting] public int characterLimit;
    [Setting] public WidgetEvent<string> onValueChanged = new();
    [Setting] public WidgetEvent<string> onEndEdit = new();

    public bool IsFocused { get; internal set; }

    public string Text
    {
        get => text;
        set
        {
            var limited = Limit(value ?? "");
            if (limited == text) return;
            SetTextWithoutNotify(limited);
            onValueChanged.Invoke(text);
        }
    }

    public void SetTextWithoutNotify(string value)
    {
        text = Limit(value ?? "");
        if (textLabel is not null) textLabel.text = text;
    }

    public override void OnCreate()
    {
        base.OnCreate();
        SetTextWithoutNotify(text);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused && Host is { } host) WidgetRouter.Of(host).Unfocus();
    }

    internal override void Click(WidgetRouter router) { }

    internal void Type(string typed, bool backspace)
    {
        var value = text;
        if (backspace && value.Length > 0)
            value = value[..^(value.Length >= 2 && char.IsLowSurrogate(value[^1]) ? 2 : 1)];
        Text = value + typed;
    }

    private string Limit(string value)
    {
        if (characterLimit <= 0 || value.Length <= characterLimit) return value;
        var cut = characterLimit;
        if (char.IsHighSurrogate(value[cut - 1])) cut--;
        return value[..cut];
    }
}

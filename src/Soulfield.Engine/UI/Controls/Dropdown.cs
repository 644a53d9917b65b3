using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// A caption showing the chosen option; a click opens the option list over everything, a click
/// on an option chooses it and closes the list, a click beside the list just closes it.
/// </summary>
public sealed class Dropdown : Selectable
{
    public const float RowHeight = 90f;
    public const int ListSortOrder = 30000;

    [Setting] public List<string> options = new();
    [Setting] private int value;
    [Setting] public Label? captionLabel;
    [Setting] public float fontSize = 40f;
    [Setting] public WidgetEvent<int> onValueChanged = new();

    private Node? list;

    public bool IsOpen => list.Exists();

    /// <summary>The chosen index; setting it clamps to the options and tells the listeners when it changed.</summary>
    public int Value
    {
        get => value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == this.value)
            {
                RefreshCaption();
                return;
            }
            SetValueWithoutNotify(clamped);
            onValueChanged.Invoke(this.value);
        }
    }

    public string CaptionText => value >= 0 && value < options.Count ? options[value] : "";

    public void SetValueWithoutNotify(int index)
    {
        value = Clamp(index);
        RefreshCaption();
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts);
        SetValueWithoutNotify(value);
    }

    public void RefreshCaption()
    {
        if (captionLabel is not null) captionLabel.text = CaptionText;
    }

    public override void OnCreate()
    {
        base.OnCreate();
        RefreshCaption();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    internal override void Click(WidgetRouter router)
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Close()
    {
        if (list.Exists()) list!.Destroy();
        list = null;
    }

    /// <summary>The option rows, from the top, each a button; empty while closed.</summary>
    public IReadOnlyList<Button> OptionButtons => list.Exists() ? list!.GetComponentsInChildren<Button>().Skip(1).ToList() : new List<Button>();

    private void Open()
    {
        var own = Widget.Of(Node).Rect;
        list = new Node("Dropdown List");
        list.AddComponent(new Canvas { sortOrder = ListSortOrder });
        Node.AddChild(list);

        // A clear sheet over the whole screen: a click beside the options closes the list.
        var blocker = new Node("Blocker");
        Widget.Of(blocker).Stretch();
        blocker.AddComponent(new Image { color = Color.Clear });
        list.AddChild(blocker);
        blocker.AddComponent<Button>().onClick.AddListener(Close);

        var height = RowHeight * options.Count;
        var panel = new Node("Options");
        Widget.Of(panel).Place(Vector2.Zero, new Vector2(own.X, own.Y - height), new Vector2(own.Width, height), Vector2.Zero);
        panel.AddComponent(new Image { color = new Color(0.15f, 0.15f, 0.18f) });
        list.AddChild(panel);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var row = new Node("Option " + i);
            Widget.Of(row).Place(new Vector2(0f, 1f), new Vector2(0f, -RowHeight * i), new Vector2(own.Width, RowHeight));
            row.AddComponent(new Image { color = i == value ? new Color(0.3f, 0.35f, 0.5f) : new Color(0.2f, 0.2f, 0.24f) });
            panel.AddChild(row);
            var text = new Node("Text");
            Widget.Of(text).Stretch(left: 20f);
            text.AddComponent(new Label { text = options[i], fontSize = fontSize, alignment = TextAlignment.Left, raycastTarget = false, wrap = false, richText = false });
            row.AddChild(text);
            row.AddComponent<Button>().onClick.AddListener(() =>
            {
                Close();
                Value = index;
            });
        }
    }

    private int Clamp(int index) => options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
}

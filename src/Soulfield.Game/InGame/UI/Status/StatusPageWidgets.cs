using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The pieces the three status pages are built from: rows of labels and small buttons on a dark page.</summary>
internal static class StatusPageWidgets
{
    public static readonly Color PageColor = ScreenPalette.Page;
    public static readonly Color ButtonColor = ScreenPalette.Button;
    public static readonly Color TextColor = ScreenPalette.Text;
    public static readonly Color HintColor = Color.FromBytes(170, 176, 200);
    public const float RowStep = 150f;

    /// <summary>A page stretched over <paramref name="parent"/>, named as the menu tree opens it.</summary>
    public static Node Page(Node parent, string name)
    {
        var page = Child(parent, name).Stretch();
        page.Node.AddComponent(new Image { color = PageColor });
        return page.Node;
    }

    /// <summary>A label whose bottom-left corner sits <paramref name="at"/> from the page's top-left corner.</summary>
    public static Label Label(Node parent, string name, Vector2 at, Vector2 size, float fontSize, string text = "", TextAlignment alignment = TextAlignment.Left)
    {
        var widget = Child(parent, name).Place(new Vector2(0f, 1f), at, size, Vector2.Zero);
        return widget.Node.AddComponent(new Label { text = text, fontSize = fontSize, color = TextColor, alignment = alignment, wrap = false, raycastTarget = false });
    }

    /// <summary>A dimmer line across the page that says what its numbers mean.</summary>
    public static Label Hint(Node parent, float y, string text)
    {
        var hint = Label(parent, "Hint", new Vector2(40f, y), new Vector2(1000f, 55f), 34f, text, TextAlignment.Center);
        hint.color = HintColor;
        return hint;
    }

    public static Button Button(Node parent, string name, Vector2 at, Vector2 size, string caption, System.Action onClick)
    {
        var widget = Child(parent, name).Place(new Vector2(0f, 1f), at, size, Vector2.Zero);
        widget.Node.AddComponent(new Image { color = ButtonColor });
        var button = widget.Node.AddComponent(new Button());
        button.onClick.AddListener(onClick);
        var text = Child(widget.Node, "Caption").Stretch();
        text.Node.AddComponent(new Label { text = caption, fontSize = 44f, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        return button;
    }

    public static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}

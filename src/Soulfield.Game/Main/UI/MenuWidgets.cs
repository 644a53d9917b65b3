using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>
/// The pieces the main menu is built from, in the menu's colours. Rectangles are given as the
/// distance of their top edge from the top of the canvas, which is how the layout reads best.
/// </summary>
public static class MenuWidgets
{
    public static readonly Color Background = ScreenPalette.Background;
    public static readonly Color PanelColor = ScreenPalette.Panel;
    public static readonly Color ButtonColor = ScreenPalette.Button;
    public static readonly Color TabColor = ScreenPalette.Tab;
    public static readonly Color TitleColor = ScreenPalette.Title;
    public static readonly Color TextColor = ScreenPalette.Text;
    public static readonly Color HintColor = Color.FromBytes(170, 176, 200);
    public static readonly Color ChosenColor = Color.FromBytes(240, 200, 90);

    /// <summary>A fixed box whose top-left corner is <paramref name="left"/> from the left and <paramref name="top"/> from the top.</summary>
    public static Node Box(Node parent, string name, float left, float top, float width, float height)
    {
        var node = new Node(name);
        node.AddComponent<Widget>().Place(new Vector2(0f, 1f), new Vector2(left, -top), new Vector2(width, height), new Vector2(0f, 1f));
        parent.AddChild(node);
        return node;
    }

    /// <summary>A box centred across the canvas.</summary>
    public static Node Centred(Node parent, string name, float top, float width, float height) =>
        Box(parent, name, (CanvasSize.Width - width) / 2f, top, width, height);

    public static Label Text(Node node, string text, float size, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        return node.AddComponent(new Label { text = text, fontSize = size, color = color, alignment = alignment, wrap = false, raycastTarget = false });
    }

    /// <summary>A small line under a gated button that tells what opens it, shown while the button is locked.</summary>
    public static void Hint(Button button, string text, float top)
    {
        var rect = Widget.Of(button.Node);
        var left = rect.anchoredPosition.X;
        var label = Text(Box(button.Node.Parent!, button.Node.Name + " Hint", left, top, rect.sizeDelta.X, 44f), text, 32f, HintColor);
        button.Node.AddComponent(new LockedHint { button = button, hint = label, shownColor = HintColor });
    }

    public static Image Fill(Node node, Color color) => node.AddComponent(new Image { color = color });

    /// <summary>
    /// A button on a plain frame with a picture and a caption. The picture is what the button
    /// tints; the caption follows its colour, so a locked button dims as a whole.
    /// </summary>
    public static Button MenuButton(Node parent, string name, float left, float top, float width, float height,
        string caption, Sprite? icon, float iconSize, float captionSize = 56f, bool iconAbove = false)
    {
        var node = Box(parent, name, left, top, width, height);
        Fill(node, ButtonColor);

        if (icon is null)
        {
            var plain = Text(Box(node, "Caption", 0f, 0f, width, height), caption, captionSize, TextColor);
            var plainButton = node.AddComponent(new Button { targetGraphic = plain });
            node.AddComponent(new CustomButtonController { button = plainButton });
            return plainButton;
        }

        var inset = 36f + iconSize + 12f;
        var picture = iconAbove
            ? Box(node, "Icon", (width - iconSize) / 2f, 24f, iconSize, iconSize)
            : Box(node, "Icon", 36f, (height - iconSize) / 2f, iconSize, iconSize);
        var image = picture.AddComponent(new Image { sprite = icon, color = Color.White, raycastTarget = false });

        // A wide button keeps its caption clear of the icon on both sides, so it sits in the middle;
        // a narrow one gives the caption all the room right of the icon.
        var captionNode = iconAbove ? Box(node, "Caption", 0f, 24f + iconSize, width, height - 24f - iconSize)
            : width >= 600f ? Box(node, "Caption", inset, 0f, width - 2f * inset, height)
            : Box(node, "Caption", inset, 0f, width - inset - 24f, height);
        var label = Text(captionNode, caption, captionSize, TextColor);

        var button = node.AddComponent(new Button { targetGraphic = image });
        var controller = node.AddComponent(new CustomButtonController { button = button });
        node.AddComponent(new SyncColor { button = controller, graphics = { label } });
        return button;
    }
}

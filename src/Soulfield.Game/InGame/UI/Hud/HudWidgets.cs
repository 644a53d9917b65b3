using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The few shapes the HUD is built from: boxes, captions, bars and plain buttons.</summary>
public static class HudWidgets
{
    public static readonly Color TextColor = Color.FromBytes(235, 236, 245);
    public static readonly Color PanelColor = new(0.08f, 0.09f, 0.14f, 0.75f);
    public static readonly Color TrackColor = Color.FromBytes(30, 30, 40);

    /// <summary>A fixed-size box whose pivot, at <paramref name="anchor"/>, sits <paramref name="position"/> from that anchor.</summary>
    public static Node Box(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = new Node(name);
        node.AddComponent(new Widget().Place(anchor, position, size));
        parent.AddChild(node);
        return node;
    }

    /// <summary>A box over <paramref name="rect"/> of a parent that covers the whole canvas.</summary>
    public static Node At(Node parent, string name, RectF rect) => Box(parent, name, Vector2.Zero, rect.Min, rect.Size);

    /// <summary>A label filling its object; it lets the pointer through so a button underneath still gets the tap.</summary>
    public static Label Caption(Node node, float size, TextAlignment alignment = TextAlignment.Left, string text = "") =>
        node.AddComponent(new Label { text = text, fontSize = size, color = TextColor, alignment = alignment, wrap = false, raycastTarget = false });

    /// <summary>A stretched child label over <paramref name="parent"/>.</summary>
    public static Label CaptionOver(Node parent, string name, float size, TextAlignment alignment = TextAlignment.Center)
    {
        var node = new Node(name);
        node.AddComponent(new Widget().Stretch(12f, 0f, 12f, 0f));
        parent.AddChild(node);
        return Caption(node, size, alignment);
    }

    /// <summary>A dark track with a horizontally filled image in it; returns the fill.</summary>
    public static Image Bar(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill) =>
        FillTrack(Box(parent, name, anchor, position, size), fill);

    /// <summary>A bar over <paramref name="rect"/> of a parent that covers the whole canvas; returns the fill.</summary>
    public static Image Bar(Node parent, string name, RectF rect, Color fill) => FillTrack(At(parent, name, rect), fill);

    private static Image FillTrack(Node track, Color fill)
    {
        track.AddComponent(new Image { color = TrackColor, raycastTarget = false });
        var fillNode = new Node("Fill");
        fillNode.AddComponent(new Widget().Stretch(4f, 4f, 4f, 4f));
        track.AddChild(fillNode);
        return fillNode.AddComponent(new Image { color = fill, filled = true, fillMethod = FillMethod.Horizontal, fillAmount = 0f, raycastTarget = false });
    }

    public static Button PlainButton(Node node, Color color, System.Action onClick)
    {
        node.AddComponent(new Image { color = color });
        var button = node.AddComponent(new Button());
        button.onClick.AddListener(onClick);
        return button;
    }
}

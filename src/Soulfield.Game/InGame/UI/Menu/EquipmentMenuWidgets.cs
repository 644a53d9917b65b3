using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>The shapes the equipment page is built from, placed from the top left of their parent as the page is read.</summary>
public static class EquipmentMenuWidgets
{
    public static readonly Color FrameColor = ScreenPalette.Row;
    public static readonly Color IconColor = Color.White;

    /// <summary>A fixed box whose top left corner sits <paramref name="x"/> right of and <paramref name="y"/> below its parent's.</summary>
    public static Widget Box(Node parent, string name, float x, float y, float width, float height) =>
        parent.AddWidgetChild(name).Place(new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height), new Vector2(0f, 1f));

    public static Label Text(Node parent, string name, float x, float y, float width, float height, float fontSize,
        TextAlignment alignment = TextAlignment.TopLeft, Color? color = null, bool wrap = false, string text = "") =>
        Box(parent, name, x, y, width, height).Node.AddComponent(new Label
        {
            text = text, fontSize = fontSize, alignment = alignment, color = color ?? ScreenPalette.Text, wrap = wrap, raycastTarget = false,
        });

    /// <summary>A square slot: a framed button with the slot's picture inset in it.</summary>
    public static (Button button, Image icon) Slot(Node parent, string name, float x, float y, float size, System.Action onClick)
    {
        var frame = Box(parent, name, x, y, size, size);
        var frameImage = frame.Node.AddComponent(new Image { color = FrameColor });
        var button = frame.Node.AddComponent(new Button { targetGraphic = frameImage });
        button.onClick.AddListener(onClick);
        var inset = size * 0.12f;
        var icon = frame.Node.AddWidgetChild("Icon").Stretch(inset, inset, inset, inset).Node
            .AddComponent(new Image { color = IconColor, raycastTarget = false });
        return (button, icon);
    }

    /// <summary>A coloured button with a centred caption.</summary>
    public static Button TextButton(Node parent, string name, float x, float y, float width, float height, Color color, string caption,
        float fontSize, System.Action onClick)
    {
        var box = Box(parent, name, x, y, width, height);
        var image = box.Node.AddComponent(new Image { color = color });
        var button = box.Node.AddComponent(new Button { targetGraphic = image });
        button.onClick.AddListener(onClick);
        box.Node.AddWidgetChild("Caption").Stretch().Node.AddComponent(new Label
        {
            text = caption, fontSize = fontSize, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false,
        });
        return button;
    }
}

using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>
/// The main menu's button: a plain frame with a picture and a caption. Unlike the kit's text
/// button the frame keeps its colour: the picture is what the button tints and the caption follows
/// it, so a locked button dims as a whole. Without a picture the caption alone takes the tint.
/// </summary>
public static class MenuButton
{
    private const float IconMargin = 36f;
    private const float IconGap = 12f;
    private const float IconTop = 24f;

    /// <summary>
    /// A button over <paramref name="place"/>, a fixed-size box whose size lays out the picture
    /// (left of the caption, or above it) and the caption.
    /// </summary>
    public static Button Add(Node parent, string name, Placement place, string caption, float captionSize,
        Sprite? icon = null, float iconSize = 0f, bool iconAbove = false)
    {
        var node = ScreenKit.Child(parent, name, place).Node;
        ScreenKit.Fill(node, ScreenPalette.Button);
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);

        if (icon is null)
        {
            var plain = ScreenKit.Label(node, "Caption", Placement.FromTop(0f, 0f, width, height), captionSize, caption, TextAlignment.Center);
            var plainButton = node.AddComponent(new Button { targetGraphic = plain });
            node.AddComponent(new CustomButtonController { button = plainButton });
            return plainButton;
        }

        var image = ScreenKit.Picture(node, "Icon", iconAbove
            ? IconAboveCaption(width, iconSize)
            : Placement.FromTop(IconMargin, (height - iconSize) / 2f, iconSize, iconSize), icon);

        // A wide button keeps its caption clear of the icon on both sides, so it sits in the middle;
        // a narrow one gives the caption all the room right of the icon.
        var inset = IconMargin + iconSize + IconGap;
        var captionPlace = iconAbove ? Placement.FromTop(0f, IconTop + iconSize, width, height - IconTop - iconSize)
            : width >= 600f ? Placement.FromTop(inset, 0f, width - 2f * inset, height)
            : Placement.FromTop(inset, 0f, width - inset - 24f, height);
        var label = ScreenKit.Label(node, "Caption", captionPlace, captionSize, caption, TextAlignment.Center);

        var button = node.AddComponent(new Button { targetGraphic = image });
        var controller = node.AddComponent(new CustomButtonController { button = button });
        node.AddComponent(new SyncColor { button = controller, graphics = { label } });
        return button;
    }

    /// <summary>Where a button <paramref name="width"/> wide puts a picture shown above its caption.</summary>
    public static Placement IconAboveCaption(float width, float iconSize) =>
        Placement.FromTop((width - iconSize) / 2f, IconTop, iconSize, iconSize);
}

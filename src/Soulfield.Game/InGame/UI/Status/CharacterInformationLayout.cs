/*
 * Builds the information page and connects its dropdown to a CharacterInformationDisplay. Choosing
 * an option calls RefreshDisplay, which reads the caption and rewrites the content label.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.StatusPageWidgets;

namespace InGame.UI;

/// <summary>The information page: the view dropdown on top and the explanation text under it.</summary>
public static class CharacterInformationLayout
{
    /// <summary>
    /// Each entry must match a case in CharacterInformationDisplay.RefreshDisplay letter for
    /// letter; an unmatched one would leave the text unchanged when picked.
    /// </summary>
    public static readonly string[] Views = ["STR", "INT", "DEX", "VIT", "END", "Attack", "Defence", "ETC"];

    public static CharacterInformationDisplay AddTo(Node parent)
    {
        var page = Page(parent, "Information");

        // The zero pivot makes the position the bottom-left corner, so the box spans 60 to 160
        // units below the page's top, clear of the text, which starts at 200.
        var box = Child(page, "Dropdown").Place(new Vector2(0f, 1f), new Vector2(40f, -160f), new Vector2(600f, 100f), Vector2.Zero);
        box.Node.AddComponent(new Image { color = ButtonColor });
        var caption = Child(box.Node, "Caption").Stretch(left: 20f);
        var captionLabel = caption.Node.AddComponent(new Label { fontSize = 48f, color = Color.White, alignment = TextAlignment.Left, wrap = false, raycastTarget = false });
        var dropdown = box.Node.AddComponent(new Dropdown { captionLabel = captionLabel, fontSize = 44f });
        dropdown.AddOptions(Views);

        var text = Child(page, "Content").Stretch(40f, 40f, 40f, 200f);
        var content = text.Node.AddComponent(new Label { fontSize = 44f, color = TextColor, wrap = true, raycastTarget = false });

        var display = page.AddComponent(new CharacterInformationDisplay { content = content, dropdown = dropdown });
        // The event's value is ignored because RefreshDisplay reads the caption itself.
        dropdown.onValueChanged.AddListener(_ => display.RefreshDisplay());
        return display;
    }
}

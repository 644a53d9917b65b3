/*
 * Builds the information page and attaches the component that fills its text. Build creates the
 * widgets and leaves the explanation empty; AddTo then lets a CharacterInformationDisplay take
 * them before it joins the page node.
 */
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The information page: the view dropdown on top and the explanation text under it.</summary>
public static class CharacterInformationLayout
{
    public const string PageName = "Information";
    /// <summary>
    /// CharacterInformationDisplay chooses its text by these exact strings, not by position. They
    /// can be reordered freely, but a renamed or added one needs a matching case there, or picking
    /// it leaves the old text.
    /// </summary>
    public static readonly string[] Views = ["STR", "INT", "DEX", "VIT", "END", "Attack", "Defence", "ETC"];

    public static CharacterInformationView Build(Node parent)
    {
        var page = ScreenKit.Page(parent, PageName);

        var box = ScreenKit.Child(page, "Dropdown", Placement.FromTop(40f, 60f, 600f, 100f)).Node;
        ScreenKit.Fill(box, ScreenPalette.Button);
        var caption = ScreenKit.Label(box, "Caption", Placement.Fill(left: 20f), 48f, color: Color.White);
        var dropdown = box.AddComponent(new Dropdown { captionLabel = caption, fontSize = 44f });
        dropdown.AddOptions(Views);

        var content = ScreenKit.Label(page, "Content", Placement.Fill(40f, 40f, 40f, 200f), 44f, alignment: TextAlignment.TopLeft, wrap: true);
        return new CharacterInformationView(page, dropdown, content);
    }

    public static CharacterInformationDisplay AddTo(Node parent)
    {
        // Take runs before AddComponent, so a refresh that follows registration finds the text and
        // dropdown set.
        var view = Build(parent);
        return view.Page.AddComponent(new CharacterInformationDisplay().Take(view));
    }
}

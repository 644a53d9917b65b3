using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The set panel: a clipped area at the top edge of the canvas whose panel slides up out of it,
/// through the edge, when collapsed; three set buttons to a page, with the toggle below the area.
/// </summary>
public static class PresetPanelLayout
{
    public const int ButtonsPerPage = 3;
    public static readonly Vector2 PanelSize = new(500f, 150f);
    public static readonly Vector2 SetButtonSize = new(110f, 110f);
    public const float SetButtonStep = 120f;
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static PresetController AddTo(Node parent, IReadOnlyList<string> setNames)
    {
        var area = At(parent, "PresetArea", PlayScreenLayout.SetArea);
        area.AddComponent(new RectMask());
        var panel = Box(area, "PresetPanel", TopLeft, PresetController.ExpandedPosition, PanelSize);
        panel.AddComponent(new Image { color = PanelColor });

        var pages = new List<Node>();
        for (var first = 0; first < setNames.Count; first += ButtonsPerPage)
        {
            var page = new Node("Page" + pages.Count);
            page.AddComponent(new Widget().Stretch());
            panel.AddChild(page);
            for (var i = first; i < Math.Min(first + ButtonsPerPage, setNames.Count); i++)
                SetButton(page, i - first, setNames[i]);
            if (pages.Count > 0) page.SetActive(false);
            pages.Add(page);
        }
        var controller = panel.AddComponent(new PresetController { itemTabs = pages });

        var next = Box(panel, "NextTab", TopLeft, new Vector2(20f + SetButtonStep * ButtonsPerPage, -20f), new Vector2(100f, SetButtonSize.Y));
        PlainButton(next, HudLayout.ButtonColor, controller.NextItemTab);
        CaptionOver(next, "Text", HudLayout.ButtonText).text = ">";
        // With every set on one page the button would page to the same page: a button that does nothing.
        next.SetActive(pages.Count > 1);

        var toggle = At(parent, "PresetToggle", PlayScreenLayout.SetToggle);
        PlainButton(toggle, HudLayout.ButtonColor, controller.Toggle);
        CaptionOver(toggle, "Text", HudLayout.SmallText).text = "Sets";
        return controller;
    }

    /// <summary>One button of a page, captioned with the set's number on the page.</summary>
    private static void SetButton(Node page, int slot, string setName)
    {
        var node = Box(page, "Preset" + slot, TopLeft, new Vector2(20f + SetButtonStep * slot, -20f), SetButtonSize);
        node.AddComponent(new Image { color = PresetButton.OtherSetColor });
        var button = node.AddComponent(new PresetButton { minimizedSetName = (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), actualSetName = setName });
        node.AddComponent(new Button()).onClick.AddListener(button.OnClick);
        CaptionOver(node, "Text", 52f);
    }
}

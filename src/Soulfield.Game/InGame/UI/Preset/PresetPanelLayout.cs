using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The set panel: a clipped area on the left of the screen whose panel slides up out of it when
/// collapsed, three set buttons to a page, with the toggle below the area.
/// </summary>
public static class PresetPanelLayout
{
    public const int ButtonsPerPage = 3;
    public static readonly Vector2 PanelSize = new(520f, 260f);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static PresetController AddTo(Node parent, IReadOnlyList<string> setNames)
    {
        var area = Box(parent, "PresetArea", TopLeft, new Vector2(0f, -260f), new Vector2(580f, 300f));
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

        var next = Box(panel, "NextTab", new Vector2(1f, 0f), new Vector2(-10f, 10f), new Vector2(140f, 70f));
        PlainButton(next, HudLayout.ButtonColor, controller.NextItemTab);
        CaptionOver(next, "Text", 34f).text = ">";
        // With every set on one page the button would page to the same page: a button that does nothing.
        next.SetActive(pages.Count > 1);

        var toggle = Box(parent, "PresetToggle", TopLeft, new Vector2(20f, -580f), new Vector2(200f, 70f));
        PlainButton(toggle, HudLayout.ButtonColor, controller.Toggle);
        CaptionOver(toggle, "Text", 34f).text = "Sets";
        return controller;
    }

    /// <summary>One button of a page, captioned with the set's number on the page.</summary>
    private static void SetButton(Node page, int slot, string setName)
    {
        var node = Box(page, "Preset" + slot, TopLeft, new Vector2(20f + 160f * slot, -20f), new Vector2(140f, 140f));
        node.AddComponent(new Image { color = PresetButton.OtherSetColor });
        var button = node.AddComponent(new PresetButton { minimizedSetName = (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), actualSetName = setName });
        node.AddComponent(new Button()).onClick.AddListener(button.OnClick);
        CaptionOver(node, "Text", 56f);
    }
}

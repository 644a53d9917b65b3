using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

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
    private static readonly ButtonLook Look = PlayScreenLayout.Look with { CaptionName = "Text" };

    public static PresetController AddTo(Node parent, IReadOnlyList<string> setNames)
    {
        var area = ScreenKit.Child(parent, "PresetArea", Placement.Over(PlayScreenLayout.SetArea)).Node;
        area.AddComponent(new RectMask());
        var panel = ScreenKit.Child(area, "PresetPanel", Placement.At(TopLeft, PresetController.ExpandedPosition, PanelSize)).Node;
        ScreenKit.Fill(panel, ScreenPalette.HudPanel);

        var pages = new List<Node>();
        for (var first = 0; first < setNames.Count; first += ButtonsPerPage)
        {
            var page = ScreenKit.Child(panel, "Page" + pages.Count, Placement.Fill()).Node;
            for (var i = first; i < Math.Min(first + ButtonsPerPage, setNames.Count); i++)
                SetButton(page, i - first, setNames[i]);
            if (pages.Count > 0) page.SetActive(false);
            pages.Add(page);
        }
        var controller = panel.AddComponent(new PresetController { itemTabs = pages });

        var nextAt = Placement.At(TopLeft, new Vector2(20f + SetButtonStep * ButtonsPerPage, -20f), new Vector2(100f, SetButtonSize.Y));
        var next = ScreenKit.TextButton(panel, "NextTab", nextAt, ">", HudLayout.ButtonText, HudLayout.ButtonColor, controller.NextItemTab, Look);
        // With every set on one page the button would page to the same page: a button that does nothing.
        next.Node.SetActive(pages.Count > 1);

        ScreenKit.TextButton(parent, "PresetToggle", Placement.Over(PlayScreenLayout.SetToggle), "Sets", HudLayout.SmallText, HudLayout.ButtonColor, controller.Toggle, Look);
        return controller;
    }

    /// <summary>One button of a page, captioned with the set's number on the page; the set's own component sits between its frame and its button.</summary>
    private static void SetButton(Node page, int slot, string setName)
    {
        var node = ScreenKit.Child(page, "Preset" + slot, Placement.At(TopLeft, new Vector2(20f + SetButtonStep * slot, -20f), SetButtonSize)).Node;
        ScreenKit.Fill(node, PresetButton.OtherSetColor);
        var button = node.AddComponent(new PresetButton { minimizedSetName = (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), actualSetName = setName });
        node.AddComponent(new Button()).onClick.AddListener(button.OnClick);
        PlayScreenLayout.Caption(node, "Text", 52f);
    }
}

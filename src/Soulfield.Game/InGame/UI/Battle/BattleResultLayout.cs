using System.Numerics;
using Common.UI;
using InGame.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The result of a fight over the whole battle screen: a dimmed backdrop that is the result
/// button itself, and on it the panel with the win or loss, the EXP, gold and energy lines and
/// the dropped items. A tap anywhere leaves the battle screen.
/// </summary>
public static class BattleResultLayout
{
    public static readonly Color BackdropColor = new(0f, 0f, 0f, 0.55f);
    public static readonly Color LoseColor = Color.FromBytes(235, 90, 90);
    public static readonly Vector2 DropIconSize = new(72f, 72f);

    public static void AddTo(Node screen, Node templates, BattleController controller)
    {
        var backdrop = screen.AddWidgetChild("ResultButton").Stretch();
        PlainButton(backdrop.Node, BackdropColor, () =>
        {
            // The scene's wiring: the result goes away with its button, so the next fight starts clean.
            backdrop.Node.SetActive(false);
            controller.winText?.SetActive(false);
            controller.loseText?.SetActive(false);
            controller.EndBattle();
        });
        controller.resultButton = backdrop.Node;

        var panel = Box(backdrop.Node, "ResultPanel", new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), BattleController.PanelWithoutDrops);
        // Grows downwards from its top edge when the item row shows.
        Widget.Of(panel).pivot = new Vector2(0.5f, 1f);
        Widget.Of(panel).anchoredPosition = new Vector2(0f, 300f);
        panel.AddComponent(new Image { color = ScreenPalette.Panel, raycastTarget = false });
        controller.resultPanel = Widget.Of(panel);

        var win = Line(panel, "WinText", -30f, 80f, ScreenPalette.Title);
        win.text = "Victory";
        var lose = Line(panel, "LoseText", -30f, 80f, LoseColor);
        lose.text = "Defeat";
        controller.winText = win.Node;
        controller.loseText = lose.Node;
        win.Node.SetActive(false);
        lose.Node.SetActive(false);

        controller.resultEXPText = Line(panel, "ExpText", -150f, 44f, TextColor);
        controller.resultGoldText = Line(panel, "GoldText", -210f, 44f, TextColor);
        controller.resultEnergyText = Line(panel, "EnergyText", -270f, 44f, TextColor);

        var row = Box(panel, "ItemRow", new Vector2(0.5f, 1f), new Vector2(0f, -350f), new Vector2(540f, 150f));
        var rowCaption = Box(row, "Caption", new Vector2(0f, 1f), Vector2.Zero, new Vector2(540f, 44f));
        Caption(rowCaption, 36f, TextAlignment.Left, "Items found");
        controller.itemRow = row;
        controller.dropIconContainer = Box(row, "Icons", new Vector2(0f, 0f), new Vector2(0f, 10f), new Vector2(540f, DropIconSize.Y));
        controller.dropIconTemplate = Box(templates, "ResultDropIcon", Vector2.Zero, Vector2.Zero, DropIconSize).AddComponent(new Image { raycastTarget = false });
        row.SetActive(false);

        var hint = Box(panel, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(540f, 44f));
        Caption(hint, 32f, TextAlignment.Center, "Tap to continue").color = TextColor.WithAlpha(0.7f);
        backdrop.Node.SetActive(false);
    }

    private static Label Line(Node panel, string name, float y, float size, Color color)
    {
        var node = Box(panel, name, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(540f, size * 1.4f));
        var label = Caption(node, size, TextAlignment.Center);
        label.color = color;
        return label;
    }
}

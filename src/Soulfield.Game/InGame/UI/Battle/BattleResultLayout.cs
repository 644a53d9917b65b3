using System.Numerics;
using Common.UI;
using InGame.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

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

    private static readonly Vector2 Top = new(0.5f, 1f);

    public static BattleResultView Build(Node screen, Node templates)
    {
        var backdrop = ScreenKit.Child(screen, "ResultButton", Placement.Fill()).Node;
        var button = ScreenKit.ButtonOn(backdrop, BackdropColor);

        // Grows downwards from its top edge when the item row shows.
        var panel = ScreenKit.Child(backdrop, "ResultPanel", Placement.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 300f), BattleController.PanelWithoutDrops, Top));
        ScreenKit.Fill(panel.Node, ScreenPalette.Panel, takesPointer: false);

        var win = Line(panel.Node, "WinText", -30f, 80f, ScreenPalette.Title, "Victory");
        var lose = Line(panel.Node, "LoseText", -30f, 80f, LoseColor, "Defeat");
        win.Node.SetActive(false);
        lose.Node.SetActive(false);

        var exp = Line(panel.Node, "ExpText", -150f, 44f, ScreenPalette.HudText);
        var gold = Line(panel.Node, "GoldText", -210f, 44f, ScreenPalette.HudText);
        var energy = Line(panel.Node, "EnergyText", -270f, 44f, ScreenPalette.HudText);

        var row = ScreenKit.Child(panel.Node, "ItemRow", Placement.At(Top, new Vector2(0f, -350f), new Vector2(540f, 150f))).Node;
        ScreenKit.Label(row, "Caption", Placement.At(new Vector2(0f, 1f), Vector2.Zero, new Vector2(540f, 44f)), 36f, "Items found", color: ScreenPalette.HudText);
        var icons = ScreenKit.Child(row, "Icons", Placement.At(Vector2.Zero, new Vector2(0f, 10f), new Vector2(540f, DropIconSize.Y))).Node;
        var iconTemplate = ScreenKit.Picture(templates, "ResultDropIcon", Placement.At(Vector2.Zero, Vector2.Zero, DropIconSize));
        row.SetActive(false);

        ScreenKit.Label(panel.Node, "Hint", Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(540f, 44f)), 32f, "Tap to continue",
            TextAlignment.Center, ScreenPalette.HudText.WithAlpha(0.7f));
        backdrop.SetActive(false);
        return new BattleResultView(button, panel, win, lose, exp, gold, energy, row, icons, iconTemplate);
    }

    private static Label Line(Node panel, string name, float y, float size, Color color, string text = "") =>
        ScreenKit.Label(panel, name, Placement.At(Top, new Vector2(0f, y), new Vector2(540f, size * 1.4f)), size, text, TextAlignment.Center, color);
}

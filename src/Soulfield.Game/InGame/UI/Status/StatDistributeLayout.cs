using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using static InGame.UI.StatusPageWidgets;

namespace InGame.UI;

/// <summary>
/// The stat distribution page: the points line on top, then a row per stat with its current value,
/// its planned gain and its share button, then the reset and apply buttons.
/// </summary>
public static class StatDistributeLayout
{
    public const string HintText = "Each + adds a share; unspent points split by shares";

    public static StatDistributeMenu AddTo(Node parent)
    {
        var page = Page(parent, "StatDistribute");
        var points = Label(page, "StatSP", new Vector2(40f, -150f), new Vector2(1000f, 90f), 56f, alignment: TextAlignment.Center);
        Hint(page, -215f, HintText);

        Label Row(int index, string stat, System.Action addShare, out Label gain)
        {
            float y = -330f - RowStep * index;
            Label(page, stat + "Name", new Vector2(40f, y), new Vector2(160f, 100f), 52f, stat);
            var current = Label(page, stat + "Current", new Vector2(200f, y), new Vector2(300f, 100f), 48f);
            gain = Label(page, stat + "Gain", new Vector2(500f, y), new Vector2(360f, 100f), 44f);
            Button(page, stat + "Add", new Vector2(900f, y), new Vector2(140f, 100f), "+", addShare);
            return current;
        }

        // The handlers are bound before the page goes live, so its creation step finds its labels set.
        var menu = new StatDistributeMenu();
        menu.statStrText = Row(0, "STR", menu.AddSTR, out menu.statStrText2);
        menu.statIntText = Row(1, "INT", menu.AddINT, out menu.statIntText2);
        menu.statDexText = Row(2, "DEX", menu.AddDEX, out menu.statDexText2);
        menu.statVitText = Row(3, "VIT", menu.AddVIT, out menu.statVitText2);
        menu.statEndText = Row(4, "END", menu.AddEND, out menu.statEndText2);
        menu.statSpText = points;
        page.AddComponent(menu);

        float actions = -330f - RowStep * 5 - 40f;
        Button(page, "Reset", new Vector2(100f, actions), new Vector2(400f, 110f), "Reset", menu.ResetStatDistribution);
        Button(page, "Apply", new Vector2(580f, actions), new Vector2(400f, 110f), "Apply", menu.ApplyStat);
        return menu;
    }
}

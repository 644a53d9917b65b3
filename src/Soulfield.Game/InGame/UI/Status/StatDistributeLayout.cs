using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The stat distribution page: the points line on top, then a row per stat with its current value,
/// its planned gain and its share button, then the reset and apply buttons.
/// </summary>
public static class StatDistributeLayout
{
    public const string PageName = "StatDistribute";
    public const string HintText = "Each + adds a share; unspent points split by shares";
    public static readonly string[] Stats = ["STR", "INT", "DEX", "VIT", "END"];
    public const float RowStep = 150f, FirstRowTop = 230f;

    /// <summary>Where a row's piece sits: <paramref name="left"/> across and the row's band down the page.</summary>
    public static Placement Row(int index, float left, float width) => Placement.FromTop(left, FirstRowTop + RowStep * index, width, 100f);

    public static StatDistributeView Build(Node parent)
    {
        var page = ScreenKit.Page(parent, PageName);
        var points = ScreenKit.Label(page, "StatSP", Placement.FromTop(40f, 60f, 1000f, 90f), 56f, alignment: TextAlignment.Center);
        ScreenKit.Hint(page, Placement.FromTop(40f, 160f, 1000f, 55f), HintText);
        var rows = Stats.Select((stat, i) =>
        {
            ScreenKit.Label(page, stat + "Name", Row(i, 40f, 160f), 52f, stat);
            var current = ScreenKit.Label(page, stat + "Current", Row(i, 200f, 300f), 48f);
            var gain = ScreenKit.Label(page, stat + "Gain", Row(i, 500f, 360f), 44f);
            var add = ScreenKit.TextButton(page, stat + "Add", Row(i, 900f, 140f), "+", 44f, ScreenPalette.Button);
            return new StatRowView(current, gain, add);
        }).ToList();
        var actionsTop = FirstRowTop + RowStep * Stats.Length + 30f;
        var reset = ScreenKit.TextButton(page, "Reset", Placement.FromTop(100f, actionsTop, 400f, 110f), "Reset", 44f, ScreenPalette.Button);
        var apply = ScreenKit.TextButton(page, "Apply", Placement.FromTop(580f, actionsTop, 400f, 110f), "Apply", 44f, ScreenPalette.Button);
        return new StatDistributeView(page, points, rows, reset, apply);
    }

    /// <summary>The handlers are bound before the page goes live, so its creation step finds its labels set.</summary>
    public static StatDistributeMenu AddTo(Node parent)
    {
        var view = Build(parent);
        return view.Page.AddComponent(new StatDistributeMenu().Take(view));
    }
}

/*
 * Builds the auto-stat page's widgets and attaches the component that runs it. Build makes one row
 * for each name in Stats and returns the rows in that order. AddTo passes that view to a new
 * AutoStatConfig before adding it to the page node.
 */
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The auto-stat page: a row per stat with its ratio between a minus and a plus button.</summary>
public static class AutoStatConfigLayout
{
    public const string PageName = "AutoStat";
    /// <summary>
    /// The distribution page's own array, not a copy. AutoStatConfig.Take reads rows 0 to 4 as STR,
    /// INT, DEX, VIT and END, so a new order would show ratios beside the wrong names.
    /// </summary>
    public static readonly string[] Stats = StatDistributeLayout.Stats;
    public const string HintText = "Stat points of each level-up are spent in these ratios";
    public const float RowStep = 150f, FirstRowTop = 150f;

    /// <summary>Where a row's piece sits: <paramref name="left"/> across and the row's band down the page.</summary>
    public static Placement Row(int index, float left, float width) => Placement.FromTop(left, FirstRowTop + RowStep * index, width, 100f);

    public static AutoStatConfigView Build(Node parent)
    {
        var page = ScreenKit.Page(parent, PageName);
        ScreenKit.Hint(page, Placement.FromTop(40f, 75f, 1000f, 55f), HintText);
        // ToList runs the lazy Select once, here; without it each walk over the rows would create
        // the widgets again.
        var rows = Stats.Select((stat, i) =>
        {
            ScreenKit.Label(page, stat + "Name", Row(i, 60f, 200f), 52f, stat);
            var minus = ScreenKit.TextButton(page, stat + "Minus", Row(i, 400f, 140f), "-", 44f, ScreenPalette.Button);
            var ratio = ScreenKit.Label(page, stat + "Ratio", Row(i, 560f, 220f), 52f, alignment: TextAlignment.Center);
            var plus = ScreenKit.TextButton(page, stat + "Plus", Row(i, 800f, 140f), "+", 44f, ScreenPalette.Button);
            return new StatRatioRowView(stat, ratio, minus, plus);
        }).ToList();
        return new AutoStatConfigView(page, rows);
    }

    public static AutoStatConfig AddTo(Node parent)
    {
        var view = Build(parent);
        return view.Page.AddComponent(new AutoStatConfig().Take(view));
    }
}

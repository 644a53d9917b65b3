/*
 * Lays out one row per entry of Stats and ties its buttons to an AutoStatConfig. A press adjusts
 * the ratio through the config, then Change has it redraw its labels from the manager's ratios.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using static InGame.UI.StatusPageWidgets;

namespace InGame.UI;

/// <summary>The auto-stat page: a row per stat with its ratio between a minus and a plus button.</summary>
public static class AutoStatConfigLayout
{
    /// <summary>
    /// The order must match the tuple assignment in AddTo, which hands texts 0 to 4 to the STR,
    /// INT, DEX, VIT and END labels. The strings are also the stat names passed to the manager.
    /// </summary>
    public static readonly string[] Stats = ["STR", "INT", "DEX", "VIT", "END"];
    public const string HintText = "Stat points of each level-up are spent in these ratios";

    public static AutoStatConfig AddTo(Node parent)
    {
        var page = Page(parent, "AutoStat");
        Hint(page, -130f, HintText);
        var config = new AutoStatConfig();
        var texts = new Label[Stats.Length];
        for (int i = 0; i < Stats.Length; i++)
        {
            // A fresh variable per pass for the button lambdas: had they captured i, they would
            // all see its final value, 5.
            var stat = Stats[i];
            float y = -250f - RowStep * i;
            Label(page, stat + "Name", new Vector2(60f, y), new Vector2(200f, 100f), 52f, stat);
            Button(page, stat + "Minus", new Vector2(400f, y), new Vector2(140f, 100f), "-", () => Change(config, config.MinusStat, stat));
            texts[i] = Label(page, stat + "Ratio", new Vector2(560f, y), new Vector2(220f, 100f), 52f, alignment: TextAlignment.Center);
            Button(page, stat + "Plus", new Vector2(800f, y), new Vector2(140f, 100f), "+", () => Change(config, config.AddStat, stat));
        }
        (config.strText, config.intText, config.dexText, config.vitText, config.endText) = (texts[0], texts[1], texts[2], texts[3], texts[4]);
        page.AddComponent(config);
        return config;
    }

    // The handlers leave the texts alone, so each button redraws the page after its change.
    private static void Change(AutoStatConfig config, System.Action<string> adjust, string stat)
    {
        adjust(stat);
        config.UpdateDisplay();
    }
}

using System.Globalization;
using Common.UI;
using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The character page that sets the five ratios by which level-ups spend stat points. Every
/// change goes straight to the manager, which writes the class's file at once.
/// </summary>
public sealed class AutoStatConfig : MenuPage
{
    [Setting] public Label? strText;
    [Setting] public Label? intText;
    [Setting] public Label? dexText;
    [Setting] public Label? vitText;
    [Setting] public Label? endText;

    /// <summary>Takes the page's ratio labels and binds its buttons; called before the page goes live.</summary>
    public AutoStatConfig Take(AutoStatConfigView view)
    {
        (strText, intText, dexText, vitText, endText) = (view.Rows[0].Ratio, view.Rows[1].Ratio, view.Rows[2].Ratio, view.Rows[3].Ratio, view.Rows[4].Ratio);
        foreach (var row in view.Rows)
        {
            var stat = row.Stat;
            // Adjusting leaves the texts alone, so each button redraws the page after its change.
            row.Minus.onClick.AddListener(() => { MinusStat(stat); UpdateDisplay(); });
            row.Plus.onClick.AddListener(() => { AddStat(stat); UpdateDisplay(); });
        }
        return this;
    }

    public override void OnCreate() => UpdateDisplay();

    /// <summary>
    /// The page may be built before the character loads its class's ratios, so it shows them
    /// afresh each time it opens.
    /// </summary>
    public override void Open()
    {
        base.Open();
        UpdateDisplay();
    }

    public void AddStat(string statName) => AutoStatManager.GetInstance().AdjustStat(statName, 1);

    public void MinusStat(string statName) => AutoStatManager.GetInstance().AdjustStat(statName, -1);

    public void UpdateDisplay()
    {
        var ratio = AutoStatManager.GetInstance().GetRatio();
        Write(strText, ratio.strRatio);
        Write(intText, ratio.intRatio);
        Write(dexText, ratio.dexRatio);
        Write(vitText, ratio.vitRatio);
        Write(endText, ratio.endRatio);
    }

    private static void Write(Label? label, int ratio)
    {
        if (label is not null) label.text = ratio.ToString(CultureInfo.InvariantCulture);
    }
}

/*
 * Turns run results into a Markdown table, either piece by piece through Header and Line for live
 * printing, or as one text through Of.
 */
using System.Globalization;
using System.Text;

namespace Soulfield.BalanceBot.Report;

/// <summary>The bot's table: one line per run, in columns a reader can scan.</summary>
public static class RunTable
{
    public static readonly string[] Columns = ["run", "difficulty", "fights (won/lost)", "level", "map / zone", "gold", "bosses beaten", "gates open", "class level (acc.)", "largest jump"];

    public static string Header() => "| " + string.Join(" | ", Columns) + " |\n|" + string.Concat(Columns.Select(_ => " --- |"));

    public static string Line(RunRow row)
    {
        var c = CultureInfo.InvariantCulture;
        // Void is tested first and prints both gates, whatever hardOpen says.
        var gates = row.voidOpen ? "Hard, Void" : row.hardOpen ? "Hard" : "-";
        var bosses = row.bossesBeaten.Count == 0 ? "-" : string.Join(", ", row.bossesBeaten);
        // Cells must keep the order and number of Columns; 12 fights with 9 won give "12 (9/3)".
        string[] cells =
        [
            row.run.ToString(c), row.difficulty, $"{row.fights.Count} ({row.Won}/{row.Lost})", row.level.ToString(c),
            $"{row.map} / {row.zone}", row.gold.ToString("N0", c), bosses, gates,
            $"{row.classLevel.ToString(c)} ({row.accumulatedLevels.ToString("N0", c)})", row.LargestJump.ToString("0.00", c) + "x",
        ];
        return "| " + string.Join(" | ", cells) + " |";
    }

    public static string Of(IEnumerable<RunRow> rows)
    {
        // Header ends without a newline, so each row brings its own in front; no rows leaves the
        // header alone.
        var text = new StringBuilder(Header());
        foreach (var row in rows) text.Append('\n').Append(Line(row));
        return text.ToString();
    }
}

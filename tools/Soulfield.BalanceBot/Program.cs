/*
 * Reads the options, settles on a data folder and plays the runs, printing a Markdown table whose
 * rows appear as runs end. An unknown option or a folder that already holds something returns 2
 * before the bot is built; a completed play returns 0.
 */
using System.Globalization;
using InGame.Data;
using Soulfield.BalanceBot;
using Soulfield.BalanceBot.Report;

// Plays the committed world headless and prints one table row per run:
//   dotnet run --project tools/Soulfield.BalanceBot -c Release -- [--runs N] [--seed S] [--class Warrior|Mage|Archer] [--data-dir DIR] [--trace]
var runs = 10;
var seed = 1;
var characterClass = EnumEntityClass.Warrior;
string? dataDir = null;
var trace = args.Contains("--trace");
// The flag carries no value, so it is taken out before the loop below, which steps through name
// and value pairs; left in, it would shift the pairs after it.
args = args.Where(a => a != "--trace").ToArray();
for (var i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--runs": runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--class": characterClass = Enum.Parse<EnumEntityClass>(args[i + 1]); break;
        case "--data-dir": dataDir = args[i + 1]; break;
        default:
            Console.Error.WriteLine($"unknown option {args[i]}");
            return 2;
    }
}
dataDir ??= Path.Combine(Path.GetTempPath(), "soulfield-bot-" + Guid.NewGuid().ToString("N"));
if (Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any())
{
    Console.Error.WriteLine($"{dataDir} is not empty; the bot starts from a fresh data folder");
    return 2;
}
var content = Path.Combine(AppContext.BaseDirectory, "content");
var bot = new BalanceBot(dataDir, content, seed);
Console.WriteLine($"{characterClass}, seed {seed}, data in {dataDir}");
Console.WriteLine(RunTable.Header());
// Attached before Play, so rows are printed while the runs go on.
bot.RunEnded += row => Console.WriteLine(RunTable.Line(row));
if (trace) bot.Trace = Console.WriteLine;
bot.Play(characterClass, runs);
return 0;

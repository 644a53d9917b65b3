using Soulfield.Game.World;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// "--check-content [DIR]": runs the content lint over DIR (the game's own content folder when
/// none is given) without opening a window, and prints each problem in the form compilers and
/// editors read ("file: error SFC001: message"). Exit code 0 when the content is clean, 1 when it
/// has problems, 2 when the command line is wrong.
/// </summary>
public static class ContentCheckCommand
{
    public const string Option = "--check-content";
    public const string Code = "SFC001";

    /// <summary>The option's line in the executable's usage text, in the column layout of the window's options.</summary>
    public const string UsageLine =
        "  --check-content [DIR]     check the content folder DIR (the game's own by default) and open no window;\n" +
        "                            exit 0 when it is clean, 1 with its problems; goes with no other option";

    public static bool Matches(IReadOnlyList<string> args) => args.Contains(Option);

    public static int Run(IReadOnlyList<string> args, string defaultContentRoot, TextWriter output, TextWriter error)
    {
        if (args.Count > 2 || args[0] != Option || (args.Count == 2 && args[1].StartsWith("--", StringComparison.Ordinal)))
        {
            error.WriteLine($"Usage: Soulfield {Option} [DIR]   (no other option goes with it)");
            return 2;
        }
        var root = args.Count == 2 ? args[1] : defaultContentRoot;
        var problems = ContentLint.Check(root);
        foreach (var problem in problems) output.WriteLine(CompilerLine(root, problem));
        output.WriteLine(problems.Count == 0 ? $"{root}: the content passes its checks" : $"{root}: {problems.Count} content problem(s)");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A problem names its file first where it has one ("packages/Item.json: asset …", "Camp.tmj: …");
    /// a problem of the content as a whole ("ability package: …") is put on the list that names the packages.
    /// </summary>
    public static string CompilerLine(string root, string problem)
    {
        var colon = problem.IndexOf(": ", StringComparison.Ordinal);
        if (colon > 0 && FileUnder(root, problem[..colon]) is { } file)
            return $"{file}: error {Code}: {problem[(colon + 2)..]}";
        return $"{Path.Join(root, ContentManifest.FileName)}: error {Code}: {problem}";
    }

    private static string? FileUnder(string root, string named)
    {
        foreach (var candidate in new[] { Path.Join(root, named), Path.Join(root, MapScenes.Folder, named) })
            if (File.Exists(candidate)) return candidate;
        return null;
    }
}

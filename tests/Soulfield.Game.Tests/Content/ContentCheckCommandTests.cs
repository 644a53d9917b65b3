/*
 * Drives ContentCheckCommand in-process, with string writers standing in for standard output and
 * the error stream, and pins what a caller sees. Run feeds it a default content folder and an
 * argument list, and the tests read back the exit code and both texts. Code 0 means no problems, 1
 * means problems were listed, and 2 means the arguments were wrong. One theory skips Run and calls
 * CompilerLine directly to check how a problem text becomes a line with a path.
 */
using Soulfield.Game.Content.Lint;

namespace Soulfield.Game.Tests.Content;

public class ContentCheckCommandTests : GameTest
{
    private static string Committed => Path.Combine(RepositoryFolder.Root, "content");

    /// <summary>
    /// The default root is the folder checked when the arguments name none.
    /// </summary>
    private static (int Code, string Output, string Errors) Run(string defaultRoot, params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = ContentCheckCommand.Run(args, defaultRoot, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void The_committed_content_checks_clean_with_exit_code_0()
    {
        var (code, output, errors) = Run(Committed, "--check-content");

        // The output doubles as the failure message, so a failing run shows the problems found.
        Assert.True(code == 0, output);
        Assert.DoesNotContain("error", output);
        Assert.Contains("the content passes its checks", output);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_broken_copy_given_as_the_folder_fails_with_exit_code_1_and_compiler_lines()
    {
        var copy = Path.Combine(DataPath, "content");
        ContentLintTests.CopyFolder(Committed, copy);
        var file = Path.Combine(copy, "packages", "Item.json");
        // If the text to replace is no longer in the package, the copy stays whole and the exit
        // code assertion below fails.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"ability\": \"Additional EXP\"", "\"ability\": \"Additional XP\"", StringComparison.Ordinal));

        // The default root is still the unbroken folder, so exit code 1 proves that the folder
        // argument takes its place.
        var (code, output, _) = Run(Committed, "--check-content", copy);

        Assert.Equal(1, code);
        // Trimming removes the carriage return of Windows line ends, which would spoil the
        // whole-line comparison below. Dropping empty entries leaves the summary as the last line.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains($"{Path.Join(copy, "packages/Item.json")}: error SFC001: asset \"Ring of Learning\", field \"itemAbilities[0].abilityData.ability\": no Ability named \"Additional XP\"", lines);
        Assert.All(lines[..^1], line => Assert.Contains(": error SFC001: ", line));
        // The summary is itself one of the lines, so it is subtracted: two lines in all must end
        // in "1 content problem(s)".
        Assert.EndsWith($"{lines.Length - 1} content problem(s)", lines[^1]);
    }

    /// <summary>
    /// A package path is kept as it stands, while a bare map file name gains the "maps" folder. The
    /// prefix is cut from the message in both cases.
    /// </summary>
    [Theory]
    [InlineData("packages/Item.json: asset \"Forest Rod\": no icon", "packages/Item.json", "asset \"Forest Rod\": no icon")]
    [InlineData("Duskwood_Glade_000.tmj: no background colour", "maps/Duskwood_Glade_000.tmj", "no background colour")]
    [InlineData("maps/Duskwood_Glade_000.tmj: no marker", "maps/Duskwood_Glade_000.tmj", "no marker")]
    // A problem of the content as a whole, or one whose prefix names no file, goes on the list of packages.
    [InlineData("ability package: the game reads \"Luck\"", "content.json", "ability package: the game reads \"Luck\"")]
    [InlineData("maps: no map places a Merchant", "content.json", "maps: no map places a Merchant")]
    public void Each_problem_is_put_on_the_file_it_names(string problem, string file, string message)
    {
        Assert.Equal($"{Path.Join(Committed, file)}: error SFC001: {message}", ContentCheckCommand.CompilerLine(Committed, problem));
    }

    /// <summary>
    /// The check option is refused in company whether it comes first or second.
    /// </summary>
    [Theory]
    [InlineData("--check-content", "--data-dir", "x")]
    [InlineData("--check-content", "--frames")]
    [InlineData("--frames", "--check-content")]
    public void Another_option_beside_it_is_a_command_line_mistake(params string[] args)
    {
        var (code, output, errors) = Run(Committed, args);

        // Code 2 keeps a mistyped command apart from content that has problems, and the usage text
        // goes to the error stream alone.
        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Contains("Usage: Soulfield --check-content [DIR]", errors);
    }
}

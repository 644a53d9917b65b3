/*
 * Compares ASSETS.md with the art and font folders in both directions: files without a row, and
 * rows without a file, source or licence. The rows come from the table reader, which has its own
 * cases here for lines that are rows and lines that are not. Offenders are collected first, so one
 * failure names them all.
 */
namespace Soulfield.Game.Tests.Content;

/// <summary>
/// Every shipped art or font file must be credited in ASSETS.md with its source and licence:
/// a picture without a line is a licence we cannot show we honour.
/// </summary>
public class AssetListTests
{
    /// <summary>
    /// Relative to the repository root and written with forward slashes, as in the table.
    /// </summary>
    static readonly string[] CreditedFolders = ["content/art", "content/fonts"];

    [Fact]
    public void EveryArtAndFontFileHasALine()
    {
        var root = RepositoryFolder.Root;
        var rows = AssetListRows.Read(Path.Combine(root, "ASSETS.md"));

        var missing = CommittedFiles(root).Where(file => !rows.ContainsKey(file)).ToList();

        Assert.True(missing.Count == 0,
            "These files have no line in ASSETS.md (add \"| `path` | package@version | licence |\"):\n  " +
            string.Join("\n  ", missing));
    }

    [Fact]
    public void EveryLineNamesAFileThatExistsWithSourceAndLicence()
    {
        var root = RepositoryFolder.Root;
        var rows = AssetListRows.Read(Path.Combine(root, "ASSETS.md"));

        var stale = rows.Keys.Where(file => !File.Exists(Path.Combine(root, file))).ToList();
        var incomplete = rows.Where(r => r.Value.Source.Length == 0 || r.Value.Licence.Length == 0)
            .Select(r => r.Key).ToList();

        Assert.True(stale.Count == 0, "ASSETS.md lists files that do not exist:\n  " + string.Join("\n  ", stale));
        Assert.True(incomplete.Count == 0, "ASSETS.md lines without a source or licence:\n  " + string.Join("\n  ", incomplete));
    }

    /// <summary>
    /// The third case has an empty source and must still be a row; were it rejected, the check for
    /// incomplete lines could not report it.
    /// </summary>
    [Theory]
    [InlineData("| `content/art/a.png` | pkg@1.0 | MIT |", "content/art/a.png", "pkg@1.0", "MIT")]
    [InlineData("|`content/fonts/b.ttf`|pkg@2|OFL-1.1|", "content/fonts/b.ttf", "pkg@2", "OFL-1.1")]
    [InlineData("| `content/art/c.png` | | MIT |", "content/art/c.png", "", "MIT")]
    public void RowsAreReadFromTheTable(string line, string file, string source, string licence)
    {
        var row = AssetListRows.Parse(line);

        Assert.NotNull(row);
        Assert.Equal((file, source, licence), (row.Value.File, row.Value.Source, row.Value.Licence));
    }

    /// <summary>
    /// The heading and the rule below it have bars but no backticks, and the prose has backticks
    /// but no leading bar.
    /// </summary>
    [Theory]
    [InlineData("| File | Source | Licence |")]
    [InlineData("| --- | --- | --- |")]
    [InlineData("Icons from somewhere, `content/art/a.png` in prose")]
    public void LinesOutsideTheTableAreNotRows(string line) => Assert.Null(AssetListRows.Parse(line));

    /// <summary>
    /// Paths are brought to the form of the table's keys, with forward slashes, because the lookup
    /// compares them exactly. A credited folder that does not exist adds nothing instead of
    /// throwing.
    /// </summary>
    static IEnumerable<string> CommittedFiles(string root) =>
        CreditedFolders
            .Select(folder => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}

using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Tests;

/// <summary>
/// The committed tilesets are the source of truth and the tool must reproduce them exactly: a
/// painter changed without re-running the tool, or any run-to-run drift, shows up here.
/// </summary>
public class TilesetOutputTests
{
    [Fact]
    public void RebuildingGivesTheCommittedBytes()
    {
        using var folder = new TemporaryFolder();
        var committed = Path.Combine(RepositoryFolder.Root, "content", "art", "tiles");

        var written = TilesetBuilder.BuildAll(folder.Path);

        Assert.NotEmpty(written);
        foreach (var file in written)
        {
            var name = Path.GetFileName(file);
            Assert.True(File.ReadAllBytes(file).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(committed, name))),
                $"{name} differs from the committed file: run the asset tool's \"tiles\" command and commit the result.");
        }
        Assert.Equal(
            Directory.GetFiles(committed).Select(Path.GetFileName).Order(StringComparer.Ordinal),
            written.Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}

using Soulfield.AssetTool.Characters;
using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Tests;

/// <summary>
/// The committed tilesets and walking figures are the source of truth and the tool must reproduce
/// them exactly: a painter changed without re-running the tool, or any run-to-run drift, shows up here.
/// </summary>
public class ProceduralArtTests
{
    public static TheoryData<string> Kinds() => new() { "tiles", "characters" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void RebuildingGivesTheCommittedBytes(string kind)
    {
        using var folder = new TemporaryFolder();
        var art = Path.Combine(RepositoryFolder.Root, "content", "art");
        var (written, committed) = kind == "tiles"
            ? (TilesetBuilder.BuildAll(folder.Path), Path.Combine(art, "tiles"))
            : (CharacterAtlasBuilder.Build(folder.Path), Path.Combine(art, "sprites"));

        Assert.NotEmpty(written);
        foreach (var file in written)
        {
            var name = Path.GetFileName(file);
            Assert.True(File.ReadAllBytes(file).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(committed, name))),
                $"{name} differs from the committed file: run the asset tool's \"tiles\" command and commit the result.");
        }
    }

    [Fact]
    public void EveryCommittedTilesetIsOneTheToolBuilds()
    {
        using var folder = new TemporaryFolder();
        var committed = Path.Combine(RepositoryFolder.Root, "content", "art", "tiles");

        Assert.Equal(
            Directory.GetFiles(committed).Select(Path.GetFileName).Order(StringComparer.Ordinal),
            TilesetBuilder.BuildAll(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}

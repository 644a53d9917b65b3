using System.Xml.Linq;

namespace Soulfield.Game.Tests.Content;

/// <summary>
/// The asset tool and its picture libraries build art at development time only; the shipped
/// projects load the committed PNG and JSON and must never pull the tool (or Skia) in.
/// </summary>
public class AssetToolBoundaryTests
{
    [Fact]
    public void NoShippedProjectReferencesTheAssetToolOrItsLibraries()
    {
        var projects = Directory.EnumerateFiles(Path.Combine(RepositoryFolder.Root, "src"), "*.csproj", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(projects);

        var offending = projects
            .SelectMany(project => XDocument.Load(project).Descendants()
                .Where(e => e.Name.LocalName is "ProjectReference" or "PackageReference")
                .Select(e => (Project: Path.GetFileName(project), Include: (string?)e.Attribute("Include") ?? "")))
            .Where(r => r.Include.Contains("Soulfield.AssetTool", StringComparison.Ordinal)
                        || r.Include.StartsWith("SkiaSharp", StringComparison.Ordinal)
                        || r.Include.StartsWith("Svg.Skia", StringComparison.Ordinal))
            .Select(r => $"{r.Project} -> {r.Include}")
            .ToList();

        Assert.True(offending.Count == 0, "Shipped projects reference the asset tool's side:\n  " + string.Join("\n  ", offending));
    }
}

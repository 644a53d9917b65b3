/*
 * Checks in two ways that the window library stays out of the engine and the game. One test starts
 * from a loaded assembly, collects the Soulfield assemblies it reaches, and inspects the compiled
 * reference list of each. The other reads the backend's project file as XML, so it needs the
 * repository on disk but not a loaded backend. Both build on the same two name constants.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Soulfield.Game.Tests.Architecture;

/// <summary>The game and the engine layer run headless: the window library stays in its own backend.</summary>
public class ArchitectureTests
{
    private const string WindowLibrary = "Raylib-cs";
    private const string WindowBackend = "Soulfield.Engine.Raylib";

    [Theory]
    [InlineData("Soulfield.Engine")]
    [InlineData("Soulfield.Game")]
    public void Neither_the_engine_nor_the_game_reaches_the_window_library(string assemblyName)
    {
        var reached = OwnAssembliesReachedFrom(Assembly.Load(new AssemblyName(assemblyName)));

        foreach (var assembly in reached)
        {
            var references = assembly.GetReferencedAssemblies().Select(r => r.Name).ToList();
            Assert.DoesNotContain(WindowLibrary, references);
            Assert.DoesNotContain(WindowBackend, references);
        }
    }

    [Fact]
    public void The_window_backend_does_not_reference_the_game()
    {
        var project = Path.Combine(RepositoryRoot(), "src", WindowBackend, WindowBackend + ".csproj");

        // Matching on the local name ignores any XML namespace. Backslashes become slashes so that
        // the path also splits off Windows: "..\Soulfield.Engine\Soulfield.Engine.csproj" yields
        // "Soulfield.Engine".
        var references = XDocument.Load(project).Descendants()
            .Where(e => e.Name.LocalName is "ProjectReference" or "Reference" or "PackageReference")
            .Select(e => Path.GetFileNameWithoutExtension(((string?)e.Attribute("Include") ?? "").Replace('\\', '/')))
            .ToList();

        Assert.Contains("Soulfield.Engine", references);
        Assert.DoesNotContain("Soulfield.Game", references);
    }

    /// <summary>The assembly and every Soulfield assembly it references, directly or through others.</summary>
    private static List<Assembly> OwnAssembliesReachedFrom(Assembly start)
    {
        // The list is both result and work queue: the loop reads Count again on each pass, so
        // assemblies appended below are visited too.
        var found = new List<Assembly> { start };
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var reference in found[i].GetReferencedAssemblies())
            {
                if (reference.Name is not { } name || !name.StartsWith("Soulfield", StringComparison.Ordinal)) continue;
                // The backend is not loaded or walked, yet a reference to it still fails the test,
                // because the caller checks the reference list of the assembly that names it.
                if (name == WindowBackend || found.Any(a => a.GetName().Name == name)) continue;
                found.Add(Assembly.Load(reference));
            }
        }
        return found;
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Soulfield.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("Soulfield.slnx not found above " + AppContext.BaseDirectory);
    }
}

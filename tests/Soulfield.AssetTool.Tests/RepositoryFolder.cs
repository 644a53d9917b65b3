namespace Soulfield.AssetTool.Tests;

/// <summary>The checked-out repository, found from the test binaries by its solution file.</summary>
public static class RepositoryFolder
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Soulfield.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Soulfield.slnx above " + AppContext.BaseDirectory);
    }
}

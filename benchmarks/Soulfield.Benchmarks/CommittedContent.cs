namespace Soulfield.Benchmarks;

/// <summary>The repository's content folder, found above the benchmark's own folder.</summary>
internal static class CommittedContent
{
    public static string Folder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Soulfield.slnx"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no repository above the benchmark"), "content");
    }
}

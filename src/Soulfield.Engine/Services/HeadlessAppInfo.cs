/*
 * Answers with paths fixed at construction and a constant platform name, and replaces opening a
 * browser with adding the address to an in-memory list that OpenedUrls exposes.
 */
namespace Soulfield.Engine.Services;

/// <summary>App information without a desktop: records the addresses it was asked to open.</summary>
public sealed class HeadlessAppInfo : IAppInfo
{
    private readonly List<string> opened = new();

    public HeadlessAppInfo(string persistentDataPath, string? contentPath = null)
    {
        PersistentDataPath = persistentDataPath;
        ContentPath = contentPath ?? Path.Combine(AppContext.BaseDirectory, "content");
    }

    public string Version => AppVersion.Current;
    public string Platform => "Headless";
    public string PersistentDataPath { get; }
    public string ContentPath { get; }
    public IReadOnlyList<string> OpenedUrls => opened;

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsOpenable(url)) return false;
        opened.Add(url);
        return true;
    }
}

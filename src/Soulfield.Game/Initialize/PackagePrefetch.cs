using Soulfield.Engine.Content;
using Soulfield.Engine.Core;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// The packages of the content list read ahead on a pool thread while the window opens, so the
/// loader's frame only hands them over. They are read as the loader itself reads them: in list
/// order, each seeing the packages before it, up to the first that fails. What a package names
/// beyond those (an earlier load's assets, which the registries of the frame thread hold) is not
/// looked up off that thread: such a package, and every one after it, is left to the loader.
/// Nothing is logged here; the loader logs each read when it takes it, in list order.
/// </summary>
internal sealed class PackagePrefetch
{
    private static PackagePrefetch? pending;

    private readonly List<string> fullPaths = new();
    private readonly List<string?> refusals = new();
    private readonly List<string> purposes;
    private readonly List<PackageRead> reads = new();
    private readonly Task reading;
    private volatile bool taken;
    // Written by the reading thread; read after it has ended.
    private bool reachedRegistries;

    static PackagePrefetch() => ProcessSingletons.OnReset(() => Interlocked.Exchange(ref pending, null)?.reading.Wait());

    private PackagePrefetch(string contentRoot, IReadOnlyList<string> paths, IReadOnlyList<string> purposes)
    {
        foreach (var path in paths)
        {
            fullPaths.Add(PackageSource.Join(contentRoot, path, out var refusal));
            refusals.Add(refusal);
        }
        this.purposes = purposes.ToList();
        Index = new ContentIndex(FindInRegistries);
        reading = Task.Run(ReadAll);
    }

    /// <summary>Where the packages read ahead are found, for the ones the loader reads itself.</summary>
    public ContentIndex Index { get; }

    /// <summary>Starts reading the packages of <paramref name="contentRoot"/>'s content list, when the list can be loaded at all.</summary>
    public static void Start(string contentRoot)
    {
        var manifest = ContentManifest.ReadQuietly(contentRoot);
        if (manifest is null || manifest.FindProblems(ContentPurposes.Names).Count > 0) return;
        Start(contentRoot, manifest.paths, manifest.purposes);
    }

    /// <summary>Starts reading <paramref name="paths"/> (under <paramref name="contentRoot"/>) for their <paramref name="purposes"/>.</summary>
    public static void Start(string contentRoot, IReadOnlyList<string> paths, IReadOnlyList<string> purposes) =>
        Interlocked.Exchange(ref pending, new PackagePrefetch(contentRoot, paths, purposes));

    /// <summary>
    /// The reads made ahead of exactly these packages, once they are done; none when no read ahead
    /// lists them. A read ahead is taken once: a later load reads for itself.
    /// </summary>
    public static PackagePrefetch? Take(IReadOnlyList<string> fullPaths, IReadOnlyList<string> purposes)
    {
        var prefetch = Interlocked.Exchange(ref pending, null);
        if (prefetch is null) return null;
        prefetch.reading.Wait();
        prefetch.taken = true;
        return prefetch.fullPaths.SequenceEqual(fullPaths) && prefetch.purposes.SequenceEqual(purposes) ? prefetch : null;
    }

    /// <summary>The read of package <paramref name="i"/> made ahead, not yet logged; none when the loader must read it.</summary>
    public PackageRead? ReadOf(int i) => i < reads.Count ? reads[i] : null;

    private void ReadAll()
    {
        for (var i = 0; i < Math.Min(fullPaths.Count, purposes.Count); i++)
        {
            var read = PackageRead.Quietly(fullPaths[i], refusals[i], Index, purposes[i]);
            if (reachedRegistries) return;
            reads.Add(read);
            if (read.Package is null) return;
        }
    }

    private DataAsset? FindInRegistries(Type type, string name)
    {
        if (taken) return RegistryLookup.Find(type, name);
        reachedRegistries = true;
        return null;
    }
}

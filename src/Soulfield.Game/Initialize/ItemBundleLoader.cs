using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// The general content loader: reads its packages one at a time, in list order, and hands each
/// package's assets to the registry its purpose names. Each hand-over completes before the next
/// file is read, so a package may rely on what earlier ones registered. Packages read ahead while
/// the window opened (<see cref="PackagePrefetch"/>) are taken as they were read.
/// </summary>
public sealed class ItemBundleLoader : Component
{
    [Setting] public List<string> paths = new();
    [Setting] public List<string> purpose = new();
    [Setting] public Node? loadingLayer;

    private readonly List<string?> refusals = new();

    /// <summary>True once the routine has ended, whether every package went in or one stopped it.</summary>
    public bool Finished { get; private set; }

    /// <summary>True when a package stopped the routine; the overlay then stays up with an error line.</summary>
    public bool Failed => Failure is not null;

    /// <summary>The file and the first reason that stopped the routine, as the overlay shows them.</summary>
    public string? Failure { get; private set; }

    public override void OnCreate()
    {
        LoaderSetup.SetFrameTiming(Host!.Clock);
        LoaderSetup.RecordVersion();
        refusals.Clear();
        for (var i = 0; i < paths.Count; i++)
        {
            paths[i] = PackageSource.Join(Platform.AppInfo.ContentPath, paths[i], out var refusal);
            refusals.Add(refusal);
        }
        StartRoutine(Load(paths));
    }

    private IEnumerable Load(List<string> fullPaths)
    {
        LoaderOverlay.Show(loadingLayer);
        // The first frame goes out with the overlay on screen (a load in the scene's first frame
        // would hold back the window's first picture); then every package in one frame: a frame
        // between packages (and one per unload) only showed the overlay for longer.
        yield return null;
        yield return null;
        var prefetch = PackagePrefetch.Take(fullPaths, purpose);
        var index = prefetch?.Index ?? new ContentIndex(RegistryLookup.Find);
        for (var i = 0; i < fullPaths.Count; i++)
        {
            if (i >= purpose.Count)
            {
                PackageRead.LogFailure(fullPaths[i], "no purpose is given for it");
                Failure = $"{PackageRead.ShownName(fullPaths[i])}: no purpose is given for it";
                break;
            }
            var read = prefetch?.ReadOf(i) is { } ahead ? ahead.Logged() : PackageRead.From(fullPaths[i], refusals[i], index, purpose[i]);
            if (read.Package is null)
            {
                Failure = read.Problem ?? PackageRead.ShownName(fullPaths[i]);
                break;
            }
            if (!PackageHandOver.Send(purpose[i], read.Package))
            {
                Failure = $"{PackageRead.ShownName(fullPaths[i])}: its registry refused it";
                break;
            }
            LoaderOverlay.Progress(loadingLayer, (i + 1f) / fullPaths.Count);
        }
        if (Failure is not null) LoaderOverlay.Fail(loadingLayer, Failure);
        else LoaderOverlay.Hide(loadingLayer);
        ContentState.LoadFinished(Failure);
        Finished = true;
    }

    // The seven hand-overs, one loaded package each; the refusing registries answer false.
    public void SendItems(ContentPackage package) => PackageHandOver.SendItems(package);

    public void SendSkills(ContentPackage package) => PackageHandOver.SendSkills(package);

    public bool SendAbilities(ContentPackage package) => PackageHandOver.SendAbilities(package);

    public void SendMobs(ContentPackage package) => PackageHandOver.SendMobs(package);

    public void SendItemGroups(ContentPackage package) => PackageHandOver.SendItemGroups(package);

    public bool SendBoardSections(ContentPackage package) => PackageHandOver.SendBoardSections(package);

    public bool SendElementalTrees(ContentPackage package) => PackageHandOver.SendElementalTrees(package);
}

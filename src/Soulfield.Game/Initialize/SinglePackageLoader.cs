using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// What the loaders of one package share: on creation the version record and the package path
/// joined with the content folder (a refused path is kept with its reason), then one routine that
/// shows the overlay, reads the package, hands it over by <see cref="Purpose"/> and hides the overlay.
/// </summary>
public abstract class SinglePackageLoader : Component
{
    [Setting] public string path = "";
    [Setting] public Node? loadingLayer;

    private string? refusal;

    public bool Finished { get; private set; }

    /// <summary>True when the package could not be read; the overlay then stays up with an error line.</summary>
    public bool Failed { get; private set; }

    protected abstract string Purpose { get; }

    public override void OnCreate()
    {
        LoaderSetup.RecordVersion();
        path = PackageSource.Join(Platform.AppInfo.ContentPath, path, out refusal);
        StartRoutine(Load());
    }

    /// <summary>The frames to wait before anything is shown or read.</summary>
    protected virtual IEnumerable BeforeReading() { yield break; }

    /// <summary>Runs once the package's assets are in and the overlay is down.</summary>
    protected virtual void AfterHandOver() { }

    private IEnumerable Load()
    {
        foreach (var wait in BeforeReading()) yield return wait;
        LoaderOverlay.Show(loadingLayer);
        var read = PackageRead.From(path, refusal, new ContentIndex(RegistryLookup.Find), Purpose);
        var package = read.Package;
        yield return null;
        if (package is null)
        {
            Failed = true;
            LoaderOverlay.Fail(loadingLayer, read.Problem ?? PackageRead.ShownName(path));
            Finished = true;
            yield break;
        }
        PackageHandOver.Send(Purpose, package);
        LoaderOverlay.Hide(loadingLayer);
        AfterHandOver();
        // Unloading keeps every asset already taken; only the package itself goes.
        yield return null;
        Finished = true;
    }
}

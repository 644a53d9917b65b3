using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// Loads the one mob package of a scene, but only once <see cref="ItemLoadFinished"/> has been
/// signalled (by a scene event), so that the items the drop tables name are registered first.
/// </summary>
public sealed class MobBundleLoader : Component
{
    [Setting] public string path = "";
    [Setting] public Node? loadingLayer;
    /// <summary>Refreshed once the mob list is in; the mob collection page.</summary>
    [Setting] public IRefreshable? collectionDisplay;

    public bool itemLoad;

    private string? refusal;

    public bool Finished { get; private set; }

    public bool Failed { get; private set; }

    public void ItemLoadFinished() => itemLoad = true;

    public override void OnCreate()
    {
        LoaderSetup.RecordVersion();
        path = PackageSource.Join(Platform.AppInfo.ContentPath, path, out refusal);
        StartRoutine(Load());
    }

    private IEnumerable Load()
    {
        while (!itemLoad) yield return null;
        LoaderOverlay.Show(loadingLayer);
        var read = PackageRead.From(path, refusal, new ContentIndex(RegistryLookup.Find));
        yield return null;
        if (read.Package is null)
        {
            Failed = true;
            LoaderOverlay.Fail(loadingLayer);
            Finished = true;
            yield break;
        }
        PackageHandOver.Send("Mob", read.Package);
        LoaderOverlay.Hide(loadingLayer);
        collectionDisplay?.Refresh();
        yield return null;
        Finished = true;
    }
}

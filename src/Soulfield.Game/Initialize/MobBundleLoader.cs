using System.Collections;
using Soulfield.Engine.Core;

namespace Initialize;

/// <summary>
/// Loads the one mob package of a scene, but only once <see cref="ItemLoadFinished"/> has been
/// signalled (by a scene event), so that the items the drop tables name are registered first.
/// </summary>
public sealed class MobBundleLoader : SinglePackageLoader
{
    /// <summary>Refreshed once the mob list is in; the mob collection page.</summary>
    [Setting] public IRefreshable? collectionDisplay;

    public bool itemLoad;

    public void ItemLoadFinished() => itemLoad = true;

    protected override string Purpose => "Mob";

    protected override IEnumerable BeforeReading()
    {
        while (!itemLoad) yield return null;
    }

    protected override void AfterHandOver() => collectionDisplay?.Refresh();
}

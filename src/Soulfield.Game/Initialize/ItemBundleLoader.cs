using System.Collections;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Initialize;

/// <summary>
/// The general content loader: reads its packages one at a time, in list order, and hands each
/// package's assets to the registry its purpose names. Each hand-over completes before the next
/// file is read, so a package may rely on what earlier ones registered.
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
    public bool Failed { get; private set; }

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
        var loaded = new List<ContentPackage>();
        var index = new ContentIndex(RegistryLookup.Find);
        for (var i = 0; i < fullPaths.Count; i++)
        {
            if (i >= purpose.Count)
            {
                PackageRead.LogFailure(fullPaths[i], "no purpose is given for it");
                Failed = true;
                break;
            }
            var read = PackageRead.From(fullPaths[i], refusals[i], index);
            // Loading from memory completes on a later frame, as the engine's package loads do.
            yield return null;
            if (read.Package is null || !HandOver(purpose[i], read.Package))
            {
                Failed = true;
                break;
            }
            loaded.Add(read.Package);
            LoaderOverlay.Progress(loadingLayer, (i + 1f) / fullPaths.Count);
        }
        // Unloading keeps every asset already taken; only the packages themselves go.
        for (var i = 0; i < loaded.Count; i++) yield return null;
        loaded.Clear();
        if (Failed) LoaderOverlay.Fail(loadingLayer);
        else LoaderOverlay.Hide(loadingLayer);
        Finished = true;
    }

    /// <summary>Hands a package to the registry of its purpose; false when the registry refused it and loading must stop.</summary>
    private bool HandOver(string packagePurpose, ContentPackage package)
    {
        switch (packagePurpose)
        {
            case "Item": SendItems(package); return true;
            case "Ability": return SendAbilities(package);
            case "ItemGroup": SendItemGroups(package); return true;
            // Any other text, a lower-case purpose included, is read and unloaded with nothing handed over.
            default: return true;
        }
    }

    public void SendItems(ContentPackage package)
    {
        var items = ItemCollection.GetInstance();
        foreach (var item in package.GetAssets<ItemAsset>()) items.AddItem(item);
    }

    public bool SendAbilities(ContentPackage package)
    {
        var accepted = AbilityCollection.GetInstance().RegisterPackage(package.GetAssets<AbilityAsset>());
        if (!accepted) PackageRead.LogFailure(package.File, "the ability registry refused it");
        return accepted;
    }

    public void SendItemGroups(ContentPackage package) => ItemGroupPackage.Enroll(package.GetAssets<ItemGroup>());
}

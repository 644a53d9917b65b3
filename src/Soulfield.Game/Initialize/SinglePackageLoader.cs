using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>
/// What the loaders of one package share: on creation the version record and the package path
/// joined with the content folder (a refused path is kept with its reason), then the routine.
/// </summary>
public abstract class SinglePackageLoader : Component
{
    [Setting] public string path = "";
    [Setting] public Node? loadingLayer;

    private string? refusal;

    public bool Finished { get; protected set; }

    /// <summary>True when the package could not be read; the overlay then stays up with an error line.</summary>
    public bool Failed { get; private set; }

    public override void OnCreate()
    {
        LoaderSetup.RecordVersion();
        path = PackageSource.Join(Platform.AppInfo.ContentPath, path, out refusal);
        StartRoutine(Load());
    }

    protected abstract IEnumerable Load();

    /// <summary>The package, or none once the failure has been logged.</summary>
    protected ContentPackage? ReadPackage() => PackageRead.From(path, refusal, new ContentIndex(RegistryLookup.Find)).Package;

    protected void Fail()
    {
        Failed = true;
        LoaderOverlay.Fail(loadingLayer);
        Finished = true;
    }
}

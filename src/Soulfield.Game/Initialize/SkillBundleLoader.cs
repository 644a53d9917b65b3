using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>Loads the one skill package of a scene; known skill IDs are left as they are.</summary>
public sealed class SkillBundleLoader : Component
{
    [Setting] public string path = "";
    [Setting] public Node? loadingLayer;

    private string? refusal;

    public bool Finished { get; private set; }

    public bool Failed { get; private set; }

    public override void OnCreate()
    {
        LoaderSetup.RecordVersion();
        path = PackageSource.Join(Platform.AppInfo.ContentPath, path, out refusal);
        StartRoutine(Load());
    }

    private IEnumerable Load()
    {
        LoaderOverlay.Show(loadingLayer);
        var read = PackageRead.From(path, refusal, new ContentIndex(RegistryLookup.Find));
        yield return null;
        if (read.Package is null)
        {
            Failed = true;
            LoaderOverlay.Fail(loadingLayer);
        }
        else
        {
            PackageHandOver.Send("Skill", read.Package);
            LoaderOverlay.Hide(loadingLayer);
            yield return null;
        }
        Finished = true;
    }
}

using System.Collections;

namespace Initialize;

/// <summary>Loads the one skill package of a scene; known skill IDs are left as they are.</summary>
public sealed class SkillBundleLoader : SinglePackageLoader
{
    protected override IEnumerable Load()
    {
        LoaderOverlay.Show(loadingLayer);
        var package = ReadPackage();
        yield return null;
        if (package is null)
        {
            Fail();
            yield break;
        }
        PackageHandOver.Send("Skill", package);
        LoaderOverlay.Hide(loadingLayer);
        yield return null;
        Finished = true;
    }
}

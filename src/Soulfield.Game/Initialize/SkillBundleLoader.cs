namespace Initialize;

/// <summary>Loads the one skill package of a scene; known skill IDs are left as they are.</summary>
public sealed class SkillBundleLoader : SinglePackageLoader
{
    protected override string Purpose => "Skill";
}

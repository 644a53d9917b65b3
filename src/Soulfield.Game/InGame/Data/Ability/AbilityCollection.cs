using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data.Ability;

/// <summary>The registry of every ability asset by name, filled from the ability package.</summary>
public sealed class AbilityCollection
{
    private static AbilityCollection? instance;

    static AbilityCollection() => ProcessSingletons.OnReset(() => instance = null);

    public readonly Dictionary<string, Ability> abilities = new(StringComparer.Ordinal);

    // Statistic reads happen every frame; one line per unknown name keeps the log readable.
    private readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public static AbilityCollection GetInstance() => instance ??= new AbilityCollection();

    /// <summary>
    /// Registers one asset under its name. A name registered twice, or an asset whose dependencies
    /// loop, is refused with an exception, as adding a duplicate key to a dictionary is.
    /// </summary>
    public void AddAbility(Ability ability)
    {
        var cycle = AbilityDependencyCycle.Find([ability]);
        if (cycle is not null)
            throw new InvalidOperationException(CycleMessage(cycle));
        abilities.Add(ability.name, ability);
    }

    /// <summary>
    /// Replaces the registry with the assets of an ability package, in package order. A package
    /// with two assets of one name, a missing dependency or a dependency cycle is refused as a whole: the error is
    /// logged, the registry keeps what it had and false tells the loader to stop.
    /// </summary>
    public bool RegisterPackage(IReadOnlyList<Ability> package)
    {
        var duplicate = package.GroupBy(a => a.name, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
        {
            Platform.Log.Error($"Error : Duplicate ability : {duplicate.Key}");
            return false;
        }
        // A dependency the content reader could not resolve would fail at the first read instead.
        var unresolved = package.FirstOrDefault(a => a.GetDependencies().Any(d => d is null));
        if (unresolved is not null)
        {
            Platform.Log.Error($"Error : Ability {unresolved.name} has a missing dependency");
            return false;
        }
        var cycle = AbilityDependencyCycle.Find(package);
        if (cycle is not null)
        {
            Platform.Log.Error(CycleMessage(cycle));
            return false;
        }
        ResetAbility();
        foreach (var ability in package)
            abilities.Add(ability.name, ability);
        return true;
    }

    public Ability? GetAbility(string name) => abilities.GetValueOrDefault(name);

    public void ResetAbility()
    {
        abilities.Clear();
        reportedMissing.Clear();
    }

    internal void ReportMissing(string name)
    {
        if (reportedMissing.Add(name))
            Platform.Log.Error($"Error : No such ability : {name}");
    }

    private static string CycleMessage(IReadOnlyList<string> cycle) =>
        $"Error : Ability dependency cycle : {string.Join(" -> ", cycle)}";
}

namespace InGame.Data.Ability;

/// <summary>
/// Contributions folded per statistic name and read by name. Every read evaluates afresh,
/// recursively through dependencies, so a set never shows a stale value after its owner changes it.
/// </summary>
public sealed class AbilitySet
{
    public List<AbilityData> abilities = new();
    public Dictionary<string, AbilityData> abilityDict = new(StringComparer.Ordinal);

    /// <summary>Takes the list itself as the entry list (no copy) and refolds it.</summary>
    public void SetAbility(List<AbilityData> list)
    {
        abilities = list;
        RefreshDict();
    }

    public void AddAbility(AbilityData contribution)
    {
        abilities.Add(contribution);
        var key = contribution.ability.name;
        abilityDict[key] = abilityDict.TryGetValue(key, out var stored)
            ? stored.ability.AggregateAbility(stored, contribution)
            : contribution;
    }

    public void ClearAbility()
    {
        abilities.Clear();
        RefreshDict();
    }

    /// <summary>
    /// Folds each name's contributions from the left in list order. A name with one contribution
    /// stores that very object, so callers may compare by reference.
    /// </summary>
    public void RefreshDict()
    {
        abilityDict.Clear();
        foreach (var contribution in abilities)
        {
            var key = contribution.ability.name;
            abilityDict[key] = abilityDict.TryGetValue(key, out var running)
                ? running.ability.AggregateAbility(running, contribution)
                : contribution;
        }
    }

    public Dictionary<string, AbilityData> GetAbilities() => abilityDict;

    public AbilityData? GetAbility(string name) => abilityDict.GetValueOrDefault(name);

    /// <summary>
    /// The value of a statistic. Without a contribution it is the registered kind's rule applied
    /// to its initial amount; a name unknown to the registry too reads 0 (and is logged once).
    /// </summary>
    public double GetAbilityAmount(string name)
    {
        if (abilityDict.TryGetValue(name, out var entry))
            return entry.ability.GetAmount(this, entry.amount);
        var registry = AbilityCollection.GetInstance();
        var ability = registry.GetAbility(name);
        if (ability is null)
        {
            registry.ReportMissing(name);
            return 0;
        }
        return ability.GetAmount(this, ability.GetInitialAmount());
    }

    /// <summary>
    /// The value of a dependency inside another statistic's rule: its own entry evaluated once if
    /// it has one, else its rule applied to <paramref name="absentAmount"/>.
    /// </summary>
    internal double GetDependencyValue(Ability dependency, double absentAmount = 0)
    {
        if (abilityDict.TryGetValue(dependency.name, out var entry))
            return entry.ability.GetAmount(this, entry.amount);
        return dependency.GetAmount(this, absentAmount);
    }

    /// <summary><paramref name="start"/> plus the value of each dependency, added in list order.</summary>
    internal double AddDependencyValues(double start, IReadOnlyList<Ability> dependencies)
    {
        // Indexed rather than enumerated: reads run every frame and an interface enumerator allocates.
        var sum = start;
        for (var i = 0; i < dependencies.Count; i++)
            sum += GetDependencyValue(dependencies[i]);
        return sum;
    }
}

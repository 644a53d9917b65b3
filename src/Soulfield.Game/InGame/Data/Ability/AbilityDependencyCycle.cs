namespace InGame.Data.Ability;

/// <summary>
/// Finds a dependency cycle among abilities. Evaluation follows dependencies recursively on every
/// read, so a cycle in content would recurse until the stack overflows and the process dies.
/// </summary>
public static class AbilityDependencyCycle
{
    /// <summary>The names along the first cycle reachable from <paramref name="roots"/> (first name repeated at the end), or null.</summary>
    public static IReadOnlyList<string>? Find(IEnumerable<Ability> roots)
    {
        var finished = new HashSet<Ability>(ReferenceEqualityComparer.Instance);
        var onPath = new HashSet<Ability>(ReferenceEqualityComparer.Instance);
        var path = new List<Ability>();
        // Walked with an explicit stack: a long but legal chain must not overflow either.
        var pending = new Stack<IEnumerator<Ability?>>();

        foreach (var root in roots)
        {
            if (root is null || finished.Contains(root)) continue;
            Enter(root);
            while (pending.Count > 0)
            {
                var dependencies = pending.Peek();
                if (!dependencies.MoveNext())
                {
                    pending.Pop();
                    var done = path[^1];
                    path.RemoveAt(path.Count - 1);
                    onPath.Remove(done);
                    finished.Add(done);
                    continue;
                }
                var next = dependencies.Current;
                if (next is null || finished.Contains(next)) continue;
                if (onPath.Contains(next))
                    return CycleNames(path, next);
                Enter(next);
            }
        }
        return null;

        void Enter(Ability ability)
        {
            path.Add(ability);
            onPath.Add(ability);
            pending.Push(ability.GetDependencies().GetEnumerator());
        }
    }

    private static List<string> CycleNames(List<Ability> path, Ability repeated)
    {
        var start = path.FindIndex(a => ReferenceEquals(a, repeated));
        var names = path.Skip(start).Select(a => a.name).ToList();
        names.Add(repeated.name);
        return names;
    }
}

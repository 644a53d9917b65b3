using Soulfield.Engine.Content;

namespace Soulfield.Game.Content;

/// <summary>
/// Where references by name are looked up while packages are read: first the assets of the
/// packages read so far in this load, then the process-wide registries (so a skill package read
/// by a later loader still finds the abilities of the first). A name must pick exactly one asset
/// of the wanted type.
/// </summary>
public sealed class ContentIndex
{
    private readonly Dictionary<string, List<DataAsset>> byName = new(StringComparer.Ordinal);
    private readonly List<Func<Type, string, DataAsset?>> fallbacks = new();

    public ContentIndex() { }

    public ContentIndex(Func<Type, string, DataAsset?> fallback) => fallbacks.Add(fallback);

    public void Add(DataAsset asset)
    {
        if (!byName.TryGetValue(asset.name, out var list)) byName[asset.name] = list = new List<DataAsset>();
        list.Add(asset);
    }

    /// <summary>The one asset named <paramref name="name"/> that is a <paramref name="type"/>, or an explanation of why there is none.</summary>
    public DataAsset? Resolve(Type type, string name, out string problem)
    {
        problem = "";
        if (byName.TryGetValue(name, out var list))
        {
            var matches = list.Where(type.IsInstanceOfType).ToList();
            if (matches.Count == 1) return matches[0];
            if (matches.Count > 1)
            {
                problem = $"\"{name}\" names {matches.Count} assets of kind {type.Name}; names used as references must be unique";
                return null;
            }
        }
        foreach (var fallback in fallbacks)
        {
            if (fallback(type, name) is { } found) return found;
        }
        problem = $"no {type.Name} named \"{name}\"";
        return null;
    }

    public IEnumerable<DataAsset> All => byName.Values.SelectMany(list => list);
}

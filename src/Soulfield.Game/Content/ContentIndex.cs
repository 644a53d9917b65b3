using InGame.Data.Skill;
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
    private readonly ContentIndex? parent;

    public ContentIndex() { }

    public ContentIndex(Func<Type, string, DataAsset?> fallback) => fallbacks.Add(fallback);

    /// <summary>The scope of one package: its own assets first, then whatever <paramref name="parent"/> finds.</summary>
    public ContentIndex(ContentIndex parent) => this.parent = parent;

    public void Add(DataAsset asset)
    {
        if (!byName.TryGetValue(asset.name, out var list)) byName[asset.name] = list = new List<DataAsset>();
        list.Add(asset);
    }

    /// <summary>
    /// Takes the assets of a package that read cleanly. As in the registries, the first asset of a
    /// name and class wins: a package read twice does not make its names ambiguous.
    /// </summary>
    public void Merge(ContentIndex package)
    {
        foreach (var asset in package.All.ToList())
        {
            if (byName.TryGetValue(asset.name, out var list) && list.Any(a => a.GetType() == asset.GetType())) continue;
            Add(asset);
        }
    }

    /// <summary>
    /// The one asset that is a <paramref name="type"/> and has the key <paramref name="name"/>, or an
    /// explanation of why there is none. Skills are keyed by skill ID ("Warrior/Slash", "Enemy/Bite"),
    /// everything else by asset name.
    /// </summary>
    public DataAsset? Resolve(Type type, string name, out string problem)
    {
        problem = "";
        var bySkillID = typeof(Skill).IsAssignableFrom(type);
        var assetName = bySkillID && name.IndexOf('/') is var slash and > 0 ? name[(slash + 1)..] : name;
        if (byName.TryGetValue(assetName, out var list))
        {
            var matches = list.Where(a => type.IsInstanceOfType(a) && (!bySkillID || ((Skill)a).skillID == name)).ToList();
            if (matches.Count == 1) return matches[0];
            if (matches.Count > 1)
            {
                problem = $"\"{name}\" names {matches.Count} assets of kind {type.Name}; names used as references must be unique";
                return null;
            }
        }
        if (parent is not null)
        {
            if (parent.Resolve(type, name, out var parentProblem) is { } inherited) return inherited;
            if (parentProblem.Contains("must be unique", StringComparison.Ordinal))
            {
                problem = parentProblem;
                return null;
            }
        }
        foreach (var fallback in fallbacks)
        {
            if (fallback(type, name) is { } found) return found;
        }
        problem = bySkillID ? $"no {type.Name} with skill ID \"{name}\"" : $"no {type.Name} named \"{name}\"";
        return null;
    }

    public IEnumerable<DataAsset> All => byName.Values.SelectMany(list => list);
}

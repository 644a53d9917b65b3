using Soulfield.Engine.Content;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Content;

/// <summary>
/// Every asset the loaders have read, for scene data that names assets no registry holds (the
/// battle's death-reaper and disadvantage debuffs, a merchant's recipes). The first asset of a
/// name and type wins, as in the registries.
/// </summary>
public sealed class ContentLibrary
{
    private static ContentLibrary? instance;

    static ContentLibrary() => ProcessSingletons.OnReset(() => instance = null);

    private readonly List<DataAsset> assets = new();
    private readonly HashSet<(Type, string)> known = new();

    public static ContentLibrary GetInstance() => instance ??= new ContentLibrary();

    /// <summary>Adds the package's assets; a scene that loads its packages again adds nothing new.</summary>
    public void Add(ContentPackage package) => assets.AddRange(package.Assets.Where(a => known.Add((a.GetType(), a.name))));

    public T? Find<T>(string name) where T : DataAsset => assets.OfType<T>().FirstOrDefault(a => a.name == name);

    public List<T> FindAll<T>() where T : DataAsset => assets.OfType<T>().ToList();
}

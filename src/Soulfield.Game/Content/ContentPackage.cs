using Soulfield.Engine.Content;

namespace Soulfield.Game.Content;

/// <summary>
/// The assets of one package file in file order: the main list first, then each section in the
/// order the file lists them. Assets written inline inside another asset are not listed.
/// </summary>
public sealed class ContentPackage(string file, IReadOnlyList<DataAsset> assets)
{
    public string File { get; } = file;

    public IReadOnlyList<DataAsset> Assets { get; } = assets;

    /// <summary>Every listed asset of type <typeparamref name="T"/> (subclasses included), in package order.</summary>
    public List<T> GetAssets<T>() where T : class => Assets.OfType<T>().ToList();
}

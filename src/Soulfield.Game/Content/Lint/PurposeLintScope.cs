namespace Soulfield.Game.Content.Lint;

/// <summary>
/// What one purpose's lint rules see of a lint run: the packages content.json gives that purpose,
/// every package the run read (recipes travel in sections of other packages), and where problems go.
/// </summary>
public sealed class PurposeLintScope(string purpose, IReadOnlyList<(string purpose, ContentPackage package)> packages, List<string> problems)
{
    public List<string> Problems => problems;

    /// <summary>The assets of kind <typeparamref name="T"/> in this purpose's packages, with the file each came from.</summary>
    public IEnumerable<(string file, T asset)> Assets<T>() where T : class => ContentLint.Assets<T>(packages, purpose);

    /// <summary>The assets of kind <typeparamref name="T"/> in every package read, whatever its purpose.</summary>
    public IEnumerable<(string file, T asset)> AnyAssets<T>() where T : class =>
        packages.SelectMany(p => p.package.GetAssets<T>().Select(a => (p.package.File, a)));
}

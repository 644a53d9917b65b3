using Soulfield.Engine.Content;

namespace Initialize;

/// <summary>
/// References to assets an earlier load already handed to a registry: a package read by a later
/// loader resolves to the very objects the registries hold, never to copies.
/// </summary>
internal static class RegistryLookup
{
    public static DataAsset? Find(Type type, string name)
    {
        foreach (var purpose in ContentPurposes.All)
            if (purpose.Lookup?.Invoke(type, name) is { } asset) return asset;
        return null;
    }
}

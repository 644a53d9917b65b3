using System.Collections;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Tiled;

/// <summary>
/// The custom properties of a map, layer, object or class value, in file order. The typed getters
/// return the fallback when the name is missing or holds another type, so a hand-edited map
/// degrades to defaults instead of failing.
/// </summary>
public sealed class TiledProperties : IReadOnlyList<TiledProperty>
{
    public static readonly TiledProperties Empty = new(Array.Empty<TiledProperty>());

    private readonly IReadOnlyList<TiledProperty> items;

    public TiledProperties(IReadOnlyList<TiledProperty> items) => this.items = items;

    public int Count => items.Count;
    public TiledProperty this[int index] => items[index];

    public TiledProperty? Find(string name)
    {
        foreach (var p in items)
            if (p.Name == name) return p;
        return null;
    }

    public bool Has(string name) => Find(name) != null;

    public string GetString(string name, string fallback = "") =>
        Find(name) is { Type: TiledPropertyType.String or TiledPropertyType.File, Value: string s } ? s : fallback;

    public int GetInt(string name, int fallback = 0) =>
        Find(name) is { Type: TiledPropertyType.Int, Value: int i } ? i : fallback;

    /// <summary>Ints are accepted too: the editor writes a float property of 2.0 as 2.</summary>
    public float GetFloat(string name, float fallback = 0f) => Find(name) switch
    {
        { Value: float f } => f,
        { Type: TiledPropertyType.Int, Value: int i } => i,
        _ => fallback,
    };

    public bool GetBool(string name, bool fallback = false) =>
        Find(name) is { Type: TiledPropertyType.Bool, Value: bool b } ? b : fallback;

    public Color GetColor(string name, Color fallback) =>
        Find(name) is { Type: TiledPropertyType.Color, Value: Color c } ? c : fallback;

    /// <summary>The id of the referenced object; 0 (the editor's "none") when unset.</summary>
    public int GetObjectRef(string name) =>
        Find(name) is { Type: TiledPropertyType.Object, Value: int id } ? id : 0;

    public TiledProperties GetClass(string name) =>
        Find(name) is { Type: TiledPropertyType.Class, Value: TiledProperties c } ? c : Empty;

    public IEnumerator<TiledProperty> GetEnumerator() => items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using System.Reflection;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.Entity.Signposts;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiled;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.World;

/// <summary>
/// A map's custom properties as component fields: each property names a public field and must
/// hold a value of a kind that field takes. Mobs, items and recipes are written by name (a list
/// as names separated by commas, a sacrifice as "3 Slime Jelly, 1 Wolf Pelt"), objects of the
/// same map by the editor's object reference or, for a list, by their names (a list of components,
/// such as a boss's kill callbacks or a field's zones, names the objects or layers that carry them);
/// a page by its key, a picture by its file relative to the map.
/// </summary>
public static class MapFields
{
    /// <summary>Why <paramref name="property"/> cannot set a field of <paramref name="type"/>; null when it can.</summary>
    public static string? Problem(Type type, TiledProperty property) => Problem(type, property.Name, property);

    public static string? Problem(Type type, string fieldName, TiledProperty property)
    {
        var field = Field(type, fieldName);
        if (field is null) return $"property \"{property.Name}\": {type.Name} has no such field";
        var target = field.FieldType;
        var fits = property.Type switch
        {
            TiledPropertyType.String or TiledPropertyType.File => target == typeof(string) || target == typeof(Sprite) || IsMob(target) || IsMobList(target)
                || target == typeof(ItemAsset) || target == typeof(List<Craft>) || target == typeof(List<Node>) || target == typeof(Node)
                || target == typeof(List<Altar.ItemRequirement>) || target == typeof(List<SpecialMobData>) || ComponentListElement(target) is not null
                || (target.IsEnum && Enum.TryParse(target, (string)property.Value, out _)),
            TiledPropertyType.Int => target == typeof(int) || target == typeof(long) || target == typeof(float) || target == typeof(double),
            TiledPropertyType.Float => target == typeof(float) || target == typeof(double),
            TiledPropertyType.Bool => target == typeof(bool),
            TiledPropertyType.Color => target == typeof(Color),
            TiledPropertyType.Object => target == typeof(Node) || target == typeof(List<Node>) || target == typeof(List<AbstractPathElement>),
            _ => false,
        };
        if (!fits) return $"property \"{property.Name}\": a {property.Type} value does not fit the field's type {target.Name}";
        if (target == typeof(List<Altar.ItemRequirement>) && property.Value is string text)
            foreach (var entry in Names(text))
                if (!MapValues.TryCount(entry, out _, out _))
                    return $"property \"{property.Name}\": \"{entry}\" is not a count and an item name (as \"3 Slime Jelly\")";
        if (target == typeof(List<SpecialMobData>) && property.Value is string specials)
            foreach (var entry in Names(specials))
                if (!MapValues.TrySpecial(entry, out _, out _, out _))
                    return $"property \"{property.Name}\": \"{entry}\" is not a mob name, or a mob name, \">\" and a map and marker (as \"Forest Fairy > Fairy_Field_000/from_duskwood\")";
        return null;
    }

    public static FieldInfo? FieldOf(Type type, string name) => Field(type, name);

    /// <summary>
    /// Sets the field a checked property names. A mob, item or recipe the content does not hold is
    /// logged and left out, so the map still loads with what the content has.
    /// </summary>
    public static void Apply(object target, string fieldName, TiledProperty property, MapReferences references, Action<string> complain)
    {
        var field = Field(target.GetType(), fieldName)!;
        var type = field.FieldType;
        object? value = property.Value switch
        {
            string text when IsMobList(type) => Names(text).Select(n => MapValues.Mob(n, complain)).OfType<AbstractMob>().ToList(),
            string text when IsMob(type) => MapValues.Mob(text.Trim(), complain) is { } mob ? (type.IsInstanceOfType(mob) ? mob : Wrong(text, type, complain)) : null,
            string text when type == typeof(ItemAsset) => MapValues.Item(text.Trim(), complain),
            string text when type == typeof(Sprite) => references.Picture(text),
            string text when type == typeof(List<Craft>) => Names(text).Select(n => MapValues.Recipe(n, complain)).OfType<Craft>().ToList(),
            string text when type == typeof(List<Node>) => Names(text).Select(references.ByName).OfType<Node>().ToList(),
            string text when ComponentListElement(type) is { } element => ComponentList(type, element, Names(text).Select(references.ByName)),
            string text when type == typeof(Node) => references.Page(text.Trim()),
            string text when type == typeof(List<Altar.ItemRequirement>) => Names(text).Select(e => MapValues.Requirement(e, complain)).OfType<Altar.ItemRequirement>().ToList(),
            string text when type == typeof(List<SpecialMobData>) => Names(text).Select(e => MapValues.Special(e, complain)).OfType<SpecialMobData>().ToList(),
            string text when type.IsEnum => Enum.Parse(type, text),
            int id when type == typeof(Node) => references.ObjectById(id),
            int id when type == typeof(List<Node>) => references.ObjectById(id) is { } node ? new List<Node> { node } : new List<Node>(),
            int id when type == typeof(List<AbstractPathElement>) => references.Path(id),
            int i when type == typeof(long) => (long)i,
            int i when type == typeof(float) => (float)i,
            int i when type == typeof(double) => (double)i,
            float f when type == typeof(double) => (double)f,
            var other => other,
        };
        field.SetValue(target, value);
    }

    /// <summary>The entries of a list written as text, separated by commas.</summary>
    public static IEnumerable<string> Names(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static FieldInfo? Field(Type type, string name) =>
        type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { IsInitOnly: false, IsLiteral: false } field ? field : null;

    /// <summary>The component kind of a <c>List&lt;T&gt;</c> field whose T is a component; null for any other type.</summary>
    public static Type? ComponentListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && typeof(Component).IsAssignableFrom(type.GetGenericArguments()[0])
            ? type.GetGenericArguments()[0] : null;

    private static object ComponentList(Type listType, Type element, IEnumerable<Node?> nodes)
    {
        var list = (System.Collections.IList)Activator.CreateInstance(listType)!;
        foreach (var node in nodes)
            if (node?.Components.FirstOrDefault(element.IsInstanceOfType) is { } component) list.Add(component);
        return list;
    }

    private static bool IsMob(Type type) => typeof(AbstractMob).IsAssignableFrom(type);

    private static bool IsMobList(Type type) => type == typeof(List<AbstractMob>);

    private static object? Wrong(string name, Type type, Action<string> complain)
    {
        complain($"\"{name}\" is not a {type.Name}");
        return null;
    }
}

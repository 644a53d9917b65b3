using System.Reflection;
using InGame.Data.Mob;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.World;

/// <summary>
/// A map's custom properties as component fields: each property names a public field and must
/// hold a value of a kind that field takes. Mobs are written by name (a list as names separated
/// by commas), objects of the same map by the editor's object reference.
/// </summary>
public static class MapFields
{
    /// <summary>Why <paramref name="property"/> cannot set a field of <paramref name="type"/>; null when it can.</summary>
    public static string? Problem(Type type, TiledProperty property)
    {
        var field = Field(type, property.Name);
        if (field is null) return $"property \"{property.Name}\": {type.Name} has no such field";
        var target = field.FieldType;
        var fits = property.Type switch
        {
            TiledPropertyType.String or TiledPropertyType.File => target == typeof(string) || IsMob(target) || IsMobList(target)
                || (target.IsEnum && Enum.TryParse(target, (string)property.Value, out _)),
            TiledPropertyType.Int => target == typeof(int) || target == typeof(long) || target == typeof(float) || target == typeof(double),
            TiledPropertyType.Float => target == typeof(float) || target == typeof(double),
            TiledPropertyType.Bool => target == typeof(bool),
            TiledPropertyType.Color => target == typeof(Color),
            TiledPropertyType.Object => target == typeof(Node),
            _ => false,
        };
        return fits ? null : $"property \"{property.Name}\": a {property.Type} value does not fit the field's type {target.Name}";
    }

    /// <summary>
    /// Sets the field a checked property names. A mob name that the content does not hold is
    /// logged and left out, so the map still loads with what the content has.
    /// </summary>
    public static void Apply(object target, TiledProperty property, Func<int, Node?> objectById, Action<string> complain)
    {
        var field = Field(target.GetType(), property.Name)!;
        var type = field.FieldType;
        object? value = property.Value switch
        {
            string text when IsMobList(type) => MobNames(text).Select(n => FindMob(n, complain)).OfType<AbstractMob>().ToList(),
            string text when IsMob(type) => FindMob(text.Trim(), complain) is { } mob ? (type.IsInstanceOfType(mob) ? mob : Wrong(text, type, complain)) : null,
            string text when type.IsEnum => Enum.Parse(type, text),
            int id when type == typeof(Node) => objectById(id),
            int i when type == typeof(long) => (long)i,
            int i when type == typeof(float) => (float)i,
            int i when type == typeof(double) => (double)i,
            float f when type == typeof(double) => (double)f,
            var other => other,
        };
        field.SetValue(target, value);
    }

    private static FieldInfo? Field(Type type, string name) =>
        type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is { IsInitOnly: false, IsLiteral: false } field ? field : null;

    private static bool IsMob(Type type) => typeof(AbstractMob).IsAssignableFrom(type);

    private static bool IsMobList(Type type) => type == typeof(List<AbstractMob>);

    private static IEnumerable<string> MobNames(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static AbstractMob? FindMob(string name, Action<string> complain)
    {
        var mob = MobCollection.GetInstance().GetList().FirstOrDefault(m => m.name == name)
            ?? Content.ContentLibrary.GetInstance().Find<AbstractMob>(name);
        if (mob is null) complain($"no mob named \"{name}\" in the content");
        return mob;
    }

    private static object? Wrong(string name, Type type, Action<string> complain)
    {
        complain($"\"{name}\" is not a {type.Name}");
        return null;
    }
}

/*
 * Turns the custom properties of a map, tileset, tile, layer or object into records whose value
 * already has its .NET type. TiledReader calls Read with the owning JSON element and a text saying
 * where it sits, which goes into the error messages. The declared type of an entry picks the
 * conversion, but only after Fits has compared it with the JSON kind. Class values go on to
 * ReadMembers, which calls itself for nested classes and adds the member's name to the location
 * text at each level.
 */
using System.Text.Json;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tiled;

/// <summary>Reads the "properties" list of any map element into typed values.</summary>
internal static class TiledPropertyReader
{
    public static TiledProperties Read(JsonElement owner, string where)
    {
        var list = owner.Objects("properties", where);
        if (list.Count == 0) return TiledProperties.Empty;
        var result = new List<TiledProperty>();
        foreach (var p in list)
        {
            var name = p.Str("name");
            var typeName = p.Str("type", "string");
            var at = $"{where}, property {LogText.Quote(name, 60)}";
            if (!p.TryGetProperty("value", out var value))
                throw new TiledFormatException($"{at}: no value");
            // This must run before the switch, whose GetString and GetBoolean calls rely on the
            // kind being right. A JSON null under "string" stops here too, because its kind is
            // Null. An unknown type name passes on purpose of the default case, so the switch can
            // report the name itself.
            if (!Fits(typeName, value.ValueKind))
                throw new TiledFormatException($"{at}: a {value.ValueKind} value does not match the type \"{typeName}\"");
            result.Add(typeName switch
            {
                "string" => new TiledProperty(name, TiledPropertyType.String, value.GetString() ?? ""),
                "file" => new TiledProperty(name, TiledPropertyType.File, value.GetString() ?? ""),
                "int" => new TiledProperty(name, TiledPropertyType.Int, AsInt(value, at)),
                "float" => new TiledProperty(name, TiledPropertyType.Float, TiledJson.Finite(value, at)),
                "bool" => new TiledProperty(name, TiledPropertyType.Bool, value.GetBoolean()),
                "color" => new TiledProperty(name, TiledPropertyType.Color, TiledJson.ParseColor(value.GetString() ?? "", at)),
                "object" => new TiledProperty(name, TiledPropertyType.Object, AsInt(value, at)),
                "class" => new TiledProperty(name, TiledPropertyType.Class, ReadMembers(value, at), p.Str("propertytype")),
                _ => throw new TiledFormatException($"{at}: unknown property type {LogText.Quote(typeName, 40)}"),
            });
        }
        return new TiledProperties(result);
    }

    // Reading a value of another JSON kind would throw the runtime's own error, which no map loader expects.
    private static bool Fits(string typeName, JsonValueKind kind) => typeName switch
    {
        "string" or "file" or "color" => kind == JsonValueKind.String,
        "int" or "float" or "object" => kind == JsonValueKind.Number,
        "bool" => kind is JsonValueKind.True or JsonValueKind.False,
        "class" => kind == JsonValueKind.Object,
        _ => true,
    };

    /// <summary>
    /// TryGetInt32 turns down fractions such as 2.5 and numbers beyond 32 bits such as 3000000000,
    /// so neither is rounded or wrapped. It throws on anything but a number, which Fits has ruled
    /// out for both callers.
    /// </summary>
    private static int AsInt(JsonElement value, string at) =>
        value.TryGetInt32(out var i) ? i : throw new TiledFormatException($"{at}: {value.GetRawText()} is not a whole number");

    /// <summary>
    /// A class value lists only the members that differ from the class's defaults, without their
    /// types (those live in the editor's project file), so the types are taken from the JSON values.
    /// </summary>
    private static TiledProperties ReadMembers(JsonElement value, string at)
    {
        if (value.ValueKind != JsonValueKind.Object) return TiledProperties.Empty;
        var members = new List<TiledProperty>();
        foreach (var m in value.EnumerateObject())
        {
            var v = m.Value;
            // The order of the number cases matters: 5 becomes Int, while 2.5 and 3000000000 fail
            // that test and fall through to Float. Colours and file paths come out as plain
            // String, and null or an array is refused.
            members.Add(v.ValueKind switch
            {
                JsonValueKind.String => new TiledProperty(m.Name, TiledPropertyType.String, v.GetString() ?? ""),
                JsonValueKind.True or JsonValueKind.False => new TiledProperty(m.Name, TiledPropertyType.Bool, v.GetBoolean()),
                JsonValueKind.Number when v.TryGetInt32(out var i) => new TiledProperty(m.Name, TiledPropertyType.Int, i),
                JsonValueKind.Number => new TiledProperty(m.Name, TiledPropertyType.Float, TiledJson.Finite(v, $"{at}.{m.Name}")),
                JsonValueKind.Object => new TiledProperty(m.Name, TiledPropertyType.Class, ReadMembers(v, $"{at}.{m.Name}")),
                _ => throw new TiledFormatException($"{at}: member {LogText.Quote(m.Name, 60)} has an unreadable value"),
            });
        }
        return new TiledProperties(members);
    }
}

/*
 * Content JSON becomes live objects here, by reflection over their public fields. CreateAsset
 * picks the class from "kind" and makes a named but otherwise unfilled instance; FillPlainFields
 * or FillFields then writes the values into it. Both convert through TryConvert, which picks a
 * converter by the field's type and recurses for lists, nested objects and inline assets,
 * extending the path as it descends. Problems do not throw: they are added to the shared error
 * list and reading goes on, so one pass can report several. A field whose value fails keeps what
 * it had.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;

namespace Soulfield.Game.Content;

/// <summary>Turns the JSON of one asset into field values, recording each problem with the field's path.</summary>
internal sealed class ValueReader(ContentIndex index, IconAtlases icons, string file, string asset, List<ContentError> errors)
{
    /// <summary>
    /// GetField with these flags matches names case-sensitively and does not see private or static
    /// members, so content can reach public instance fields alone.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Creates the asset a JSON object describes by its "kind" (and sets its name), or says why it cannot.</summary>
    public static DataAsset? CreateAsset(JsonElement json, Type expected, out string problem)
    {
        problem = "";
        if (json.ValueKind != JsonValueKind.Object)
        {
            problem = "an asset must be a JSON object";
            return null;
        }
        if (!json.TryGetProperty("kind", out var kindJson) || kindJson.ValueKind != JsonValueKind.String)
        {
            problem = "an asset needs \"kind\", the exact name of its class";
            return null;
        }
        var kind = kindJson.GetString()!;
        var type = ContentTypes.Find(kind);
        if (type is null || !typeof(DataAsset).IsAssignableFrom(type))
        {
            problem = $"unknown kind \"{kind}\"";
            return null;
        }
        if (!expected.IsAssignableFrom(type))
        {
            problem = $"kind \"{kind}\" is not a {expected.Name}";
            return null;
        }
        // Activator.CreateInstance below needs a public parameterless constructor, so a class
        // without one is turned into a content problem here instead of an exception.
        if (type.GetConstructor(Type.EmptyTypes) is null)
        {
            problem = $"kind \"{kind}\" cannot be written in content";
            return null;
        }
        // The checks run from left to right: GetString is reached only once the value is known to
        // be text.
        if (!json.TryGetProperty("name", out var nameJson) || nameJson.ValueKind != JsonValueKind.String || nameJson.GetString()!.Length == 0)
        {
            problem = "an asset needs a non-empty \"name\"";
            return null;
        }
        var created = (DataAsset)Activator.CreateInstance(type)!;
        created.name = nameJson.GetString()!;
        return created;
    }

    /// <summary>Sets the top-level fields that hold plain values (text, numbers, enumerations) and nothing else.</summary>
    public void FillPlainFields(DataAsset target, JsonElement json)
    {
        // Unknown names are skipped silently here, while FillFields reports them. Asset
        // references, icons, colours, lists and nested objects are left to FillFields too.
        foreach (var property in json.EnumerateObject())
        {
            var field = target.GetType().GetField(property.Name, Fields);
            if (field is null || field.IsInitOnly || property.Name is "kind" or "name") continue;
            // The Nullable wrapper is removed for the type test alone. TryConvert still receives
            // the declared type, so null stays acceptable for an int? field.
            var type = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
            if ((type.IsPrimitive || type.IsEnum || type == typeof(string)) && TryConvert(property.Value, field.FieldType, property.Name, out var value))
                field.SetValue(target, value);
        }
    }

    /// <summary>
    /// The target may be a boxed struct: SetValue writes into the box, so the caller must keep
    /// using the same object reference. Fields that the JSON leaves out keep the values their
    /// constructor gave them.
    /// </summary>
    public void FillFields(object target, JsonElement json, string path)
    {
        var type = target.GetType();
        foreach (var property in json.EnumerateObject())
        {
            // "kind" has already chosen the class and CreateAsset has set an asset's name. On an
            // object that is not an asset, "name" is treated as an ordinary field.
            if (property.Name is "kind" || (property.Name is "name" && target is DataAsset)) continue;
            // At the top level the path is the bare name; deeper it grows by dots and indexes, as
            // in "rewards[2].count".
            var fieldPath = path.Length == 0 ? property.Name : path + "." + property.Name;
            var field = type.GetField(property.Name, Fields);
            if (field is null || field.IsInitOnly || field.IsLiteral)
            {
                Error(fieldPath, $"{type.Name} has no field \"{property.Name}\"");
                continue;
            }
            if (TryConvert(property.Value, field.FieldType, fieldPath, out var value)) field.SetValue(target, value);
        }
    }

    /// <summary>
    /// True means the value can be stored, and that value may itself be null. False means at least
    /// one error has been recorded, so callers need not add their own.
    /// </summary>
    private bool TryConvert(JsonElement json, Type type, string path, out object? value)
    {
        value = null;
        var underlying = Nullable.GetUnderlyingType(type);
        // Reference types and nullable value types accept null, and value is already null at this
        // point. A plain int or struct cannot hold it and gets an error.
        if (json.ValueKind == JsonValueKind.Null)
        {
            if (!type.IsValueType || underlying is not null) return true;
            return Error(path, $"must not be null (a {type.Name})");
        }
        // From here int? is read as int; reflection accepts the boxed int for the nullable field.
        type = underlying ?? type;

        if (type == typeof(string)) return json.ValueKind == JsonValueKind.String ? Set(json.GetString(), out value) : Error(path, "must be text");
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? Set(json.GetBoolean(), out value) : Error(path, "must be true or false");
        // The kind is tested first because TryGetInt32 throws on anything but a number. 1.5 and
        // 3000000000 both fail here, while the latter fits the long case below.
        if (type == typeof(int)) return json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var i) ? Set(i, out value) : Error(path, "must be a whole number (32-bit)");
        if (type == typeof(long)) return json.ValueKind == JsonValueKind.Number && json.TryGetInt64(out var l) ? Set(l, out value) : Error(path, "must be a whole number (64-bit)");
        // JSON has no infinity, but a number too large for a double reads as one.
        if (type == typeof(double))
            return json.ValueKind == JsonValueKind.Number && double.IsFinite(json.GetDouble()) ? Set(json.GetDouble(), out value) : Error(path, "must be a number");
        // Finiteness is tested after narrowing to float, so 1e39, which is a valid double, is
        // rejected.
        if (type == typeof(float))
            return json.ValueKind == JsonValueKind.Number && float.IsFinite(json.GetSingle()) ? Set(json.GetSingle(), out value) : Error(path, "must be a number");
        // The special types must be tested before the final ConvertObject, which would otherwise
        // demand a JSON object for a sprite, a colour, an asset or a list.
        if (type.IsEnum) return ConvertEnum(json, type, path, out value);
        if (type == typeof(Sprite)) return ConvertSprite(json, path, out value);
        if (type == typeof(Color)) return ConvertColor(json, path, out value);
        if (typeof(DataAsset).IsAssignableFrom(type)) return ConvertAsset(json, type, path, out value);
        if (type.IsArray) return ConvertList(json, type.GetElementType()!, path, asArray: true, out value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ConvertList(json, type.GetGenericArguments()[0], path, asArray: false, out value);
        return ConvertObject(json, type, path, out value);
    }

    /// <summary>
    /// Names must match exactly, including case. The name test precedes Enum.Parse because Parse
    /// alone would also take text such as "3" or a comma-separated combination.
    /// </summary>
    private bool ConvertEnum(JsonElement json, Type type, string path, out object? value)
    {
        value = null;
        // By name only: a number would silently change meaning when the enumeration is reordered.
        if (json.ValueKind == JsonValueKind.String && Enum.GetNames(type).Contains(json.GetString(), StringComparer.Ordinal))
            return Set(Enum.Parse(type, json.GetString()!), out value);
        return Error(path, $"must be one of {type.Name}: {string.Join(", ", Enum.GetNames(type))}");
    }

    private bool ConvertSprite(JsonElement json, string path, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.String) return Error(path, "an icon is written \"atlas/icon\"");
        var sprite = icons.Find(json.GetString()!, out var problem);
        return sprite is null ? Error(path, problem) : Set(sprite, out value);
    }

    private bool ConvertColor(JsonElement json, string path, out object? value)
    {
        value = null;
        var text = json.ValueKind == JsonValueKind.String ? json.GetString()! : "";
        if (text.Length is 7 or 9 && text[0] == '#' && uint.TryParse(text[1..], System.Globalization.NumberStyles.HexNumber, null, out var rgb))
        {
            // Six digits get an opaque alpha appended, giving both forms the same byte order.
            // "#FF8000" parses as 0x00FF8000 and becomes 0xFF8000FF: red 255, green 128, blue 0,
            // alpha 255.
            if (text.Length == 7) rgb = (rgb << 8) | 0xFF;
            return Set(Color.FromBytes((byte)(rgb >> 24), (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb), out value);
        }
        return Error(path, "a colour is written \"#RRGGBB\" or \"#RRGGBBAA\"");
    }

    private bool ConvertAsset(JsonElement json, Type type, string path, out object? value)
    {
        value = null;
        // Text refers to an asset through the index, whereas an object describes a new asset
        // belonging to this place in the JSON.
        if (json.ValueKind == JsonValueKind.String)
        {
            var found = index.Resolve(type, json.GetString()!, out var problem);
            return found is null ? Error(path, problem) : Set(found, out value);
        }
        if (json.ValueKind != JsonValueKind.Object) return Error(path, $"must name a {type.Name} or describe one inline");
        var inline = CreateAsset(json, type, out var createProblem);
        if (inline is null) return Error(path, createProblem);
        // Field problems inside the inline asset are recorded under this path, but the asset is
        // still returned with the fields that did convert.
        FillFields(inline, json, path);
        return Set(inline, out value);
    }

    private bool ConvertList(JsonElement json, Type element, string path, bool asArray, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Array) return Error(path, "must be a list");
        // The list is built for the runtime element type, since a List<object> could not be
        // assigned to a List<int> field.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        var position = 0;
        var ok = true;
        foreach (var item in json.EnumerateArray())
        {
            // The position advances for failed items too, so later paths still match the JSON.
            // Reading continues after a failure in order to report the other bad items.
            if (TryConvert(item, element, $"{path}[{position++}]", out var converted)) list.Add(converted);
            else ok = false;
        }
        // One bad item rejects the whole list, so no shortened list with shifted indexes is
        // stored. [1, "x", 3] for a List<int> records an error at [1] and leaves the field as it
        // was.
        if (!ok) return false;
        if (!asArray) return Set(list, out value);
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return Set(array, out value);
    }

    private bool ConvertObject(JsonElement json, Type type, string path, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Object) return Error(path, $"must be an object ({type.Name})");
        // The declared type is used unless "kind" names a class assignable to it, which is how a
        // field of an abstract or interface type receives a concrete object.
        var concrete = type;
        if (json.TryGetProperty("kind", out var kind) && kind.ValueKind == JsonValueKind.String)
        {
            var named = ContentTypes.Find(kind.GetString()!);
            if (named is null || !type.IsAssignableFrom(named)) return Error(path, $"kind \"{kind.GetString()}\" is not a {type.Name}");
            concrete = named;
        }
        if (concrete.IsAbstract || concrete.IsInterface) return Error(path, $"{type.Name} needs a \"kind\"");
        // Structs are exempt because reflection lists no parameterless constructor for an ordinary
        // struct, yet Activator can still create one.
        if (!concrete.IsValueType && concrete.GetConstructor(Type.EmptyTypes) is null) return Error(path, $"{type.Name} cannot be written in content");
        var target = Activator.CreateInstance(concrete)!;
        // FillFields returns nothing, so growth of the error list is the sign that something
        // inside this object failed, at whatever depth. The object is then not stored.
        var before = errors.Count;
        FillFields(target, json, path);
        return errors.Count == before && Set(target, out value);
    }

    /// <summary>
    /// Returning true lets a converter store its result and report success in one expression, just
    /// as Error returns false.
    /// </summary>
    private static bool Set(object? converted, out object? value)
    {
        value = converted;
        return true;
    }

    private bool Error(string path, string message)
    {
        errors.Add(new ContentError(file, asset, path, message));
        return false;
    }
}

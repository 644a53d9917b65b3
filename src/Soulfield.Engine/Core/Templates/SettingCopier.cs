/*
 * Walks the setting fields of a component by reflection and writes a copied value for each into
 * the clone. Copy looks the fields up, cached per type, and CopyValue recurses through arrays,
 * lists and serializable objects. NodeCloner must have mapped the whole subtree first, or
 * references to objects not yet copied would keep pointing at the template. One map serves all
 * components of a clone, so an array or list shared by two settings is copied once and stays
 * shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Soulfield.Engine.Content;

namespace Soulfield.Engine.Core;

/// <summary>
/// Copies the <see cref="SettingAttribute"/> fields of a template component into its clone.
/// References into the template's subtree point into the clone; lists, arrays and
/// [Serializable] plain records become the clone's own copies (so one clone changing its list
/// leaves the template alone); assets, delegates and everything else stay shared.
/// </summary>
internal static class SettingCopier
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> settingFields = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> allFields = new();
    private static readonly MethodInfo memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    internal static void Copy(Component original, Component copy, CloneMap map)
    {
        foreach (var field in settingFields.GetOrAdd(original.GetType(), FindSettings))
        {
            field.SetValue(copy, CopyValue(field.GetValue(original), map));
        }
    }

    private static FieldInfo[] FindSettings(Type type) =>
        Fields(type).Where(f => f.IsDefined(typeof(SettingAttribute), inherit: true) && !f.IsInitOnly).ToArray();

    /// <summary>
    /// Visits the base types one by one because GetFields does not return the private fields of a
    /// base class.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(InstanceFields)) yield return field;
        }
    }

    private static object? CopyValue(object? value, CloneMap map)
    {
        switch (value)
        {
            case null:
                return null;
            case Node or Component:
                // A node or component outside the template's subtree has no copy, so the clone
                // refers to the same one.
                return map.TryGet(value, out var mapped) ? mapped : value;
            case string or DataAsset or Delegate or Type:
                return value;
        }
        var type = value.GetType();
        // A struct is taken whole; references inside it are not remapped.
        if (type.IsValueType) return value;
        if (map.TryGet(value, out var done)) return done;

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // Mapped before the elements are copied, so an array that contains itself finds this
            // copy instead of recursing forever.
            map.AddValue(value, copy);
            for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            map.AddValue(value, copy);
            foreach (var item in source) copy.Add(CopyValue(item, map));
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), inherit: false) && !type.IsAbstract)
        {
            // Runs no constructor; readonly fields keep the value of this shallow copy because the
            // loop below skips them.
            var copy = memberwiseClone.Invoke(value, null)!;
            map.AddValue(value, copy);
            foreach (var field in allFields.GetOrAdd(type, t => Fields(t).Where(f => !f.IsInitOnly && !f.IsLiteral).ToArray()))
            {
                field.SetValue(copy, CopyValue(field.GetValue(value), map));
            }
            return copy;
        }
        return value;
    }
}

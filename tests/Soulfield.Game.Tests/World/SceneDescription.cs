using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Soulfield.Engine.Content;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiles;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// A built scene as lines of text, one per object, component and filled cell, so two builds of a
/// map can be compared line by line: every object's path, tag, switch and position, each
/// component's public fields (objects by path, content assets by name, pictures by texture and rectangle)
/// and each tile layer's cells with the tile they show. Each line starts with its object's path.
/// </summary>
public static class SceneDescription
{
    private const int Depth = 3;

    public static List<string> Of(IEnumerable<Node> roots)
    {
        var lines = new List<string>();
        foreach (var root in roots) Describe(root, lines);
        return lines;
    }

    /// <summary>The path of the object a line describes.</summary>
    public static string ObjectOf(string line) => line[..line.IndexOf(Separator, StringComparison.Ordinal)];

    private const string Separator = " | ";

    private static void Describe(Node node, List<string> lines)
    {
        var path = PathOf(node);
        lines.Add($"{path}{Separator}tag={node.Tag} active={node.ActiveSelf} at={Text(node.Position)}");
        foreach (var component in node.Components)
        {
            lines.Add($"{path}{Separator}[{component.GetType().Name}] {Fields(component, 0)}");
            if (component is TileLayer layer)
                foreach (var cell in layer.FilledCells())
                    lines.Add($"{path}{Separator}cell ({cell.X}, {cell.Y}) {Value(layer.GetTile(cell), 0)}");
        }
        foreach (var child in node.Children) Describe(child, lines);
    }

    private static string PathOf(Node node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.Name : node.Name;

    private static string Fields(object target, int depth)
    {
        var text = new StringBuilder("{");
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.Name, StringComparer.Ordinal))
            text.Append(' ').Append(field.Name).Append('=').Append(Value(field.GetValue(target), depth + 1));
        return text.Append(" }").ToString();
    }

    private static string Value(object? value, int depth) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        Node node => "@" + PathOf(node),
        Component component => $"@{PathOf(component.Node)}[{component.GetType().Name}]",
        Sprite sprite => $"sprite({sprite.Name}, {sprite.Texture}, {Text(sprite.Pixels.Min)}, {Text(sprite.Pixels.Size)})",
        // Content assets are shared by both builds: their names say which. A map's own tiles are built with it.
        DataAsset asset and not Tile => $"{asset.GetType().Name}({asset.name})",
        IFormattable formattable => Text(formattable),
        // Booleans, enums and record structs (colours) print their members.
        ValueType => value.ToString()!,
        IEnumerable list => "[" + string.Join(", ", list.Cast<object?>().Select(v => Value(v, depth))) + "]",
        _ when depth < Depth => value.GetType().Name + Fields(value, depth),
        _ => value.GetType().Name,
    };

    private static string Text(object value) => value is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : value.ToString() ?? "";
}

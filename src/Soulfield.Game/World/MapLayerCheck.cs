using InGame.Entity;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.World;

/// <summary>
/// The checks of one tile layer: a component the game knows, named once, and properties only where
/// a component takes them. A zone whose name was lost (an older editor drops the layer class on
/// save) is refused with its properties named, rather than quietly becoming ground.
/// </summary>
public static class MapLayerCheck
{
    public static void Check(TiledTileLayer layer, string where, List<string> problems)
    {
        var named = layer.Properties.Find(MapKinds.ComponentProperty);
        if (named is not null && named.Value is not string)
        {
            problems.Add($"{where}: property \"{MapKinds.ComponentProperty}\" names the layer's component and takes text");
            return;
        }
        var component = MapKinds.LayerComponent(layer);
        if (named is not null && layer.Class.Length > 0 && layer.Class != component)
            problems.Add($"{where}: the class \"{layer.Class}\" and the property \"{MapKinds.ComponentProperty}\" (\"{component}\") name different components; keep the property");
        if (!MapKinds.IsKnownLayerComponent(component))
        {
            problems.Add($"{where}: unknown {(named is null ? "class" : "component")} \"{component}\" (none, \"{MapKinds.CollisionLayer}\" or \"{MapKinds.ZoneLayer}\")");
            return;
        }
        var fields = MapKinds.LayerFields(layer).ToList();
        if (component == MapKinds.ZoneLayer)
        {
            foreach (var property in fields)
                if (MapFields.Problem(typeof(GameZone), property) is { } problem) problems.Add($"{where}: {problem}");
            return;
        }
        if (fields.Count == 0) return;
        var kind = component.Length == 0 ? "names no component" : $"is a {component} layer";
        var zoneFields = fields.Where(p => MapFields.FieldOf(typeof(GameZone), p.Name) is not null).Select(p => p.Name).ToList();
        problems.Add(zoneFields.Count > 0
            ? $"{where}: it carries a zone's properties ({string.Join(", ", zoneFields)}) but {kind}; a zone needs the text property \"{MapKinds.ComponentProperty}\" set to \"{MapKinds.ZoneLayer}\""
            : $"{where}: it {kind} and takes no properties, so {string.Join(", ", fields.Select(p => $"\"{p.Name}\""))} would be ignored");
    }
}

/*
 * Builds lookup tables of a map's objects and layer names once, then tests objects against them
 * one call at a time. Check sends markers and paths down their own short branches; other known
 * classes go property by property through CheckProperty, which tests the field first and only then
 * what the value refers to. Findings are added as text to the list the caller passed in, so a bad
 * map yields a list of reasons rather than an exception from these rules.
 */
using InGame.Entity.NPC;
using Soulfield.Engine.Core;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.World;

/// <summary>
/// The checks of one map's objects: known classes, properties that fit their fields, references
/// that land on something of this map, and the fields only the map can fill.
/// </summary>
public sealed class MapObjectCheck
{
    /// <summary>
    /// When several objects share an ID the first one in layer order is kept, so building the table
    /// does not throw on duplicates.
    /// </summary>
    private readonly Dictionary<int, TiledObject> byId;
    /// <summary>
    /// Objects and layers are counted together, since a reference by name may mean either: one
    /// object and one layer both called "Gate" give 2. Empty names are left out.
    /// </summary>
    private readonly Dictionary<string, int> nameCounts;
    /// <summary>
    /// A null value means the name exists but stands for nothing a component list accepts, such as
    /// a marker or a plain layer.
    /// </summary>
    private readonly Dictionary<string, Type?> kindsByName;
    /// <summary>
    /// The caller's own list, only ever added to here.
    /// </summary>
    private readonly List<string> problems;

    public MapObjectCheck(TiledMap map, List<string> problems)
    {
        this.problems = problems;
        var objects = map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).ToList();
        byId = objects.GroupBy(o => o.Id).ToDictionary(g => g.Key, g => g.First());
        nameCounts = objects.Select(o => o.Name).Concat(map.AllLayers().Select(l => l.Name))
            .Where(n => n.Length > 0).GroupBy(n => n, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        // What a named object or layer becomes: the component of its class, a zone, or nothing a list of components can take.
        kindsByName = new Dictionary<string, Type?>(StringComparer.Ordinal);
        // TryAdd keeps the first kind for a repeated name; CheckNames reports such a name by its
        // count before it looks at the kind.
        foreach (var o in objects.Where(o => o.Name.Length > 0))
            kindsByName.TryAdd(o.Name, MapKinds.Objects.TryGetValue(o.Class, out var kind) ? kind.component : null);
        foreach (var layer in map.AllLayers().Where(l => l.Name.Length > 0))
            kindsByName.TryAdd(layer.Name, MapKinds.LayerComponent(layer) == MapKinds.ZoneLayer ? typeof(InGame.Entity.GameZone) : null);
    }

    public void Check(TiledObject o, string where)
    {
        if (o.Class == MapKinds.Marker)
        {
            if (o.Name.Length == 0) problems.Add($"{where}: a marker needs a name (its trigger ID)");
            if (o.Properties.Count > 0) problems.Add($"{where}: a marker takes no properties");
            return;
        }
        // Paths are handled before the class lookup because their properties are walking settings,
        // not fields of a component.
        if (o.Class == MapKinds.NpcPath)
        {
            CheckPath(o, where);
            return;
        }
        if (!MapKinds.Objects.TryGetValue(o.Class, out var kind))
        {
            problems.Add($"{where}: unknown class \"{o.Class}\"");
            return;
        }
        foreach (var property in o.Properties) CheckProperty(kind, property, where);
        // Blank text counts as missing, so a value of spaces is reported too.
        if (MapKinds.RequiredFields.TryGetValue(o.Class, out var required) && o.Properties.GetString(required).Trim().Length == 0)
            problems.Add($"{where}: {o.Class} needs its \"{required}\", the flag that remembers it through the run");
    }

    private void CheckProperty(ObjectKind kind, TiledProperty property, string where)
    {
        if (property.Name is MapKinds.FigureProperty or MapKinds.SpriteProperty)
        {
            if (property.Type != TiledPropertyType.String) problems.Add($"{where}: property \"{property.Name}\" names a picture and takes text");
            else if (property.Name == MapKinds.FigureProperty && !MapKinds.IsNpc(kind.component)) problems.Add($"{where}: only people walk as a figure; use \"{MapKinds.SpriteProperty}\"");
            // Picture properties stop here because they set up the object's look and are not
            // looked up as component fields.
            return;
        }
        if (property.Name == MapKinds.GroundProperty)
        {
            if (property.Type != TiledPropertyType.Bool) problems.Add($"{where}: property \"{property.Name}\" says whether the picture lies on the ground and takes a bool");
            return;
        }
        var type = kind.component;
        if (MapKinds.IsExtra(property.Name, out var extra, out var fieldName))
        {
            if (!MapKinds.Extras.TryGetValue(extra, out var extraType))
            {
                problems.Add($"{where}: property \"{property.Name}\": no condition or action \"{extra}\" (one of {string.Join(", ", MapKinds.Extras.Keys)})");
                return;
            }
            // From here the field is sought on the condition or action instead of the object's own
            // component.
            type = extraType;
        }
        if (MapFields.Problem(type, fieldName, property) is { } problem)
        {
            problems.Add($"{where}: {problem}");
            return;
        }
        // Reached only when MapFields found no problem with the field, which is what the
        // null-forgiving lookup relies on.
        CheckReference(MapFields.FieldOf(type, fieldName)!.FieldType, property, where);
    }

    /// <summary>
    /// The field's type decides how a value is read: the same text is a page key for a Node but a
    /// list of names for a List&lt;Node&gt;. Values matching no case pass without a finding.
    /// </summary>
    private void CheckReference(Type target, TiledProperty property, string where)
    {
        switch (property.Value)
        {
            // ID 0 passes as no reference. An unknown ID stops here, so the path case below only
            // judges objects that exist.
            case int id when property.Type == TiledPropertyType.Object && id != 0 && !byId.ContainsKey(id):
                problems.Add($"{where}: property \"{property.Name}\": no object {id} on this map");
                break;
            case int id when target == typeof(List<AbstractPathElement>) && byId.TryGetValue(id, out var path) && path.Class != MapKinds.NpcPath:
                problems.Add($"{where}: property \"{property.Name}\": object {id} is not an {MapKinds.NpcPath}");
                break;
            case string page when target == typeof(Node) && !MapPages.Names.Contains(page.Trim()):
                problems.Add($"{where}: property \"{property.Name}\": no page \"{page}\" (one of {string.Join(", ", MapPages.Names)})");
                break;
            // Any object or layer can be a Node, so no component type is asked for.
            case string names when target == typeof(List<Node>):
                CheckNames(names, null, property, where);
                break;
            case string names when MapFields.ComponentListElement(target) is { } element:
                CheckNames(names, element, property, where);
                break;
        }
    }

    /// <summary>Each name must be one object or layer of this map, and one that carries <paramref name="element"/> when a component is wanted.</summary>
    private void CheckNames(string names, Type? element, TiledProperty property, string where)
    {
        foreach (var name in MapFields.Names(names))
        {
            var count = nameCounts.GetValueOrDefault(name);
            // The kind is compared only when the count is exactly 1, so it belongs to the one
            // thing named. A subclass of the wanted component is accepted.
            if (count != 1) problems.Add($"{where}: property \"{property.Name}\": \"{name}\" names {(count == 0 ? "no" : count.ToString())} objects or layers of this map; it must name one");
            else if (element is not null && (kindsByName.GetValueOrDefault(name) is not { } kind || !element.IsAssignableFrom(kind)))
                problems.Add($"{where}: property \"{property.Name}\": \"{name}\" is not a {element.Name}");
        }
    }

    private void CheckPath(TiledObject o, string where)
    {
        if (o.Shape is not (TiledObjectShape.Polyline or TiledObjectShape.Polygon) || o.Points.Count == 0)
            problems.Add($"{where}: an {MapKinds.NpcPath} is a polyline or polygon of the points to walk");
        foreach (var property in o.Properties)
        {
            // Speed must be above 0 because the builder divides each distance by it; a wait of 0
            // is fine and adds no pause. So speed 0 is reported, wait 0 is not, and any other
            // property name fails.
            var ok = property.Name is MapKinds.PathSpeed or MapKinds.PathWait
                && property.Value is int or float
                && (property.Name == MapKinds.PathSpeed ? Convert.ToSingle(property.Value) > 0f : Convert.ToSingle(property.Value) >= 0f);
            if (!ok) problems.Add($"{where}: property \"{property.Name}\": a path takes \"{MapKinds.PathSpeed}\" (cells per second, above 0) and \"{MapKinds.PathWait}\" (seconds at each point, 0 or more)");
        }
    }
}

using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.World;

namespace Soulfield.Game.World;

/// <summary>
/// A map built by <see cref="MapBuilder.Assemble"/> and not yet live: its roots, and the fields
/// that wait for the objects, pages, paths and pictures they name.
/// </summary>
public sealed class AssembledMap
{
    private readonly MapDefinition definition;
    private readonly IReadOnlyList<Node> roots;
    private readonly Dictionary<int, Node> objects;
    private readonly Dictionary<string, Node> named;
    private readonly Dictionary<int, TiledObject> paths;
    private readonly MapObjectBuilder objectBuilder;
    private readonly List<(Component target, string field, string page)> defaultPages;
    private readonly List<(object target, string field, TiledProperty property, string where)> pending;

    internal AssembledMap(MapDefinition definition, IReadOnlyList<Node> roots, Dictionary<int, Node> objects,
        Dictionary<string, Node> named, Dictionary<int, TiledObject> paths, MapObjectBuilder objectBuilder,
        List<(Component target, string field, string page)> defaultPages,
        List<(object target, string field, TiledProperty property, string where)> pending)
    {
        this.definition = definition;
        this.roots = roots;
        this.objects = objects;
        this.named = named;
        this.paths = paths;
        this.objectBuilder = objectBuilder;
        this.defaultPages = defaultPages;
        this.pending = pending;
    }

    /// <summary>
    /// Sets the waiting fields, the people's and signposts' pages from <paramref name="pages"/>
    /// (none without a play interface), puts the bosses' pictures up, then adds the roots to the
    /// active scene, where their creation runs with every field in place.
    /// </summary>
    public void Attach(GameHost host, MapPages? pages)
    {
        var references = new MapReferences
        {
            ObjectById = id => objects.GetValueOrDefault(id),
            ByName = name => named.GetValueOrDefault(name),
            Page = name => pages?.Find(name),
            Path = id => paths.TryGetValue(id, out var path) ? objectBuilder.Path(path) : new(),
            Picture = file => MapPicture.Read(Platform.AppInfo.ContentPath, definition.Folder, file, out _),
        };
        foreach (var (target, field, page) in defaultPages)
            MapFields.FieldOf(target.GetType(), field)!.SetValue(target, references.Page(page));
        foreach (var (target, field, property, where) in pending)
            MapFields.Apply(target, field, property, references,
                problem => Platform.Log.Error($"Map \"{definition.Name}\", {where}: {problem}"));
        foreach (var boss in roots.SelectMany(r => r.GetComponentsInChildren<BossEncounter>(includeInactive: true)))
            ShowBoss(boss);
        foreach (var root in roots) host.Scenes.AddRoot(root);
    }

    private static void ShowBoss(BossEncounter encounter)
    {
        if (encounter.boss?.GetSprite() is not { } sprite) return;
        var size = encounter.Node.GetComponent<BoxCollider>()?.size ?? Vector2.One;
        encounter.Node.AddComponent(new SpriteView { sprite = sprite, drawSize = size, sortingOrder = ZoneLook.FigureOrder, sortByFeet = true });
    }
}

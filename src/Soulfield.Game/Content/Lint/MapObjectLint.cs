/*
 * Goes through each map's objects and adds one line to the problem list for every rule an object
 * breaks. Check is the only way in: it loads the picture names first, then takes the maps one by
 * one, judging single objects, then walking routes, then teleports. Flags are gathered over all
 * the maps, so which of two clashing objects gets reported depends on map order. Positions are in
 * world cells with y growing upward, and Blocked turns them into tile rows. A name set that is
 * null switches its check off rather than failing everything.
 */
using System.Numerics;
using System.Text.Json;
using InGame.Action;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.Entity.Signposts;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Game.World;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// What a map author can get wrong with the people and things on a map and the loader cannot
/// see on its own: names of the content and the pictures, flags shared between maps, routes
/// through walls, pages left out, and arrivals that land on the way back out.
/// </summary>
public static class MapObjectLint
{
    /// <summary>Item, recipe and picture names the maps may use; a null set skips that check.</summary>
    public sealed record Names(IReadOnlySet<string>? items, IReadOnlySet<string>? recipes, string? contentRoot);

    /// <summary>
    /// Compared with the field part of a property name, so the same word counts on whatever kind of
    /// object or extra carries it.
    /// </summary>
    private static readonly string[] ItemFields = ["targetItem", "item", "destItem"];

    /// <summary>
    /// Map names must be unique, since the lookup by name throws on a second one. Nothing is
    /// returned; findings are only appended to problems.
    /// </summary>
    public static void Check(IReadOnlyList<MapDefinition> maps, Names names, List<string> problems)
    {
        // Maps a flag to the description of the first object that used it, which the message for a
        // later one quotes.
        var flags = new Dictionary<string, string>(StringComparer.Ordinal);
        // A figure counts by its "_down_0" cell, and the seven characters of that ending are cut
        // off: "smith_down_0" becomes "smith". Cells with other endings yield null and are
        // dropped.
        var figures = PictureNames(names.contentRoot, SpriteAtlas.Figures, n => n.EndsWith("_down_0", StringComparison.Ordinal) ? n[..^7] : null);
        var sprites = PictureNames(names.contentRoot, SpriteAtlas.Objects, n => n);
        var byName = maps.ToDictionary(m => m.Name);
        foreach (var definition in maps)
        {
            var map = definition.Map;
            var file = definition.Name + ".tmj";
            var objects = map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).ToList();
            foreach (var o in objects)
            {
                var what = $"{file}: {o.Class} \"{o.Name}\"";
                foreach (var property in o.Properties)
                {
                    // The result is ignored on purpose of the rules below: they need only the
                    // field, whether or not the property belongs to an extra.
                    MapKinds.IsExtra(property.Name, out _, out var field);
                    var text = property.Value as string ?? "";
                    if (ItemFields.Contains(field) && names.items is { } items && !items.Contains(text))
                        problems.Add($"{what}: \"{property.Name}\" names \"{text}\", which the item package does not hold");
                    // Entries TryCount cannot read are passed over here, so only a readable entry
                    // has its item looked up.
                    if (field == nameof(Altar.itemRequirements) && names.items is { } held)
                        foreach (var entry in MapFields.Names(text))
                            if (MapValues.TryCount(entry, out _, out var item) && !held.Contains(item))
                                problems.Add($"{what}: the sacrifice names \"{item}\", which the item package does not hold");
                    if (field == nameof(Merchant.itemCraftTable) && names.recipes is { } recipes)
                        foreach (var recipe in MapFields.Names(text).Where(r => !recipes.Contains(r)))
                            problems.Add($"{what}: the merchant sells \"{recipe}\", which no package holds");
                    if (property.Name == MapKinds.FigureProperty && figures is not null && !figures.Contains(text))
                        problems.Add($"{what}: no figure \"{text}\" in {SpriteAtlas.Figures}");
                    if (property.Name == MapKinds.SpriteProperty && sprites is not null && !sprites.Contains(text))
                        problems.Add($"{what}: no picture \"{text}\" in {SpriteAtlas.Objects}");
                }
                // The order of the conditions matters: TryAdd runs only for a class with a
                // required field and a flag that is not empty, so blank flags never clash. The
                // first holder is stored; a second object with the same flag fails TryAdd and is
                // reported, on the same map or another.
                if (MapKinds.RequiredFields.TryGetValue(o.Class, out var flagField) && o.Properties.GetString(flagField) is { Length: > 0 } flag
                    && !flags.TryAdd(flag, what))
                    problems.Add($"{what}: the flag \"{flag}\" is already {flags[flag]}'s; the two would remember each other's doing");
                if (o.Class is nameof(BasicNPC) or nameof(Signpost) && !o.Properties.Any(p => p.Name == "modal"))
                    problems.Add($"{what}: no \"modal\" page; it would show nothing");
                // People and areas the character has to reach; a wall under their middle hides them from it.
                if (MapKinds.Objects.TryGetValue(o.Class, out var kind) && (MapKinds.IsNpc(kind.component) || kind.collider == ColliderKind.Trigger)
                    && Blocked(map, TiledMapBuilder.PositionOf(map, o)))
                    problems.Add($"{what}: stands in a wall");
            }
            foreach (var route in objects.Where(o => o.Class == MapKinds.NpcPath))
                if (RouteThroughWall(map, TiledMapBuilder.PathOf(map, route)) is { } wall)
                    problems.Add($"{file}: route \"{route.Name}\" crosses the wall cell ({wall.X}, {wall.Y}); its walker would stick there");
            // A destination that is not among the maps is skipped, because MapLint.Check reports
            // it already.
            foreach (var trigger in objects.Where(o => o.Class == nameof(TeleportTrigger)))
                if (byName.GetValueOrDefault(trigger.Properties.GetString("destMap")) is { } dest && ArrivesOnTheWayBack(dest.Map, trigger.Properties.GetString("triggerId")))
                    problems.Add($"{file}: teleport \"{trigger.Name}\" arrives inside a teleport area of {dest.Name}; the character would be sent on at once");
        }
    }

    // Sampled every quarter cell along each leg: the walker's body stops at the first wall.
    private static Vector2? RouteThroughWall(TiledMap map, List<Vector2> points)
    {
        // Each turn tests the leg from point i - 1 to point i, so a route of one point or none
        // skips the loop.
        for (var i = 1; i < points.Count; i++)
        {
            // Rounding up keeps samples at most a quarter cell apart: a leg of 2.6 cells gives 11
            // steps and 12 samples, both ends included.
            var steps = (int)MathF.Ceiling(Vector2.Distance(points[i - 1], points[i]) * 4f);
            for (var s = 0; s <= steps; s++)
            {
                // Two equal points give zero steps but still one sample; without the test for
                // zero, 0 / 0 would make the position NaN.
                var at = Vector2.Lerp(points[i - 1], points[i], steps == 0 ? 0f : s / (float)steps);
                if (Blocked(map, at)) return new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
            }
        }
        // A lone point has no leg to sample, so it is tested by itself. An empty route gives null,
        // as a clear one does.
        return points.Count == 1 && Blocked(map, points[0]) ? points[0] : null;
    }

    private static bool Blocked(TiledMap map, Vector2 world)
    {
        // Tile rows count down from the top while world y counts up: with a height of 20, y 3.5
        // lies in row 16. Floor, unlike a bare cast, sends -0.5 to -1, so the range test catches
        // it.
        int x = (int)MathF.Floor(world.X), row = map.Height - 1 - (int)MathF.Floor(world.Y);
        // Anything beyond the map's edge counts as wall, which also keeps GidAt within the map.
        if (x < 0 || row < 0 || x >= map.Width || row >= map.Height) return true;
        return map.AllLayers().OfType<TiledTileLayer>().Any(l => MapKinds.LayerComponent(l) == MapKinds.CollisionLayer && l.GidAt(x, row) != 0);
    }

    private static bool ArrivesOnTheWayBack(TiledMap dest, string markerName)
    {
        var objects = dest.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).ToList();
        // A missing marker is no finding here, since MapLint.Check reports it. Of several with one
        // name, the first is used.
        if (objects.FirstOrDefault(o => o.Class == MapKinds.Marker && o.Name == markerName) is not { } marker) return false;
        var at = TiledMapBuilder.PositionOf(dest, marker);
        return objects.Where(o => o.Class == nameof(TeleportTrigger)).Any(t =>
        {
            var centre = TiledMapBuilder.PositionOf(dest, t);
            var half = TiledMapBuilder.SizeOf(dest, t) / 2f;
            // Strictly inside on both axes: with an area 2 wide centred on x 10, a marker at 10.5
            // is inside and one at 11, on the edge, is not.
            return MathF.Abs(at.X - centre.X) < half.X && MathF.Abs(at.Y - centre.Y) < half.Y;
        });
    }

    /// <summary>
    /// Null means there is no index to check against, and the caller then skips the rule; an empty
    /// set would instead report every picture.
    /// </summary>
    private static HashSet<string>? PictureNames(string? contentRoot, string index, Func<string, string?> name)
    {
        if (contentRoot is null || !File.Exists(Path.Combine(contentRoot, index))) return null;
        // An index that exists must be valid JSON with a "cells" object, or this method throws
        // instead of adding a problem.
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentRoot, index)));
        return doc.RootElement.GetProperty("cells").EnumerateObject().Select(c => name(c.Name)).OfType<string>().ToHashSet(StringComparer.Ordinal);
    }
}

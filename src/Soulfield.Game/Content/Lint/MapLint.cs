using System.Numerics;
using InGame.Action;
using InGame.Entity;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Game.World;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// The rules a map must keep beyond loading: the player can never stand outside a zone, every
/// arrival point exists where something sends the player, and trigger IDs name one thing each.
/// </summary>
public static class MapLint
{
    public static void Check(string contentRoot, IReadOnlySet<string> mobNames, IReadOnlySet<string> bossNames, List<string> problems, MapObjectLint.Names? contentNames = null)
    {
        var maps = Read(contentRoot, problems);
        if (maps.Count == 0) return;

        var markers = maps.ToDictionary(m => m.Name, m => Objects(m.Map, MapKinds.Marker).Select(o => o.Name).ToList());
        foreach (var start in new[] { Character.NormalStartMap, Character.HardStartMap })
            if (maps.Count > 0 && !(markers.GetValueOrDefault(start)?.Contains(Character.StartMarker) ?? false))
                problems.Add($"maps: the start map \"{start}\" with the marker \"{Character.StartMarker}\" is missing");

        var bossIds = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var definition in maps)
        {
            var map = definition.Map;
            var file = definition.Name + ".tmj";
            CheckZonesCover(map, file, problems);
            var names = markers[definition.Name];
            if (names.Count == 0) problems.Add($"{file}: no marker; a teleport into this map has nowhere to arrive");
            foreach (var duplicate in names.GroupBy(n => n).Where(g => g.Count() > 1))
                problems.Add($"{file}: the trigger ID \"{duplicate.Key}\" names {duplicate.Count()} markers");
            foreach (var marker in Objects(map, MapKinds.Marker).Where(o => TiledMapBuilder.PositionOf(map, o) == Vector2.Zero))
                problems.Add($"{file}: marker \"{marker.Name}\" sits at the origin, which arrivals read as no marker");
            foreach (var trigger in Objects(map, nameof(TeleportTrigger)))
            {
                var dest = trigger.Properties.GetString("destMap");
                var id = trigger.Properties.GetString("triggerId");
                if (!(markers.GetValueOrDefault(dest)?.Contains(id) ?? false))
                    problems.Add($"{file}: teleport \"{trigger.Name}\" leads to marker \"{id}\" of map \"{dest}\", which does not exist");
            }
            foreach (var trigger in Objects(map, nameof(TeleportTriggerWithoutMapMovement)))
                if (!names.Contains(trigger.Properties.GetString("triggerId")))
                    problems.Add($"{file}: teleport \"{trigger.Name}\" leads to no marker of this map");
            foreach (var boss in Objects(map, nameof(BossEncounter)))
            {
                var id = boss.Properties.GetString("bossID");
                if (id.Length == 0) problems.Add($"{file}: boss \"{boss.Name}\" has no bossID");
                else if (!bossIds.TryAdd(id, file)) problems.Add($"{file}: bossID \"{id}\" is already used in {bossIds[id]}");
                if (!bossNames.Contains(boss.Properties.GetString("boss"))) problems.Add($"{file}: boss \"{boss.Name}\" names no Boss of the mob package");
                // A won fight sends the character there; a marker that is not there would leave it standing at its old coordinates on a strange map.
                var (bossDest, bossTarget) = (boss.Properties.GetString("teleportDestMap"), boss.Properties.GetString("teleportTargetID"));
                if (boss.Properties.GetBool("isTeleport") && !(markers.GetValueOrDefault(bossDest)?.Contains(bossTarget) ?? false))
                    problems.Add($"{file}: boss \"{boss.Name}\" sends the winner to marker \"{bossTarget}\" of map \"{bossDest}\", which does not exist");
            }
            // The last fairy sends the character to the first one's portal: every portal must be there to arrive at.
            foreach (var field in Objects(map, nameof(FairyFieldCustomTeleport)))
            {
                var dest = field.Properties.GetString("teleportDestMap");
                foreach (var portal in new FairyFieldCustomTeleport().teleportTargetDict.Values.Distinct().Where(p => !(markers.GetValueOrDefault(dest)?.Contains(p) ?? false)))
                    problems.Add($"{file}: fairy field \"{field.Name}\" sends the character to marker \"{portal}\" of map \"{dest}\", which does not exist");
            }
            foreach (var zone in map.AllLayers().OfType<TiledTileLayer>().Where(l => MapKinds.LayerComponent(l) == MapKinds.ZoneLayer))
            {
                var mobs = zone.Properties.GetString("mobList").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                if (mobs.Length == 0) problems.Add($"{file}: zone \"{zone.Name}\" has no mobs; an encounter there finds nothing");
                foreach (var mob in mobs.Where(m => !mobNames.Contains(m)))
                    problems.Add($"{file}: zone \"{zone.Name}\" lists \"{mob}\", which the mob package does not hold");
                foreach (var special in MapFields.Names(zone.Properties.GetString("specialMobList")))
                {
                    if (!MapValues.TrySpecial(special, out var mob, out var dest, out var marker)) continue;   // the map check names it
                    if (!mobNames.Contains(mob) && !bossNames.Contains(mob)) problems.Add($"{file}: zone \"{zone.Name}\" lists the rare \"{mob}\", which the mob package does not hold");
                    if (dest.Length > 0 && !(markers.GetValueOrDefault(dest)?.Contains(marker) ?? false))
                        problems.Add($"{file}: zone \"{zone.Name}\" sends the winner over \"{mob}\" to marker \"{marker}\" of map \"{dest}\", which does not exist");
                }
                if (zone.Properties.GetInt("minLevel", 1) > zone.Properties.GetInt("maxLevel", 1))
                    problems.Add($"{file}: zone \"{zone.Name}\" has minLevel above maxLevel");
            }
        }
        MapObjectLint.Check(maps, contentNames ?? new(null, null, null), problems);
    }

    /// <summary>Every map of the content folder that loads, the others' reasons added to <paramref name="problems"/>.</summary>
    public static List<MapDefinition> Read(string contentRoot, List<string> problems)
    {
        var folder = Path.Combine(contentRoot, MapScenes.Folder);
        var maps = new List<MapDefinition>();
        if (!Directory.Exists(folder)) return maps;
        foreach (var path in Directory.EnumerateFiles(folder, "*.tmj", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            if (MapDefinition.Read(path, contentRoot, problems) is { } map) maps.Add(map);
        return maps;
    }

    private static IEnumerable<TiledObject> Objects(TiledMap map, string objectClass) =>
        map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).Where(o => o.Class == objectClass);

    // Walkable: ground under it and no wall. A cell outside every zone would leave the character
    // without a current zone, and the encounter and stamina rules need one. A cell with no ground
    // at all is a hole where the camera's backdrop shows (a chasm, the sea below a cliff): it must
    // be a wall, or the character would walk on the picture behind the map.
    private static void CheckZonesCover(TiledMap map, string file, List<string> problems)
    {
        var tiles = map.AllLayers().OfType<TiledTileLayer>().ToList();
        var outside = new List<string>();
        var holes = new List<string>();
        for (var row = 0; row < map.Height; row++)
            for (var x = 0; x < map.Width; x++)
            {
                bool Filled(string component) => tiles.Any(l => MapKinds.LayerComponent(l) == component && l.GidAt(x, row) != 0);
                if (Filled(MapKinds.CollisionLayer)) continue;
                if (!Filled("")) holes.Add($"({x}, {map.Height - 1 - row})");
                else if (!Filled(MapKinds.ZoneLayer)) outside.Add($"({x}, {map.Height - 1 - row})");
            }
        if (outside.Count > 0)
            problems.Add($"{file}: {outside.Count} walkable cells lie in no zone, first {string.Join(", ", outside.Take(5))}");
        if (holes.Count > 0)
            problems.Add($"{file}: {holes.Count} cells have no ground and no wall, so the character could walk over the backdrop, first {string.Join(", ", holes.Take(5))}");
    }
}

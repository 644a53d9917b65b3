using InGame.Action;
using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Game.Content;
using Soulfield.Game.World;

namespace Soulfield.BalanceBot.Play;

public sealed record ZonePlace(string map, string name, long minLevel, long maxLevel);

public sealed record BossPlace(string map, string objectName, string bossID, string template, long level);

/// <summary>
/// The world read from the committed map files, as a player learns it from the signposts: which
/// map leads to which, the zones with their levels, and the bosses with theirs. The bot walks
/// within a map by what the loaded scene shows; this is only for choosing where to go.
/// </summary>
public sealed class WorldAtlas
{
    // Roads a player walks (teleport areas), and the ways a won fight carries one on.
    private readonly Dictionary<string, HashSet<string>> roads = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HashSet<string>> carried = new(StringComparer.Ordinal);

    public WorldAtlas(string contentRoot)
    {
        var folder = Path.Combine(contentRoot, MapScenes.Folder);
        foreach (var path in Directory.EnumerateFiles(folder, "*.tmj").Order(StringComparer.Ordinal))
        {
            var map = TiledReader.ReadFile(path);
            var name = Path.GetFileNameWithoutExtension(path);
            var zoneLayers = map.AllLayers().OfType<TiledTileLayer>().Where(l => MapKinds.LayerComponent(l) == MapKinds.ZoneLayer).ToList();
            foreach (var layer in zoneLayers)
                Zones.Add(new ZonePlace(name, layer.Name, layer.Properties.GetInt("minLevel", 1), layer.Properties.GetInt("maxLevel", 1)));
            var leads = roads[name] = new HashSet<string>(StringComparer.Ordinal);
            var carries = carried[name] = new HashSet<string>(StringComparer.Ordinal);
            foreach (var layer in zoneLayers)
                foreach (var special in MapFields.Names(layer.Properties.GetString("specialMobList")))
                    if (MapValues.TrySpecial(special, out _, out var dest, out _) && dest.Length > 0) carries.Add(dest);
            foreach (var o in map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects))
            {
                if (o.Class == nameof(TeleportTrigger)) leads.Add(o.Properties.GetString("destMap"));
                if (o.Class == nameof(FairyFieldCustomTeleport)) carries.Add(o.Properties.GetString("teleportDestMap"));
                if (o.Class == nameof(BossEncounter))
                {
                    if (o.Properties.GetBool("isTeleport")) carries.Add(o.Properties.GetString("teleportDestMap"));
                    Bosses.Add(new BossPlace(name, o.Name, o.Properties.GetString("bossID"), o.Properties.GetString("boss"), BossLevel(map, o, zoneLayers)));
                }
            }
        }
    }

    public List<ZonePlace> Zones { get; } = new();
    public List<BossPlace> Bosses { get; } = new();

    /// <summary>The maps reachable from <paramref name="start"/> by road or carried by a won fight, nearest first.</summary>
    public List<string> Reachable(string start)
    {
        var seen = new List<string> { start };
        for (var i = 0; i < seen.Count; i++)
            foreach (var next in (roads.GetValueOrDefault(seen[i]) ?? []).Concat(carried.GetValueOrDefault(seen[i]) ?? []))
                if (!seen.Contains(next)) seen.Add(next);
        return seen;
    }

    /// <summary>The maps to walk through from <paramref name="from"/> to the first map <paramref name="isTarget"/> accepts, the first hop first; empty when already there, null when no road leads there.</summary>
    public List<string>? Route(string from, Func<string, bool> isTarget)
    {
        var previous = new Dictionary<string, string> { [from] = from };
        var queue = new Queue<string>([from]);
        while (queue.Count > 0)
        {
            var map = queue.Dequeue();
            if (isTarget(map))
            {
                var route = new List<string>();
                for (var at = map; at != from; at = previous[at]) route.Insert(0, at);
                return route;
            }
            foreach (var next in roads.GetValueOrDefault(map) ?? [])
                if (previous.TryAdd(next, map)) queue.Enqueue(next);
        }
        return null;
    }

    // A boss that follows the zone takes its level from the zone it stands in, as the fight will.
    private static long BossLevel(TiledMap map, TiledObject o, List<TiledTileLayer> zones)
    {
        var template = ContentLibrary.GetInstance().Find<AbstractMob>(o.Properties.GetString("boss"));
        var own = template is null ? 1L : (long)template.GetLV();
        if (!o.Properties.GetBool("scaleToZoneLevel")) return own;
        var centre = TiledMapBuilder.PositionOf(map, o);
        int x = (int)MathF.Floor(centre.X), row = map.Height - 1 - (int)MathF.Floor(centre.Y);
        var zone = zones.FirstOrDefault(z => z.GidAt(x, row) != 0);
        return zone is null ? own : (long)(o.Properties.GetFloat("scaleRatio", 1f) * zone.Properties.GetInt("maxLevel", 1));
    }
}

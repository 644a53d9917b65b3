using InGame.Action;
using InGame.Entity;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.World;

/// <summary>
/// The roads between maps as the maps write them: teleports, the fairy field's way back, bosses
/// that send the winner on, and rare fights that carry the character away. A start map and every
/// map its roads reach make one world.
/// </summary>
public static class WorldRoads
{
    /// <summary>The maps a run at <paramref name="start"/> reaches: roads walked, and the maps won fights carry one to.</summary>
    public static HashSet<string> Reached(IReadOnlyDictionary<string, TiledMap> maps, string start)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (!maps.ContainsKey(start)) return seen;
        var queue = new Queue<string>([start]);
        seen.Add(start);
        while (queue.Count > 0)
            foreach (var next in Exits(maps[queue.Dequeue()]).Where(n => maps.ContainsKey(n) && seen.Add(n)))
                queue.Enqueue(next);
        return seen;
    }

    public static IEnumerable<string> Exits(TiledMap map)
    {
        foreach (var o in map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects))
        {
            if (o.Class == nameof(TeleportTrigger)) yield return o.Properties.GetString(nameof(TeleportTrigger.destMap));
            if (o.Class == nameof(FairyFieldCustomTeleport)) yield return o.Properties.GetString(nameof(FairyFieldCustomTeleport.teleportDestMap));
            if (o.Class == nameof(BossEncounter) && o.Properties.GetBool(nameof(BossEncounter.isTeleport)))
                yield return o.Properties.GetString(nameof(BossEncounter.teleportDestMap));
        }
        foreach (var zone in Zones(map))
            foreach (var special in MapFields.Names(zone.Properties.GetString(nameof(GameZone.specialMobList))))
                if (MapValues.TrySpecial(special, out _, out var dest, out _) && dest.Length > 0) yield return dest;
    }

    public static IEnumerable<TiledTileLayer> Zones(TiledMap map) =>
        map.AllLayers().OfType<TiledTileLayer>().Where(l => MapKinds.LayerComponent(l) == MapKinds.ZoneLayer);
}

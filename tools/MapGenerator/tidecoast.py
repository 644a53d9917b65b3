"""Writes the two Tide Coast maps (normal and hard) into content/maps/ as Tiled JSON.

The coast lies beyond the Hidden Cave: the tunnel arrives at the harbour camp in the south-west,
the dunes rise north to the shallows and the reef, where the Kraken waits. The beach faces the
sea in the east; in the west the land ends in cliffs high over the open sea, and a path leads out
onto the Lookout above it. The harbour master
reads out the notice board and the shipwright crafts; in the shallows the pearl pool turns a
Sea Shell into a Serpent Scale, and a Crab Carapace thrown into the rock pool wakes the Ancient
Crab once a run. Run: python3 tools/MapGenerator/tidecoast.py. The committed .tmj files are the
source of truth.

Layers: "BGTilemap" (sand, the rock of the cliffs, the sea; none past the western cliffs, where
the camera's backdrop shows the open sea below), "Decor", "Collision", one "GameZone" layer per
zone and "Objects".
"""
import random

from maplib import W, H, CELL, t, m, edge_tile, empty, rect, planter, flat, tile_layer, zone_layers, prop, point, cell_box, polyline, object_layer, write_map, background


def build(name, seed, zones, boss, back_to, trigger_prefix, people):
    rng = random.Random(seed)
    # The sea along the east and across the top, with inlets; the rest is beach.
    sea = empty()
    rect(sea, 18, 0, W - 1, H - 1)
    rect(sea, OPEN_SEA[2] + 2, 0, W - 1, 0)
    rect(sea, 14, 8, 17, 10)
    rect(sea, 15, 20, 17, 23)
    for x, y in ((17, 12), (16, 13), (17, 27), (17, 28)):
        sea[y][x] = True
    # West of the cliffs the land is gone: the open sea far below, with the Lookout jutting out over it.
    drop = empty()
    rect(drop, *OPEN_SEA)
    rect(drop, *LOOKOUT, value=False)
    cliff = empty()
    rect(cliff, 0, 29, 1, H - 1)
    rect(cliff, 0, OPEN_SEA[3] + 1, OPEN_SEA[2] + 1, 28)
    rect(cliff, OPEN_SEA[2] + 1, 0, OPEN_SEA[2] + 1, OPEN_SEA[3])
    rect(cliff, OPEN_SEA[2] + 1, LOOKOUT[1], OPEN_SEA[2] + 1, LOOKOUT[3], value=False)
    path = empty()
    rect(path, LOOKOUT[0], LOOKOUT[1], 9, LOOKOUT[3])
    rect(path, 2, 31, 12, 32)
    rect(path, 8, 12, 9, 31)
    rect(path, 8, 3, 13, 4)
    rect(path, 10, 5, 11, 12)

    ground = [[0] * W for _ in range(H)]
    for y in range(H):
        for x in range(W):
            if drop[y][x]:
                # Where the land above ends, its cliff face drops into the first row of the drop.
                ground[y][x] = t("cliff_face") if y > 0 and not drop[y - 1][x] else 0
            elif sea[y][x]:
                ground[y][x] = edge_tile(sea, x, y, "shore_", ["water_01", "water_02"], rng)
            elif cliff[y][x]:
                ground[y][x] = t("rock_face" if y + 1 < H and not cliff[y + 1][x] else "rock_01")
            elif path[y][x]:
                ground[y][x] = t(rng.choice(["sand_02", "sand_03"]))
            else:
                ground[y][x] = t(rng.choice(["sand_01", "sand_01", "sand_02", "sand_03"]))

    decor = empty(0)
    solid = [[sea[y][x] or cliff[y][x] or drop[y][x] for x in range(W)] for y in range(H)]
    keep = empty()
    for area in ((2, 27, 12, 35), (10, 1, 13, 5), (5, 14, 8, 17), (11, 17, 14, 20)):
        rect(keep, *area)
    plant = planter(decor, solid, (path, sea, keep, drop, cliff))
    for x, y, tile in ((4, 22, "rock_01"), (13, 25, "boulder_01"), (6, 6, "rock_02"), (15, 15, "rock_01"), (3, 16, "bush_02"),
                       (12, 9, "boulder_01"), (5, 26, "bush_01"), (14, 31, "rock_02")):
        plant(x, y, tile)
    layers = [
        tile_layer(1, "BGTilemap", "", flat(ground)),
        tile_layer(2, "Decor", "", flat(decor)),
        tile_layer(3, "Collision", "Collision", [m("solid") if c else 0 for c in flat(solid)], visible=False),
    ]
    layers += zone_layers(4, zones, holes=drop)

    ids = iter(range(1, 100))
    route_id, return_id = next(ids), next(ids)
    objects = [
        point(next(ids), "from_cave", "Marker", 4 * CELL + 16, 32 * CELL + 16),
        cell_box(next(ids), "Tunnel to the Cave", "TeleportTrigger", 2, 33, [
            prop("sprite", "string", "cave_mouth"), prop("destMap", "string", back_to), prop("triggerId", "string", "from_coast")], w=2, h=2),
        cell_box(next(ids), "Signpost", "SimpleSignpost", 6, 33, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "Tide Coast"),
            prop("informationText", "string", people["signpost"])]),
        # The harbour master walks the quay and reads the notice board out to whoever stops her.
        polyline(route_id, "Quay Walk", "NPCPath", [(3, 29), (11, 29), (3, 29)], [prop("speed", "float", 1.2), prop("wait", "float", 3)]),
        cell_box(next(ids), "Harbour Master", "BasicNPC", 3, 29, [
            prop("figure", "string", "villager"), prop("path", "object", route_id), prop("modal", "string", "board")]),
        cell_box(next(ids), "Shipwright", "Merchant", 11, 33, [
            prop("sprite", "string", "npc_smith"), prop("itemCraftTable", "string", ", ".join(people["recipes"]))]),
        point(return_id, "boss_return", "Marker", 12 * CELL, 5 * CELL + 16),
        cell_box(next(ids), boss["name"], "BossEncounter", 11, 1, [
            prop("boss", "string", boss["name"]), prop("bossID", "string", boss["id"]), prop("returnPoint", "object", return_id)] + boss.get("scaling", []), w=2, h=2),
        cell_box(next(ids), "Pearl Pool", "ItemThrowTrigger", 12, 18, [
            prop("sprite", "string", "oyster_pool"), prop("ground", "bool", True), prop("triggerID", "string", trigger_prefix + "_PearlPool"), prop("targetItem", "string", "Sea Shell"),
            prop("InstantConvertItemAction.targetItem", "string", "Sea Shell"), prop("InstantConvertItemAction.destItem", "string", "Serpent Scale")], w=2, h=2),
        cell_box(next(ids), "Pearl Diver", "TempTextNPC", 14, 19, [
            prop("figure", "string", "guard"), prop("text", "string", people["diver"])]),
        cell_box(next(ids), "Rock Pool", "ItemThrowTrigger", 6, 15, [
            prop("sprite", "string", "rock_pool"), prop("ground", "bool", True), prop("triggerID", "string", trigger_prefix + "_RockPool"), prop("targetItem", "string", "Crab Carapace"),
            prop("InstantEncounterBossAction.boss", "string", people["crab"]), prop("InstantEncounterBossAction.isRestartable", "bool", False)], w=2, h=2),
        cell_box(next(ids), "Rock Pool Sign", "SimpleSignpost", 6, 17, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "Rock Pool"),
            prop("informationText", "string", people["pool"])]),
        cell_box(next(ids), "Lookout Sign", "SimpleSignpost", LOOKOUT[2] + 2, LOOKOUT[1] - 1, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "The Lookout"),
            prop("informationText", "string", people["lookout"])]),
    ]
    layers.append(object_layer(4 + len(zones), "Objects", objects))
    # The open sea: a haze of blue, deep water and swells straight below whoever looks over the edge.
    write_map(name, layers, background("#ff4d8cc0", "open_sea"))


# The open sea past the western cliffs, as (x0, y0, x1, y1) in cells, and the Lookout over it.
OPEN_SEA = (0, 0, 4, 25)
LOOKOUT = (1, 21, 4, 22)


PEOPLE = {
    "signpost": "Tide Coast. The harbour lies behind you, the dunes and the shallows ahead, and on the reef to the north the Kraken. "
                "Whoever beats it has shown the world is too small for them: a harder one waits.",
    "diver": "Every Sea Shell you throw into the pearl pool comes back as a Serpent Scale, one for one, as often as you like. The shipwright works the scales into earrings.",
    "pool": "Something huge sleeps under the rocks. A Crab Carapace thrown into the pool wakes it, once in each run: stand by the pool and throw one from your items.",
    "recipes": ["Craft Tide Earring", "Craft Cavern Blade", "Craft Deepwood Mail", "Craft Antidote Charm"],
    "crab": "Ancient Crab",
    "lookout": "The Lookout. The cliffs drop straight into the open sea; the surf breaks on the stacks far below. Mind the edge.",
}

HARD_SIGNPOST = ("Tide Coast. The harbour lies behind you, the dunes and the shallows ahead, and on the reef to the north the Elder Kraken. "
                 "It keeps the Soul Lantern, the key to the Void.")

NORMAL_ZONES = [
    {"name": "Coral Reef", "rows": (0, 11), "tile": "zone_red", "min": 2000, "max": 2800,
     "mobs": ["Sea Serpent", "Harpy", "Jellyfish"], "stamina": 1.3, "energy": 1},
    {"name": "Shallows", "rows": (12, 23), "tile": "zone_orange", "min": 1400, "max": 2000,
     "mobs": ["Jellyfish", "Lizardman Scout", "Shore Crab"], "stamina": 1.2, "energy": 1},
    {"name": "Dunes", "rows": (24, H - 1), "tile": "zone_yellow", "min": 950, "max": 1400,
     "mobs": ["Shore Crab", "Lizardman Scout", "Harpy"], "stamina": 1.1, "energy": 1},
]

HARD_ZONES = [
    {"name": "Coral Reef", "rows": (0, 11), "tile": "zone_purple", "min": 6500, "max": 8000,
     "mobs": ["Sea Serpent", "Harpy", "Jellyfish"], "stamina": 1.3, "energy": 1},
    {"name": "Shallows", "rows": (12, 23), "tile": "zone_red", "min": 5500, "max": 6500,
     "mobs": ["Jellyfish", "Lizardman Scout", "Shore Crab"], "stamina": 1.2, "energy": 1},
    {"name": "Dunes", "rows": (24, H - 1), "tile": "zone_orange", "min": 4500, "max": 5500,
     "mobs": ["Shore Crab", "Lizardman Scout", "Harpy"], "stamina": 1.1, "energy": 1},
]

if __name__ == "__main__":
    build("Tide_Coast_000", 37, NORMAL_ZONES, {"name": "Kraken", "id": "TideCoast_Kraken", "scaling": [prop("additionalEnergy", "int", 20)]}, "Hidden_Cave_000", "TideCoast", PEOPLE)
    build("TideCoastH_000", 41, HARD_ZONES, {"name": "Elder Kraken", "id": "TideCoastH_ElderKraken",
          "scaling": [prop("scaleToZoneLevel", "bool", True), prop("scaleRatio", "float", 0.8), prop("additionalEnergy", "int", 120)]}, "HiddenCaveH_000", "TideCoastH",
          dict(PEOPLE, signpost=HARD_SIGNPOST))

"""Writes the two maps of Duskwood Glade (normal and hard) into content/maps/ as Tiled JSON.

The glade lies east of Verdmoor Valley: the road from the valley arrives at its west edge (the
east edge on the hard map, which mirrors the valley's hard map) and a trigger there leads back.
Run: python3 tools/MapGenerator/duskwood.py. The committed .tmj files are the source of truth.

Layers as in the valley: "BGTilemap", "Decor", "Collision", one "GameZone" layer per zone and
"Objects" (the arrival marker, the road back, a signpost, the boss at the top of the thicket,
whose fall carries the winner home to the valley's camp and frees the cave mouth at the west end
of the thicket's top path from its roots, the path to the Fairy Field and its four portals).
"""
import random

from maplib import W, H, CELL, t, m, edge_tile, empty, mirroring, planter, forest, flat, tile_layer, zone_layers, prop, point, cell_box, object_layer, write_map


def build(name, mirror, seed, zones, back_to, boss, field, cave):
    rng = random.Random(seed)
    fx, mrect = mirroring(mirror)

    # From the road at the west edge: east across the fen, north up the glade, into the thicket.
    path = empty()
    mrect(path, 0, 28, 9, 29)
    mrect(path, 8, 8, 9, 29)
    mrect(path, 8, 7, 17, 8)
    mrect(path, 16, 3, 17, 26)
    mrect(path, 10, 24, 16, 25)
    mrect(path, 13, 3, 20, 5)
    # The old cave mouth at the west end of the thicket's top path, behind the Elder Treant's roots.
    mrect(path, 2, 3, 12, 4)
    swamp = empty()
    mrect(swamp, 11, 12, 14, 19)
    mrect(swamp, 3, 31, 7, 33)

    ground = [[t(rng.choice(["grass_01", "grass_02", "grass_03", "grass_04"])) for _ in range(W)] for _ in range(H)]
    for y in range(H):
        for x in range(W):
            if rng.random() < 0.06:
                ground[y][x] = t(rng.choice(["grass_tall", "grass_pebbles"]))
            if path[y][x]:
                ground[y][x] = edge_tile(path, x, y, "path_", ["path_01", "path_02", "path_03"], rng)
            if swamp[y][x]:
                ground[y][x] = t(rng.choice(["swamp_01", "swamp_02"]))

    decor = empty(0)
    solid = [[bool(swamp[y][x]) for x in range(W)] for y in range(H)]

    plant = planter(decor, solid, (path, swamp))

    trees = ["pine_01", "pine_01", "tree_02"]
    forest(plant, fx, rng, trees, 0.55, ((4, 10, 2), (20, 14, 2), (12, 28, 2), (4, 20, 1), (20, 30, 1)), 0.75)
    for x, y, tile in ((6, 24, "boulder_01"), (19, 21, "bush_02"), (11, 10, "rock_01"), (14, 22, "bush_01")):
        plant(fx(x), y, tile)

    # Dark fen grass around the swamps, only on open ground: the trees' tiles carry bright grass.
    for y in range(H):
        for x in range(W):
            near = any(swamp[ny][nx] for ny in range(max(0, y - 1), min(H, y + 2)) for nx in range(max(0, x - 1), min(W, x + 2)))
            if near and not swamp[y][x] and not path[y][x] and not decor[y][x]:
                ground[y][x] = t(rng.choice(["dusk_grass_01", "dusk_grass_02"]))

    roots = empty()
    mrect(roots, 7, 3, 7, 4)
    layers = [
        tile_layer(1, "BGTilemap", "", flat(ground)),
        tile_layer(2, "Decor", "", flat(decor)),
        tile_layer(3, "Collision", "Collision", [m("solid") if c else 0 for c in flat(solid)], visible=False),
        tile_layer(4, "Root Tangle", "", [t("bush_02") if c else 0 for c in flat(roots)]),
        tile_layer(5, "Tangled Roots Wall", "Collision", [m("solid") if c else 0 for c in flat(roots)], visible=False),
    ]
    layers += zone_layers(6, zones)

    px = (lambda x: W * CELL - x) if mirror else (lambda x: x)
    objects = [
        point(1, "from_verdmoor", "Marker", px(3 * CELL + CELL // 2), 29 * CELL),
        cell_box(2, "Road to Verdmoor", "TeleportTrigger", fx(0), 28, [
            prop("sprite", "string", "portal"), prop("destMap", "string", back_to), prop("triggerId", "string", "from_duskwood")], h=2),
        cell_box(3, "Signpost", "SimpleSignpost", fx(5), 27, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "Duskwood Glade"),
            prop("informationText", "string", "Duskwood Glade. The fen is quiet, the glade less so, and the thicket to the north is the home of bears and old treants. "
                 "Whoever beats the " + boss["name"] + " at the top of the thicket is carried home to the valley's camp, and its roots let go "
                 "of the old cave mouth at the west end of the thicket's top path. "
                 "The track east through the fen ends at the path to the Fairy Field, and a fen fairy beaten now and then shows the way there too. "
                 "The road back to Verdmoor Valley leaves by the portal behind you.")]),
        # The head of the path up through the thicket; a lost fight steps back down the path.
        point(4, "boss_return", "Marker", px(17 * CELL), 6 * CELL + 16),
        # Its fall carries the winner home, and its roots let go of the cave mouth for the rest of the run.
        cell_box(5, boss["name"], "BossEncounter", fx(17) if mirror else 16, 3, [
            prop("boss", "string", boss["name"]), prop("bossID", "string", boss["id"]), prop("returnPoint", "object", 4),
            prop("isTeleport", "bool", True), prop("teleportDestMap", "string", back_to), prop("teleportTargetID", "string", "test000"),
            prop("SetActiveObjectAction.objectToActivate", "string", "Cave Mouth"),
            prop("SetActiveObjectAction.objectToDeactivate", "string", "Tangled Roots, Root Tangle, Tangled Roots Wall")] + boss.get("scaling", []), w=2, h=2),
        # The fen track's dead end leads to the fairy field; its last fairy sends the winner back to one of four points here.
        cell_box(6, "Path to the Fairy Field", "TeleportTrigger", fx(17) if mirror else 16, 26, [
            prop("sprite", "string", "portal"), prop("destMap", "string", field), prop("triggerId", "string", "from_duskwood")], w=2),
        point(7, "from_field", "Marker", px(14 * CELL + CELL // 2), 24 * CELL + 16),
        point(8, "Air Portal", "Marker", px(14 * CELL + CELL // 2), 4 * CELL + 16),
        point(9, "Fire Portal", "Marker", px(12 * CELL + CELL // 2), 7 * CELL + 16),
        point(10, "Nature Portal", "Marker", px(9 * CELL), 16 * CELL + 16),
        point(11, "Water Portal", "Marker", px(6 * CELL + CELL // 2), 28 * CELL + 16),
        cell_box(12, "Cave Mouth", "TeleportTrigger", fx(3) if mirror else 2, 3, [
            prop("sprite", "string", "cave_mouth"), prop("destMap", "string", cave), prop("triggerId", "string", "from_duskwood")], w=2, h=2, visible=False),
        point(13, "from_cave", "Marker", px(5 * CELL + CELL // 2), 4 * CELL),
        cell_box(14, "Tangled Roots", "SimpleSignpost", fx(8), 3, [
            prop("sprite", "string", "tangled_roots"), prop("signpostTitle", "string", "Tangled Roots"),
            prop("informationText", "string", "Roots as thick as an arm seal the old cave mouth. They are the " + boss["name"] +
                 "'s, and they will not part while it stands at the top of the thicket.")]),
    ]
    layers.append(object_layer(6 + len(zones), "Objects", objects))
    write_map(name, layers, [prop("color", "color", "#ff16261f")])


NORMAL_ZONES = [
    {"name": "Duskwood Thicket", "rows": (0, 11), "tile": "zone_red", "min": 45, "max": 90,
     "mobs": ["Brown Bear", "Old Treant", "Night Owl"], "stamina": 1.2, "energy": 1},
    {"name": "Duskwood Glade", "rows": (12, 23), "tile": "zone_orange", "min": 22, "max": 45,
     "mobs": ["Web Spinner", "Night Owl", "Man-Eater"], "stamina": 1.1, "energy": 1},
    {"name": "Duskwood Fen", "rows": (24, H - 1), "tile": "zone_yellow", "min": 10, "max": 22,
     "mobs": ["Wild Boar", "Forest Fairy", "Man-Eater"], "stamina": 1.0, "energy": 1,
     "special": ["Forest Fairy > Fairy_Field_000/from_duskwood"], "special_chance": 0.05},
]

HARD_ZONES = [
    {"name": "Duskwood Thicket", "rows": (0, 11), "tile": "zone_purple", "min": 320, "max": 700,
     "mobs": ["Brown Bear", "Old Treant", "Night Owl"], "stamina": 1.3, "energy": 1},
    {"name": "Duskwood Glade", "rows": (12, 23), "tile": "zone_red", "min": 140, "max": 320,
     "mobs": ["Web Spinner", "Night Owl", "Man-Eater"], "stamina": 1.2, "energy": 1},
    {"name": "Duskwood Fen", "rows": (24, H - 1), "tile": "zone_orange", "min": 60, "max": 140,
     "mobs": ["Wild Boar", "Forest Fairy", "Man-Eater"], "stamina": 1.1, "energy": 1,
     "special": ["Forest Fairy > FairyFieldH_000/from_duskwood"], "special_chance": 0.05},
]

if __name__ == "__main__":
    build("Duskwood_Glade_000", False, 13, NORMAL_ZONES, "Verdmoor_Valley_000", {"name": "Elder Treant", "id": "DuskwoodGlade_ElderTreant",
          "scaling": [prop("additionalEnergy", "int", 10)]},
          "Fairy_Field_000", "Hidden_Cave_000")
    build("DuskwoodGladeH_000", True, 17, HARD_ZONES, "VerdmoorValleyH_000", {"name": "Elder Treant", "id": "DuskwoodGladeH_ElderTreant",
          "scaling": [prop("scaleToZoneLevel", "bool", True), prop("scaleRatio", "float", 0.8), prop("additionalEnergy", "int", 60)]}, "FairyFieldH_000", "HiddenCaveH_000")

"""Writes the two start maps of Verdmoor Valley into content/maps/ as Tiled JSON.

The committed .tmj files are the source of truth (open and edit them in the Tiled editor); this
script only saves laying thousands of cells by hand. Run: python3 tools/MapGenerator/verdmoor.py

Layers: "BGTilemap" (ground), "Decor" (trees and stones, drawn over the ground), "Collision"
(hidden; solid cells), one "GameZone" layer per zone (hidden; properties are the zone's fields)
and "Objects" (the arrival markers, the boss, the camp's people, the signpost, the altar, the shrine and the road
to Duskwood Glade). Hidden layers "Pond Bridge", "Pond Bridge Water" and "Shrine Blossoms" are switched by
the altar and the shrine.
"""
import random

from maplib import W, H, CELL, t, m, edge_tile, empty, mirroring, planter, forest, flat, tile_layer, zone_layers, prop, point, box, cell_box, polyline, object_layer, write_map


def build(name, mirror, seed, zones, boss, people, exit_to, trigger_prefix):
    rng = random.Random(seed)
    fx, mrect = mirroring(mirror)

    # The walkable shape: a path up the middle from the camp to the clearing, a branch to the woods.
    path = empty()
    mrect(path, 11, 6, 12, 32)
    mrect(path, 13, 20, 19, 21)
    mrect(path, 18, 14, 19, 19)
    mrect(path, 8, 3, 15, 8)
    mrect(path, 9, 29, 14, 32)
    # The road out of the valley, through the forest edge to the next map.
    passage = empty()
    mrect(passage, 20, 20, W - 1, 21)
    for y in range(H):
        for x in range(W):
            path[y][x] = path[y][x] or passage[y][x]
    water = empty()
    mrect(water, 3, 13, 8, 19)
    mrect(water, 4, 20, 7, 21)
    sand = empty()
    mrect(sand, 2, 22, 9, 24)
    mrect(sand, 3, 12, 8, 12)

    ground = [[t(rng.choice(["grass_01", "grass_01", "grass_02", "grass_03", "grass_04"])) for _ in range(W)] for _ in range(H)]
    for y in range(H):
        for x in range(W):
            roll = rng.random()
            if roll < 0.04:
                ground[y][x] = t(rng.choice(["flowers_01", "flowers_02"]))
            elif roll < 0.07:
                ground[y][x] = t(rng.choice(["grass_tall", "grass_pebbles"]))
            if sand[y][x]:
                ground[y][x] = edge_tile(sand, x, y, "sand_", ["sand_01", "sand_02", "sand_03"], rng)
            if path[y][x]:
                ground[y][x] = edge_tile(path, x, y, "path_", ["path_01", "path_02", "path_03"], rng)
            if water[y][x]:
                ground[y][x] = edge_tile(water, x, y, "shore_", ["water_01", "water_02"], rng)

    # Forest at the edges (two cells deep, ragged), copses in the woods, stones in the meadow.
    decor = [[0] * W for _ in range(H)]
    solid = [[bool(water[y][x]) for x in range(W)] for y in range(H)]

    # The guard's beat along the south side of the camp stays clear of the ragged forest edge.
    beat = empty()
    mrect(beat, 9, 33, 14, 33)

    plant = planter(decor, solid, (path, water, sand, beat))

    trees = ["tree_01", "tree_02", "pine_01"]
    forest(plant, fx, rng, trees, 0.45, ((16, 10, 2), (20, 25, 2), (5, 7, 2), (15, 15, 1)), 0.7)
    for x, y, tile in ((15, 27, "boulder_01"), (6, 27, "bush_01"), (17, 31, "bush_02"), (4, 30, "boulder_01"), (19, 8, "bush_01"), (9, 11, "bush_02")):
        plant(fx(x), y, tile)
    for x in range(2, 22):  # keep the edge closed
        for y in (0, 1, H - 2, H - 1):
            solid[y][x] = True
    for y in range(H):
        for x in (0, 1, W - 2, W - 1):
            if passage[y][x]:
                continue
            solid[y][x] = True
            if not decor[y][x]:
                decor[y][x] = t(rng.choice(trees))
    for y in (0, 1, H - 2, H - 1):
        for x in range(W):
            if not decor[y][x]:
                decor[y][x] = t(rng.choice(trees))

    # The Slime King's jelly blocks the road east until the king falls.
    jelly = empty()
    mrect(jelly, 21, 20, 21, 21)

    # The altar's bridge: its water cells are walls of their own that the sacrifice takes away.
    bridge = empty()
    mrect(bridge, 6, 13, 6, 21)
    blossoms = empty(0)
    for x, y in ((5, 30), (7, 30), (5, 32), (7, 32), (6, 29), (6, 33)):
        if not solid[y][fx(x)]:
            blossoms[y][fx(x)] = t("flowers_01" if (x + y) % 2 else "flowers_02")

    layers = [
        tile_layer(1, "BGTilemap", "", flat(ground)),
        tile_layer(2, "Decor", "", flat(decor)),
        tile_layer(3, "Collision", "Collision", [m("solid") if solid[y][x] and not bridge[y][x] else 0 for y in range(H) for x in range(W)], visible=False),
    ]
    layers += zone_layers(4, zones)
    next_layer = 4 + len(zones)
    layers += [
        tile_layer(next_layer, "Pond Bridge", "", [t("bridge_ns") if c else 0 for c in flat(bridge)], visible=False),
        tile_layer(next_layer + 1, "Pond Bridge Water", "Collision", [m("solid") if c else 0 for c in flat(bridge)], visible=False),
        tile_layer(next_layer + 2, "Shrine Blossoms", "", flat(blossoms), visible=False),
        tile_layer(next_layer + 3, "Jelly Wall", "", [t("swamp_02") if c else 0 for c in flat(jelly)]),
        tile_layer(next_layer + 4, "Jelly Wall Stop", "Collision", [m("solid") if c else 0 for c in flat(jelly)], visible=False),
    ]
    next_layer += 5

    objects = [
        # The middle path (columns 11 and 12) is its own mirror image: the points sit on its centre line.
        point(1, "test000", "Marker", 12 * CELL, 31 * CELL + 16),
        point(2, "boss_return", "Marker", 12 * CELL, 10 * CELL + 16),
        # The king's fall melts its jelly off the road east, on every later visit of the run too.
        box(3, boss["name"], "BossEncounter", 11 * CELL, 4 * CELL, 2 * CELL, 2 * CELL, [
            prop("boss", "string", boss["name"]), prop("bossID", "string", boss["id"]), prop("returnPoint", "object", 2),
            prop("SetActiveObjectAction.objectToDeactivate", "string", "Jelly Wall, Jelly Wall Stop, Jelly Sign")] + boss.get("scaling", [])),
    ]
    objects += valley_people(4, fx, people, exit_to, trigger_prefix)
    layers.append(object_layer(next_layer, "Objects", objects))
    write_map(name, layers, [prop("color", "color", "#ff1f3b26")])


def valley_people(first_id, fx, people, exit_to, trigger_prefix):
    """The camp's merchant and villager, the patrolling guard, the signpost, the altar by the pond,
    the shrine that takes an offering, and the road east with its arrival point."""
    mirrored = fx(0) != 0

    def at(cx, _cy, w=1):
        """The left cell of a box w cells wide whose left cell is cx before mirroring."""
        return fx(cx + w - 1) if mirrored else cx

    def px(x):
        return W * CELL - x if mirrored else x

    ids = iter(range(first_id, first_id + 100))
    route_id = next(ids)
    route = polyline(route_id, "Guard Route", "NPCPath", [(fx(9), 33), (fx(14), 33), (fx(9), 33)],
                     [prop("speed", "float", 1.5), prop("wait", "float", 2)])
    shrine = next(ids)
    blessed = next(ids)
    return [
        route,
        cell_box(next(ids), "Guard", "TempTextNPC", at(9, 33), 33, [
            prop("figure", "string", "guard"), prop("path", "object", route_id), prop("text", "string", people["guard"])]),
        cell_box(next(ids), "Merchant", "Merchant", at(9, 32), 32, [
            prop("sprite", "string", "npc_smith"), prop("itemCraftTable", "string", ", ".join(people["recipes"]))]),
        cell_box(next(ids), "Old Tomas", "TempTextNPC", at(14, 30), 30, [
            prop("figure", "string", "villager"), prop("text", "string", people["villager"])]),
        # The camp's notice board: standing at it, Read shows the board the HUD's Board button opens.
        cell_box(next(ids), "Notice Board", "Signpost", at(10, 29), 29, [
            prop("sprite", "string", "notice_board"), prop("signpostTitle", "string", "Notice Board"), prop("modal", "string", "board"),
            prop("modalWidth", "int", 900), prop("modalHeight", "int", 600)]),
        cell_box(next(ids), "Signpost", "SimpleSignpost", at(13, 28), 28, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "Verdmoor Valley"),
            prop("informationText", "string", people["signpost"])]),
        cell_box(next(ids), "Runic Altar", "Altar", at(8, 23), 23, [
            prop("sprite", "string", "altar"), prop("signpostTitle", "string", "Runic Altar"),
            prop("itemRequirements", "string", people["sacrifice"]), prop("levelRequirement", "int", people["altar_level"]),
            prop("actionDesc", "string", "raise a bridge across the pond"), prop("triggerID", "string", trigger_prefix + "_PondBridge"),
            prop("objectsToActivate", "string", "Pond Bridge"), prop("objectsToDeactivate", "string", "Pond Bridge Water"),
            prop("modalWidth", "int", 800), prop("modalHeight", "int", 1000)]),
        cell_box(shrine, "Forest Shrine", "SimpleSignpost", at(6, 31), 31, [
            prop("sprite", "string", "shrine"), prop("signpostTitle", "string", "Forest Shrine"),
            prop("informationText", "string", people["shrine"])]),
        cell_box(blessed, "Blessed Shrine", "SimpleSignpost", at(6, 31), 31, [
            prop("sprite", "string", "shrine"), prop("signpostTitle", "string", "Forest Shrine"),
            prop("informationText", "string", people["blessed"])], visible=False),
        cell_box(next(ids), "Shrine Offering", "ItemThrowTrigger", at(6, 31), 31, [
            prop("triggerID", "string", trigger_prefix + "_ShrineOffering"), prop("targetItem", "string", "Forest Herb"),
            prop("CharacterLevelCondition.level", "int", 2),
            prop("SetActiveObjectAction.objectToActivate", "string", "Shrine Blossoms, Blessed Shrine"),
            prop("SetActiveObjectAction.objectToDeactivate", "string", "Forest Shrine")]),
        cell_box(next(ids), "Road to Duskwood", "TeleportTrigger", at(W - 1, 20), 20, [
            prop("sprite", "string", "portal"), prop("destMap", "string", exit_to), prop("triggerId", "string", "from_verdmoor")], h=2),
        point(next(ids), "from_duskwood", "Marker", px(20 * CELL + CELL // 2), 21 * CELL),
        cell_box(next(ids), "Jelly Sign", "SimpleSignpost", at(19, 20), 20, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "A Wall of Jelly"),
            prop("informationText", "string", people["jelly"])]),
    ]


PEOPLE = {
    "guard": "Stay on the paths, traveller. The Hollow up north is no place for a beginner, and the Slime King holds its clearing. "
             "His jelly shuts the road east until someone beats him.",
    "villager": "The slimes by the pond grow bold. Bring their jelly and a wolf pelt or two to the old altar on the beach, and it may open the way across the water.",
    "signpost": "North: the Hollow and the Slime King's clearing. East: the road to Duskwood Glade, shut by the king's jelly until he falls. "
                "West: the pond, the old altar and the forest shrine.",
    "jelly": "A wall of green jelly blocks the road to Duskwood Glade. It is the Slime King's: beat him in his clearing up north and it melts away.",
    "shrine": "A mossy shrine to the forest spirits. Travellers of Lv. 2 and above leave a Forest Herb here: stand at the shrine and throw one from your items.",
    "blessed": "The spirits took your offering. The meadow blooms around the shrine.",
    "recipes": ["Craft Forest Blade", "Craft Forest Rod", "Craft Forest Longbow", "Craft Lucky Clover Charm"],
    "sacrifice": "5 Slime Jelly, 2 Wolf Pelt",
    "altar_level": 3,
}

# In the hard valley the Dire Wolf holds the clearing and the jelly wall.
HARD_PEOPLE = {
    "guard": "Stay on the paths, traveller. The Hollow up north is no place for a beginner, and the Dire Wolf holds its clearing. "
             "The jelly on the road east stands until someone beats it.",
    "signpost": "North: the Hollow and the Dire Wolf's clearing. East: the road to Duskwood Glade, shut by jelly until the wolf falls. "
                "West: the pond, the old altar and the forest shrine.",
    "jelly": "A wall of green jelly blocks the road to Duskwood Glade. The Dire Wolf's pack keeps it: beat the wolf in its clearing up north and it melts away.",
    "sacrifice": "8 Slime Jelly, 4 Wolf Pelt",
    "altar_level": 6,
}

NORMAL_ZONES = [
    {"name": "Verdmoor Hollow", "rows": (0, 11), "tile": "zone_orange", "min": 4, "max": 10,
     "mobs": ["Wild Boar", "Forest Fairy", "Spore Cap"], "stamina": 1.0, "energy": 1},
    {"name": "Verdmoor Woods", "rows": (12, 23), "tile": "zone_yellow", "min": 2, "max": 4,
     "mobs": ["Grey Wolf", "Spore Cap", "Green Slime"], "stamina": 1.0, "energy": 1},
    {"name": "Verdmoor Meadow", "rows": (24, H - 1), "tile": "zone_green", "min": 1, "max": 2,
     "mobs": ["Green Slime", "Grey Wolf"], "stamina": 0.8, "energy": 1},
]

HARD_ZONES = [
    {"name": "Verdmoor Hollow", "rows": (0, 11), "tile": "zone_red", "min": 25, "max": 60,
     "mobs": ["Wild Boar", "Forest Fairy", "Spore Cap"], "stamina": 1.2, "energy": 1},
    {"name": "Verdmoor Woods", "rows": (12, 23), "tile": "zone_orange", "min": 10, "max": 25,
     "mobs": ["Grey Wolf", "Spore Cap", "Elder Slime"], "stamina": 1.0, "energy": 1},
    {"name": "Verdmoor Meadow", "rows": (24, H - 1), "tile": "zone_yellow", "min": 4, "max": 10,
     "mobs": ["Elder Slime", "Grey Wolf"], "stamina": 1.0, "energy": 1},
]

if __name__ == "__main__":
    build("Verdmoor_Valley_000", False, 7, NORMAL_ZONES, {"name": "Slime King", "id": "VerdmoorValley_SlimeKing",
                                                        "scaling": [prop("additionalEnergy", "int", 10)]},
          PEOPLE, "Duskwood_Glade_000", "VerdmoorValley")
    build("VerdmoorValleyH_000", True, 11, HARD_ZONES, {"name": "Dire Wolf", "id": "VerdmoorValleyH_DireWolf",
                                                        "scaling": [prop("scaleToZoneLevel", "bool", True), prop("scaleRatio", "float", 0.8),
                                                                    prop("additionalEnergy", "int", 60)]},
          dict(PEOPLE, **HARD_PEOPLE), "DuskwoodGladeH_000", "VerdmoorValleyH")

"""Writes the two Hidden Cave maps (normal and hard) into content/maps/ as Tiled JSON.

The cave opens off the top of Duskwood Thicket once the Elder Treant's roots are gone. Its mouth
chamber at the bottom leads up a tunnel, over the rift on a rope bridge, to the Crystal Hall with
its underground lake, and on up to the Lava Deep, where the Cave Troll keeps the rockfall that hides the way on to the Tide
Coast. A sealed door off the hall opens for a traveller who wears a Bone Ward and offers Iron Ore
(the Bone Crypt behind it is a zone of its own); a rope ladder in the deep drops straight back
to the mouth. Run: python3 tools/MapGenerator/hiddencave.py. The committed .tmj files are the
source of truth.

Layers: "BGTilemap" (floor, walls, lava and the lake; none over the rift, where the camera's
backdrop shows the depth), "Decor" (stones), "Rope Bridge", "Collision", the switched layers
"Sealed Door Wall", "Rockfall" and "Rockfall Stones", one "GameZone" layer per zone and "Objects".
"""
import random

from maplib import W, H, CELL, t, m, edge_tile, empty, rect, flat, tile_layer, zone_layers, prop, point, cell_box, object_layer, write_map, background

# Open floor, as (x0, y0, x1, y1) in cells from the top left.
CHAMBERS = [
    (6, 26, 17, 33),    # the mouth
    (11, 34, 12, 35),   # the way out to the glade
    (10, 20, 13, 25),   # the tunnel up
    (10, 20, 19, 25),   # the rift room across it
    (3, 12, 20, 19),    # the Crystal Hall
    (2, 21, 8, 25),     # the Bone Crypt, behind the sealed door
    (4, 20, 5, 20),     # the sealed door's doorway
    (4, 9, 6, 11),      # the climb to the deep
    (2, 2, 21, 8),      # the Lava Deep
    (20, 0, 21, 1),     # the passage to the coast, under the rockfall
]
LAKE = (15, 13, 19, 17)
LAVA = [(8, 4, 10, 6), (14, 5, 17, 7)]
DOOR = [(4, 20), (5, 20)]
ROCKFALL = [(20, 1), (21, 1)]
# The rift: no floor, the depth below; the rope bridge crosses it where the tunnel runs.
RIFT = (10, 21, 19, 24)
BRIDGE = (11, 12)


def build(name, seed, zones, boss, back_to, coast, trigger_prefix):
    rng = random.Random(seed)
    floor = empty()
    for area in CHAMBERS:
        rect(floor, *area)
    lake = empty()
    rect(lake, *LAKE)
    lava = empty()
    for area in LAVA:
        rect(lava, *area)
    rift = empty()
    rect(rift, *RIFT)

    ground = [[0] * W for _ in range(H)]
    solid = [[False] * W for _ in range(H)]
    for y in range(H):
        for x in range(W):
            if rift[y][x]:
                # The far wall drops away in the rift's top row; below it the backdrop shows.
                ground[y][x] = t("chasm_face") if not rift[y - 1][x] else 0
                solid[y][x] = x not in BRIDGE
            elif rift[y - 1][x] and floor[y][x]:
                ground[y][x] = t("chasm_lip")
            elif lake[y][x]:
                ground[y][x] = edge_tile(lake, x, y, "shore_", ["water_01", "water_02"], rng)
                solid[y][x] = True
            elif lava[y][x]:
                ground[y][x] = t(rng.choice(["lava_01", "lava_02"]))
                solid[y][x] = True
            elif floor[y][x]:
                ground[y][x] = t(rng.choice(["cave_floor_01", "cave_floor_01", "cave_floor_02", "cave_floor_03"]))
            else:
                # Rock: its face shows where floor lies below it, its top everywhere else.
                below = y + 1 < H and floor[y + 1][x]
                ground[y][x] = t("cave_wall" if below else "cave_wall_top")
                solid[y][x] = True

    decor = empty(0)
    for x, y, tile in ((7, 27, "rock_01"), (16, 32, "boulder_01"), (4, 13, "rock_02"), (19, 19, "rock_01"), (3, 7, "boulder_01"),
                       (13, 2, "rock_02"), (2, 24, "rock_01")):
        decor[y][x] = t(tile)
        solid[y][x] = True

    door = [m("solid") if (x, y) in DOOR else 0 for y in range(H) for x in range(W)]
    rockfall = [m("solid") if (x, y) in ROCKFALL else 0 for y in range(H) for x in range(W)]
    stones = [t("boulder_01") if (x, y) in ROCKFALL else 0 for y in range(H) for x in range(W)]

    bridge = [t("rope_bridge_w" if x == BRIDGE[0] else "rope_bridge_e") if rift[y][x] and x in BRIDGE else 0
              for y in range(H) for x in range(W)]

    layers = [
        tile_layer(1, "BGTilemap", "", flat(ground)),
        tile_layer(2, "Decor", "", flat(decor)),
        tile_layer(3, "Rope Bridge", "", bridge),
        tile_layer(4, "Collision", "Collision", [m("solid") if c else 0 for c in flat(solid)], visible=False),
        tile_layer(5, "Sealed Door Wall", "Collision", door, visible=False),
        tile_layer(6, "Rockfall", "Collision", rockfall, visible=False),
        tile_layer(7, "Rockfall Stones", "", stones),
    ]
    layers += zone_layers(8, zones, holes=[[rift[y][x] and solid[y][x] for x in range(W)] for y in range(H)])

    objects = [
        point(1, "from_duskwood", "Marker", 12 * CELL, 31 * CELL + 16),
        cell_box(2, "Way to Duskwood", "TeleportTrigger", 11, 34, [
            prop("sprite", "string", "cave_mouth"), prop("destMap", "string", back_to), prop("triggerId", "string", "from_cave")], w=2, h=2),
        cell_box(3, "Signpost", "SimpleSignpost", 13, 29, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "Hidden Cave"),
            prop("informationText", "string", "The Hidden Cave. Up the tunnel lies the Crystal Hall, and above it the Lava Deep, where the "
                 "Cave Troll guards the rockfall that hides the way to the Tide Coast. A rope ladder in the deep drops straight back here.")]),
        point(4, "ladder_foot", "Marker", 7 * CELL + 16, 28 * CELL + 16),
        point(5, "boss_return", "Marker", 12 * CELL, 4 * CELL + 16),
        point(6, "from_coast", "Marker", 20 * CELL + 16, 3 * CELL + 16),
        # The troll's fall clears the rockfall and opens the passage to the coast, on every later visit too.
        cell_box(7, boss["name"], "BossEncounter", 11, 2, [
            prop("boss", "string", boss["name"]), prop("bossID", "string", boss["id"]), prop("returnPoint", "object", 5),
            prop("SetActiveObjectAction.objectToActivate", "string", "Tunnel to the Coast"),
            prop("SetActiveObjectAction.objectToDeactivate", "string", "Rockfall, Rockfall Stones")] + boss.get("scaling", []), w=2, h=2),
        cell_box(8, "Tunnel to the Coast", "TeleportTrigger", 20, 0, [
            prop("sprite", "string", "cave_mouth"), prop("destMap", "string", coast), prop("triggerId", "string", "from_cave")], w=2, visible=False),
        # A shortcut down: bumping the ladder in the deep puts the character back in the mouth chamber.
        cell_box(9, "Rope Ladder", "TeleportTriggerWithoutMapMovement", 3, 3, [
            prop("sprite", "string", "rope_ladder"), prop("triggerId", "string", "ladder_foot")]),
        cell_box(10, "Sealed Door", "SimpleSignpost", 4, 19, [
            prop("sprite", "string", "sealed_door"), prop("signpostTitle", "string", "Sealed Door"),
            prop("informationText", "string", "An old door, sealed with bones. It opens for one who wears a Bone Ward: "
                 "stand here wearing one and throw a piece of Iron Ore from your items.")], w=2),
        cell_box(11, "Door Offering", "ItemThrowTrigger", 4, 18, [
            prop("triggerID", "string", trigger_prefix + "_SealedDoor"), prop("targetItem", "string", "Iron Ore"),
            prop("CharacterEquipmentCondition.item", "string", "Bone Ward"), prop("CharacterEquipmentCondition.count", "int", 1),
            prop("SetActiveObjectAction.objectToActivate", "string", "Open Door"),
            prop("SetActiveObjectAction.objectToDeactivate", "string", "Sealed Door, Sealed Door Wall")], w=2, h=2),
        cell_box(12, "Open Door", "SimpleSignpost", 4, 19, [
            prop("sprite", "string", "sealed_door"), prop("signpostTitle", "string", "Open Door"),
            prop("informationText", "string", "The bones gave way. The crypt beyond is full of restless dead.")], w=2, visible=False),
        cell_box(13, "Rift Sign", "SimpleSignpost", 14, 25, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "The Rift"),
            prop("informationText", "string", "The cave floor splits here, and no rope has found the bottom. "
                 "Keep to the bridge: the Crystal Hall lies on the far side.")]),
    ]
    layers.append(object_layer(8 + len(zones), "Objects", objects))
    # The rift's depth: a misty violet, darkest straight below whoever stands on the bridge.
    write_map(name, layers, background("#ff5b5a85", "rift"))


CRYPT = (2, 21, 8, 25)

NORMAL_ZONES = [
    {"name": "Lava Deep", "rows": (0, 11), "tile": "zone_red", "min": 600, "max": 950,
     "mobs": ["Flame Imp", "Rock Golem", "Cave Bat"], "stamina": 1.3, "energy": 1},
    {"name": "Crystal Hall", "rows": (12, 25), "except": [CRYPT], "tile": "zone_orange", "min": 380, "max": 600,
     "mobs": ["Cave Goblin", "Cave Bat", "Rock Golem"], "stamina": 1.2, "energy": 1},
    {"name": "Bone Crypt", "rects": [CRYPT], "tile": "zone_purple", "min": 450, "max": 700,
     "mobs": ["Restless Bones"], "stamina": 1.2, "energy": 1},
    {"name": "Cave Mouth", "rows": (26, H - 1), "tile": "zone_yellow", "min": 230, "max": 380,
     "mobs": ["Cave Bat", "Cave Goblin", "Restless Bones"], "stamina": 1.1, "energy": 1},
]

HARD_ZONES = [
    {"name": "Lava Deep", "rows": (0, 11), "tile": "zone_purple", "min": 3600, "max": 4500,
     "mobs": ["Flame Imp", "Rock Golem", "Cave Bat"], "stamina": 1.3, "energy": 1},
    {"name": "Crystal Hall", "rows": (12, 25), "except": [CRYPT], "tile": "zone_red", "min": 2800, "max": 3600,
     "mobs": ["Cave Goblin", "Cave Bat", "Rock Golem"], "stamina": 1.2, "energy": 1},
    {"name": "Bone Crypt", "rects": [CRYPT], "tile": "zone_purple", "min": 3000, "max": 4000,
     "mobs": ["Restless Bones"], "stamina": 1.2, "energy": 1},
    {"name": "Cave Mouth", "rows": (26, H - 1), "tile": "zone_orange", "min": 2000, "max": 2800,
     "mobs": ["Cave Bat", "Cave Goblin", "Restless Bones"], "stamina": 1.1, "energy": 1},
]

if __name__ == "__main__":
    build("Hidden_Cave_000", 29, NORMAL_ZONES, {"name": "Cave Troll", "id": "HiddenCave_CaveTroll",
          "scaling": [prop("additionalEnergy", "int", 15)]},
          "Duskwood_Glade_000", "Tide_Coast_000", "HiddenCave")
    build("HiddenCaveH_000", 31, HARD_ZONES, {"name": "Cave Troll", "id": "HiddenCaveH_CaveTroll",
          "scaling": [prop("scaleToZoneLevel", "bool", True), prop("scaleRatio", "float", 0.8), prop("additionalEnergy", "int", 90)]},
          "DuskwoodGladeH_000", "TideCoastH_000", "HiddenCaveH")

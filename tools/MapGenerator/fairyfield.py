"""Writes the two fairy fields (normal and hard) into content/maps/ as Tiled JSON.

A meadow reached from Duskwood Glade, ringed by forest, with a spring in the middle and a fairy
boss at each corner of the ring path. Every fairy killed makes the field's zones stronger; the
fourth kill sends the character back to the glade through the portal of the first fairy killed
(markers "Air Portal", "Fire Portal", "Nature Portal", "Water Portal" of the glade map). A fairy
light follows the character around the field.
Run: python3 tools/MapGenerator/fairyfield.py. The committed .tmj files are the source of truth.
"""
import random

from maplib import W, H, CELL, t, m, edge_tile, empty, planter, forest, flat, tile_layer, zone_layers, prop, point, cell_box, object_layer, write_map

# Each fairy's box (left and top cell, two by two) sits on the ring; its return point is the cell below.
FAIRY_CELLS = {"Air": (5, 6), "Fire": (17, 6), "Nature": (5, 18), "Water": (17, 18)}
KEEPER = "Field Portals"


def build(name, seed, zones, glade, suffix, trigger_id, energy):
    rng = random.Random(seed)
    x_of = (lambda x: x)

    # A path up through the forest edge to the ring around the spring; the fairies stand at its corners.
    path = empty()
    for x0, y0, x1, y1 in ((11, 22, 12, H - 1), (6, 9, 17, 10), (6, 21, 17, 22), (6, 9, 7, 22), (16, 9, 17, 22)):
        for y in range(y0, y1 + 1):
            for x in range(x0, x1 + 1):
                path[y][x] = True
    water = empty()
    for y in range(13, 18):
        for x in range(10, 14):
            water[y][x] = True

    ground = [[t(rng.choice(["grass_01", "grass_02", "grass_03", "flowers_01", "flowers_02"])) for _ in range(W)] for _ in range(H)]
    for y in range(H):
        for x in range(W):
            if path[y][x]:
                ground[y][x] = edge_tile(path, x, y, "path_", ["path_01", "path_02", "path_03"], rng)
            if water[y][x]:
                ground[y][x] = edge_tile(water, x, y, "shore_", ["water_01", "water_02"], rng)

    decor = empty(0)
    solid = [[bool(water[y][x]) for x in range(W)] for y in range(H)]
    clear = empty()
    for cx, cy in FAIRY_CELLS.values():
        for y in range(cy - 1, cy + 4):
            for x in range(cx - 1, cx + 3):
                clear[y][x] = True
    plant = planter(decor, solid, (path, water, clear))
    forest(plant, x_of, rng, ["tree_01", "tree_02", "pine_01"], 0.5, ((3, 28, 2), (20, 28, 2)), 0.7)
    layers = [
        tile_layer(1, "BGTilemap", "", flat(ground)),
        tile_layer(2, "Decor", "", flat(decor)),
        tile_layer(3, "Collision", "Collision", [m("solid") if c else 0 for c in flat(solid)], visible=False),
    ]
    layers += zone_layers(4, zones)

    objects = [
        point(1, "from_duskwood", "Marker", 12 * CELL, 30 * CELL + 16),
        cell_box(2, "Path to Duskwood", "TeleportTrigger", 11, 34, [
            prop("sprite", "string", "portal"), prop("destMap", "string", glade), prop("triggerId", "string", "from_field")], w=2, h=2),
        cell_box(3, "Signpost", "SimpleSignpost", 13, 31, [
            prop("sprite", "string", "signpost"), prop("signpostTitle", "string", "Fairy Field"),
            prop("informationText", "string", "The Fairy Field. Four fairies keep the ring around the spring, one for each element. "
                 "Each one beaten makes the field stronger; when the last falls, the portal of the first one beaten carries you back to Duskwood Glade. "
                 "The path behind you leads back as well.")]),
        cell_box(4, KEEPER, "FairyFieldCustomTeleport", 14, 26, [
            prop("triggerID", "string", trigger_id), prop("teleportDestMap", "string", glade),
            prop("gameZones", "string", ", ".join(zone["name"] for zone in zones))]),
        # A fairy light keeps the traveller company while in the field.
        cell_box(5, "Fairy Light", "CharacterFollower", 12, 29, [prop("sprite", "string", "fairy_light")]),
    ]
    next_id = 6
    for element, (cx, cy) in FAIRY_CELLS.items():
        fairy = element + " Fairy" + suffix
        ret = element.lower() + "_return"
        objects.append(point(next_id, ret, "Marker", (cx + 1) * CELL, (cy + 2) * CELL + 16))
        objects.append(cell_box(next_id + 1, fairy, "BossEncounter", cx, cy, [
            prop("boss", "string", fairy), prop("bossID", "string", trigger_id + "_" + element + "Fairy"),
            prop("returnPoint", "object", next_id), prop("bossKillCallbacks", "string", KEEPER), prop("additionalEnergy", "int", energy)], w=2, h=2))
        next_id += 2
    layers.append(object_layer(4 + len(zones), "Objects", objects))
    write_map(name, layers, [prop("color", "color", "#ff24331f")])


NORMAL_ZONES = [
    {"name": "Fairy Ring", "rows": (0, 23), "tile": "zone_red", "min": 150, "max": 230,
     "mobs": ["Forest Fairy", "Night Owl", "Man-Eater"], "stamina": 1.2, "energy": 1},
    {"name": "Fairy Meadow", "rows": (24, H - 1), "tile": "zone_orange", "min": 90, "max": 150,
     "mobs": ["Forest Fairy", "Spore Cap", "Web Spinner"], "stamina": 1.1, "energy": 1},
]

HARD_ZONES = [
    {"name": "Fairy Ring", "rows": (0, 23), "tile": "zone_purple", "min": 1200, "max": 2000,
     "mobs": ["Harpy", "Flame Imp", "Jellyfish"], "stamina": 1.3, "energy": 1},
    {"name": "Fairy Meadow", "rows": (24, H - 1), "tile": "zone_red", "min": 700, "max": 1200,
     "mobs": ["Cave Bat", "Flame Imp", "Restless Bones"], "stamina": 1.2, "energy": 1},
]

if __name__ == "__main__":
    build("Fairy_Field_000", 19, NORMAL_ZONES, "Duskwood_Glade_000", "", "FairyField", 5)
    build("FairyFieldH_000", 23, HARD_ZONES, "DuskwoodGladeH_000", " [Hard]", "FairyFieldH", 20)

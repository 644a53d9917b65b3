"""Writes the two start maps of Verdmoor Valley into content/maps/ as Tiled JSON.

The committed .tmj files are the source of truth (open and edit them in the Tiled editor); this
script only saves laying thousands of cells by hand. Run: python3 tools/MapGenerator/verdmoor.py

Layers: "BGTilemap" (ground), "Decor" (trees and stones, drawn over the ground), "Collision"
(hidden; solid cells), one "GameZone" layer per zone (hidden; properties are the zone's fields)
and "Objects" (the arrival markers and the boss).
"""
import json
import os
import random

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
MAPS = os.path.join(ROOT, "content", "maps")
TILES = os.path.join(ROOT, "content", "art", "tiles")

W, H, CELL = 24, 36, 32
TERRAIN_FIRST, MARKERS_FIRST = 1, 97


def tile_ids(tileset):
    with open(os.path.join(TILES, tileset + ".tsj"), encoding="utf-8") as f:
        data = json.load(f)
    return {p["value"]: t["id"] for t in data["tiles"] for p in t.get("properties", []) if p["name"] == "name"}


TERRAIN = tile_ids("terrain")
MARKERS = tile_ids("markers")


def t(name):
    return TERRAIN_FIRST + TERRAIN[name]


def m(name):
    return MARKERS_FIRST + MARKERS[name]


def edge_tile(mask, x, y, prefix, fill, rng):
    """The edge tile of a cell of an area: named by the sides where the other ground lies."""
    def out(dx, dy):
        nx, ny = x + dx, y + dy
        return not (0 <= nx < W and 0 <= ny < H and mask[ny][nx])
    n, s, e, w = out(0, -1), out(0, 1), out(1, 0), out(-1, 0)
    if n and s and not (e or w):
        return t(prefix + "ew") if prefix == "path_" else t(prefix + "n")
    if e and w and not (n or s):
        return t(prefix + "ns") if prefix == "path_" else t(prefix + "e")
    if n and w:
        return t(prefix + "nw")
    if n and e:
        return t(prefix + "ne")
    if s and w:
        return t(prefix + "sw")
    if s and e:
        return t(prefix + "se")
    for side, name in ((n, "n"), (s, "s"), (e, "e"), (w, "w")):
        if side:
            return t(prefix + name)
    for (dx, dy), name in (((1, -1), "ne"), ((-1, -1), "nw"), ((1, 1), "se"), ((-1, 1), "sw")):
        if out(dx, dy):
            return t(prefix + "inner_" + name)
    return t(rng.choice(fill))


def rect(mask, x0, y0, x1, y1, value=True):
    for y in range(max(0, y0), min(H, y1 + 1)):
        for x in range(max(0, x0), min(W, x1 + 1)):
            mask[y][x] = value


def empty():
    return [[False] * W for _ in range(H)]


def build(name, mirror, seed, zones, boss):
    rng = random.Random(seed)
    fx = (lambda x: W - 1 - x) if mirror else (lambda x: x)

    def mrect(mask, x0, y0, x1, y1):
        a, b = sorted((fx(x0), fx(x1)))
        rect(mask, a, y0, b, y1)

    # The walkable shape: a path up the middle from the camp to the clearing, a branch to the woods.
    path = empty()
    mrect(path, 11, 6, 12, 32)
    mrect(path, 13, 20, 19, 21)
    mrect(path, 18, 14, 19, 19)
    mrect(path, 8, 3, 15, 8)
    mrect(path, 9, 29, 14, 32)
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

    def plant(x, y, tile):
        if 0 <= x < W and 0 <= y < H and not path[y][x] and not water[y][x] and not sand[y][x]:
            decor[y][x] = t(tile)
            solid[y][x] = True

    trees = ["tree_01", "tree_02", "pine_01"]
    for y in range(H):
        for x in range(W):
            depth = min(x, y, W - 1 - x, H - 1 - y)
            if depth < 2 or (depth == 2 and rng.random() < 0.45):
                plant(x, y, rng.choice(trees))
    for cx, cy, r in ((16, 10, 2), (20, 25, 2), (5, 7, 2), (15, 15, 1)):
        for y in range(cy - r, cy + r + 1):
            for x in range(cx - r, cx + r + 1):
                if rng.random() < 0.7:
                    plant(fx(x), y, rng.choice(trees))
    for x, y, tile in ((15, 27, "boulder_01"), (6, 27, "bush_01"), (17, 31, "bush_02"), (4, 30, "boulder_01"), (19, 8, "bush_01"), (9, 11, "bush_02")):
        plant(fx(x), y, tile)
    for x in range(2, 22):  # keep the edge closed
        for y in (0, 1, H - 2, H - 1):
            solid[y][x] = True
    for y in range(H):
        for x in (0, 1, W - 2, W - 1):
            solid[y][x] = True
            if not decor[y][x]:
                decor[y][x] = t(rng.choice(trees))
    for y in (0, 1, H - 2, H - 1):
        for x in range(W):
            if not decor[y][x]:
                decor[y][x] = t(rng.choice(trees))

    layers = [
        tile_layer(1, "BGTilemap", "", [c for row in ground for c in row]),
        tile_layer(2, "Decor", "", [c for row in decor for c in row]),
        tile_layer(3, "Collision", "Collision", [m("solid") if solid[y][x] else 0 for y in range(H) for x in range(W)], visible=False),
    ]
    for i, zone in enumerate(zones):
        y0, y1 = zone["rows"]
        data = [m(zone["tile"]) if y0 <= y <= y1 else 0 for y in range(H) for x in range(W)]
        props = [prop("minLevel", "int", zone["min"]), prop("maxLevel", "int", zone["max"]),
                 prop("mobList", "string", ", ".join(zone["mobs"])), prop("staminaRate", "float", zone["stamina"]),
                 prop("energyRate", "int", zone["energy"])]
        layers.append(tile_layer(4 + i, zone["name"], "GameZone", data, visible=False, properties=props))

    objects = [
        # The middle path (columns 11 and 12) is its own mirror image: the points sit on its centre line.
        point(1, "test000", "Marker", 12 * CELL, 31 * CELL + 16),
        point(2, "boss_return", "Marker", 12 * CELL, 10 * CELL + 16),
        box(3, boss["name"], "BossEncounter", 11 * CELL, 4 * CELL, 2 * CELL, 2 * CELL, [
            prop("boss", "string", boss["name"]), prop("bossID", "string", boss["id"]), prop("returnPoint", "object", 2)]),
    ]
    layers.append({"draworder": "topdown", "id": 4 + len(zones), "name": "Objects", "objects": objects, "opacity": 1,
                   "type": "objectgroup", "visible": True, "x": 0, "y": 0})

    document = {
        "compressionlevel": -1, "height": H, "infinite": False, "layers": layers,
        "nextlayerid": 5 + len(zones), "nextobjectid": len(objects) + 1, "orientation": "orthogonal",
        "properties": [prop("color", "color", "#ff1f3b26")], "renderorder": "right-down",
        "tiledversion": "1.10.2", "tileheight": CELL, "tilewidth": CELL, "type": "map", "version": "1.10", "width": W,
        "tilesets": [{"firstgid": TERRAIN_FIRST, "source": "../art/tiles/terrain.tsj"},
                     {"firstgid": MARKERS_FIRST, "source": "../art/tiles/markers.tsj"}],
    }
    os.makedirs(MAPS, exist_ok=True)
    with open(os.path.join(MAPS, name + ".tmj"), "w", encoding="utf-8", newline="\n") as f:
        json.dump(document, f, indent=1)
        f.write("\n")


def tile_layer(layer_id, name, layer_class, data, visible=True, properties=None):
    layer = {"data": data, "height": H, "id": layer_id, "name": name, "opacity": 1, "type": "tilelayer",
             "visible": visible, "width": W, "x": 0, "y": 0}
    if layer_class:
        layer["class"] = layer_class
    if properties:
        layer["properties"] = properties
    return layer


def prop(name, kind, value):
    return {"name": name, "type": kind, "value": value}


def point(object_id, name, object_class, x, y):
    return {"height": 0, "id": object_id, "name": name, "point": True, "rotation": 0, "type": object_class,
            "visible": True, "width": 0, "x": x, "y": y}


def box(object_id, name, object_class, x, y, w, h, properties):
    return {"height": h, "id": object_id, "name": name, "properties": properties, "rotation": 0, "type": object_class,
            "visible": True, "width": w, "x": x, "y": y}


NORMAL_ZONES = [
    {"name": "Verdmoor Hollow", "rows": (0, 11), "tile": "zone_orange", "min": 4, "max": 6,
     "mobs": ["Wild Boar", "Forest Fairy", "Spore Cap"], "stamina": 1.0, "energy": 2},
    {"name": "Verdmoor Woods", "rows": (12, 23), "tile": "zone_yellow", "min": 2, "max": 4,
     "mobs": ["Grey Wolf", "Spore Cap", "Green Slime"], "stamina": 1.0, "energy": 1},
    {"name": "Verdmoor Meadow", "rows": (24, H - 1), "tile": "zone_green", "min": 1, "max": 2,
     "mobs": ["Green Slime", "Grey Wolf"], "stamina": 0.8, "energy": 1},
]

HARD_ZONES = [
    {"name": "Verdmoor Hollow", "rows": (0, 11), "tile": "zone_red", "min": 12, "max": 15,
     "mobs": ["Brown Bear", "Web Spinner", "Night Owl"], "stamina": 1.2, "energy": 2},
    {"name": "Verdmoor Woods", "rows": (12, 23), "tile": "zone_orange", "min": 7, "max": 11,
     "mobs": ["Forest Fairy", "Wild Boar", "Web Spinner"], "stamina": 1.0, "energy": 2},
    {"name": "Verdmoor Meadow", "rows": (24, H - 1), "tile": "zone_yellow", "min": 4, "max": 7,
     "mobs": ["Grey Wolf", "Wild Boar", "Spore Cap"], "stamina": 1.0, "energy": 1},
]

if __name__ == "__main__":
    build("Verdmoor_Valley_000", False, 7, NORMAL_ZONES, {"name": "Slime King", "id": "VerdmoorValley_SlimeKing"})
    build("VerdmoorValleyH_000", True, 11, HARD_ZONES, {"name": "Dire Wolf", "id": "VerdmoorValleyH_DireWolf"})

"""Shared pieces of the map generators: tile names to IDs, edge tiles, layers, objects and the file.

Every map is W x H cells of CELL pixels over the terrain and marker tilesets of content/art/tiles.
Rows count down from the top as in the editor; objects are placed in pixels.
"""
import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
MAPS = os.path.join(ROOT, "content", "maps")
TILES = os.path.join(ROOT, "content", "art", "tiles")

W, H, CELL = 24, 36, 32


def tileset(name):
    with open(os.path.join(TILES, name + ".tsj"), encoding="utf-8") as f:
        return json.load(f)


def tile_ids(data):
    return {p["value"]: t["id"] for t in data["tiles"] for p in t.get("properties", []) if p["name"] == "name"}


# The marker set's IDs follow the terrain's, however many tiles the terrain holds.
TERRAIN_SET = tileset("terrain")
TERRAIN_FIRST = 1
MARKERS_FIRST = TERRAIN_FIRST + TERRAIN_SET["tilecount"]
TERRAIN = tile_ids(TERRAIN_SET)
MARKERS = tile_ids(tileset("markers"))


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


def empty(value=False):
    return [[value] * W for _ in range(H)]


def flat(grid):
    return [c for row in grid for c in row]


def tile_layer(layer_id, name, component, data, visible=True, properties=None):
    """A tile layer; its component ("Collision", "GameZone" or none for ground) is the text property
    "component", which every editor version keeps (the layer class field is lost by older ones)."""
    layer = {"data": data, "height": H, "id": layer_id, "name": name, "opacity": 1, "type": "tilelayer",
             "visible": visible, "width": W, "x": 0, "y": 0}
    properties = ([prop("component", "string", component)] if component else []) + (properties or [])
    if properties:
        layer["properties"] = properties
    return layer


def zone_layers(first_id, zones, holes=None):
    """One zone layer each; a zone covers its "rows" (first, last), less any "except" rects, or exactly its "rects".
    Cells of the holes mask (walled-off openings in the ground) stay out of every zone, so the zone's
    tint never lies over the backdrop seen through them."""
    layers = []
    for i, zone in enumerate(zones):
        mask = empty()
        if "rows" in zone:
            rect(mask, 0, zone["rows"][0], W - 1, zone["rows"][1])
        for x0, y0, x1, y1 in zone.get("rects", []):
            rect(mask, x0, y0, x1, y1)
        for x0, y0, x1, y1 in zone.get("except", []):
            rect(mask, x0, y0, x1, y1, False)
        if holes:
            mask = [[mask[y][x] and not holes[y][x] for x in range(W)] for y in range(H)]
        data = [m(zone["tile"]) if c else 0 for c in flat(mask)]
        props = [prop("minLevel", "int", zone["min"]), prop("maxLevel", "int", zone["max"]),
                 prop("mobList", "string", ", ".join(zone["mobs"])), prop("staminaRate", "float", zone["stamina"]),
                 prop("energyRate", "int", zone["energy"])]
        if "special" in zone:
            # Rare encounters, each "Mob" or "Mob > Map/marker" for a fight that sends the winner on.
            props += [prop("specialMobList", "string", ", ".join(zone["special"])), prop("specialMobPercentage", "float", zone["special_chance"])]
        layers.append(tile_layer(first_id + i, zone["name"], "GameZone", data, visible=False, properties=props))
    return layers


def prop(name, kind, value):
    return {"name": name, "type": kind, "value": value}


def point(object_id, name, object_class, x, y):
    return {"height": 0, "id": object_id, "name": name, "point": True, "rotation": 0, "type": object_class,
            "visible": True, "width": 0, "x": x, "y": y}


def box(object_id, name, object_class, x, y, w, h, properties, visible=True):
    return {"height": h, "id": object_id, "name": name, "properties": properties, "rotation": 0, "type": object_class,
            "visible": visible, "width": w, "x": x, "y": y}


def cell_box(object_id, name, object_class, cx, cy, properties, w=1, h=1, visible=True):
    """A box over whole cells, from the cell (cx, cy) at its top left."""
    return box(object_id, name, object_class, cx * CELL, cy * CELL, w * CELL, h * CELL, properties, visible)


def polyline(object_id, name, object_class, cells, properties):
    """A line through the centres of the cells listed, anchored at the first."""
    x0, y0 = cells[0][0] * CELL + CELL // 2, cells[0][1] * CELL + CELL // 2
    return {"height": 0, "id": object_id, "name": name, "rotation": 0, "type": object_class, "visible": True, "width": 0,
            "x": x0, "y": y0, "polyline": [{"x": (cx - cells[0][0]) * CELL, "y": (cy - cells[0][1]) * CELL} for cx, cy in cells],
            "properties": properties}


def object_layer(layer_id, name, objects):
    return {"draworder": "topdown", "id": layer_id, "name": name, "objects": objects, "opacity": 1,
            "type": "objectgroup", "visible": True, "x": 0, "y": 0}


def background(colour, picture=None):
    """The map's properties for its background: the camera's colour and, where the ground opens,
    the picture of content/art/backgrounds seen through it (tinted with the colour; white is the
    colour itself, so its rim meets the camera's colour without a seam)."""
    properties = [prop("color", "color", colour)]
    if picture:
        properties += [prop("sprite", "file", f"../art/backgrounds/{picture}.png"), prop("ppu", "int", 32)]
    return properties


def write_map(name, layers, properties):
    """Writes content/maps/NAME.tmj; the object IDs must already be unique."""
    objects = [o for layer in layers if layer["type"] == "objectgroup" for o in layer["objects"]]
    document = {
        "compressionlevel": -1, "height": H, "infinite": False, "layers": layers,
        "nextlayerid": max(layer["id"] for layer in layers) + 1, "nextobjectid": max((o["id"] for o in objects), default=0) + 1,
        "orientation": "orthogonal", "properties": properties, "renderorder": "right-down",
        "tiledversion": "1.10.2", "tileheight": CELL, "tilewidth": CELL, "type": "map", "version": "1.10", "width": W,
        "tilesets": [{"firstgid": TERRAIN_FIRST, "source": "../art/tiles/terrain.tsj"},
                     {"firstgid": MARKERS_FIRST, "source": "../art/tiles/markers.tsj"}],
    }
    os.makedirs(MAPS, exist_ok=True)
    with open(os.path.join(MAPS, name + ".tmj"), "w", encoding="utf-8", newline="\n") as f:
        json.dump(document, f, indent=1)
        f.write("\n")


def mirroring(mirror):
    """The column map of a mirrored map (or none) and a rect that goes through it."""
    fx = (lambda x: W - 1 - x) if mirror else (lambda x: x)

    def mrect(mask, x0, y0, x1, y1):
        a, b = sorted((fx(x0), fx(x1)))
        rect(mask, a, y0, b, y1)
    return fx, mrect


def planter(decor, solid, keep_clear):
    """Puts a solid decor tile on a cell unless one of the masks in keep_clear marks it."""
    def plant(x, y, tile):
        if 0 <= x < W and 0 <= y < H and not any(mask[y][x] for mask in keep_clear):
            decor[y][x] = t(tile)
            solid[y][x] = True
    return plant


def forest(plant, fx, rng, trees, edge_chance, copses, copse_chance):
    """Trees two cells deep at the edges with a ragged third row, and copses of (x, y, radius)."""
    for y in range(H):
        for x in range(W):
            depth = min(x, y, W - 1 - x, H - 1 - y)
            if depth < 2 or (depth == 2 and rng.random() < edge_chance):
                plant(x, y, rng.choice(trees))
    for cx, cy, r in copses:
        for y in range(cy - r, cy + r + 1):
            for x in range(cx - r, cx + r + 1):
                if rng.random() < copse_chance:
                    plant(fx(x), y, rng.choice(trees))

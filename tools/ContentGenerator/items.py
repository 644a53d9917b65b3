"""The item package (weapons, armour, accessories, materials, recipes) and the item-group package."""

ZONES = [
    # zone, level, material words
    ("StartForest", 1, "Forest"),
    ("DeepForest", 10, "Deepwood"),
    ("HiddenCave1", 20, "Cavern"),
    ("Beach", 30, "Tide"),
]


def line(ability, amount, passive=False):
    entry = {"abilityData": {"ability": ability, "amount": amount}}
    if passive:
        entry["isPassive"] = True
    return entry


def item(kind, name, zone, level, icon, lines, order, max_stack=10, price=0, short="", long="", **fields):
    entry = {"kind": kind, "name": name, "zone": zone, "level": level, "order": order, "maxStack": max_stack,
             "itemSprite": "items/" + icon}
    if price:
        entry["price"] = price
    entry["shortDesc"] = short
    entry["longDesc"] = long
    entry["itemAbilities"] = lines
    entry.update(fields)
    return entry


DEFAULT_WEAPONS = [
    ("Wooden Sword", "Melee", "sword_01", "STR"),
    ("Wooden Staff", "Staff", "staff_01", "INT"),
    ("Wooden Bow", "Ranged", "bow_01", "DEX"),
]

WEAPON_LINES = [
    # (name pattern, weapon type, icon, element or None)
    ("{word} Blade", "Melee", "sword_0{n}", None),
    ("{word} Axe", "Melee", "axe_0{n}", "Fire"),
    ("{word} Rod", "Staff", "staff_0{s}", None),
    ("{word} Orb", "Staff", "orb_0{n}", "Water"),
    ("{word} Longbow", "Ranged", "bow_0{s}", None),
    ("{word} Crossbow", "Ranged", "crossbow_01", "Air"),
]

ELEMENT_OF_ZONE = {"StartForest": "Nature", "DeepForest": "Nature", "HiddenCave1": "Fire", "Beach": "Water"}
# Where a player meets each zone's gear: item zones are stored keys, never shown.
REGION_OF_ZONE = {"StartForest": "Verdmoor Valley", "DeepForest": "Duskwood Glade", "HiddenCave1": "the Hidden Cave", "Beach": "the Tide Coast"}
# Whose weapon each type is, and the stat it scales with.
WIELDER = {"Melee": ("A warrior's", "STR"), "Staff": ("A mage's", "INT"), "Ranged": ("An archer's", "DEX")}

ARMOUR = [
    ("Helmet", "Cap", "helmet_0{n}", "Melee Defence Percent Point"),
    ("Robe", "Mail", "armor_0{n}", "All Defence Percent Point"),
    ("Glove", "Gloves", "gloves_0{g}", "Magical Defence Percent Point"),
    ("Greave", "Boots", "boots_0{b}", "Ranged Defence Percent Point"),
]


def weapons():
    result = []
    for order, (name, wtype, icon, stat) in enumerate(DEFAULT_WEAPONS):
        result.append(item("Weapon", name, "General", 1, icon, [line("Additional Attack", 5)], order,
                           short=f"A plain {name.split()[1].lower()} every hero starts with.",
                           long=f"A starting weapon. Scales with {stat}.", weaponType=wtype, elemental="None"))
    for tier, (zone, level, word) in enumerate(ZONES):
        n = tier + 1
        for order, (pattern, wtype, icon, element) in enumerate(WEAPON_LINES):
            lines = [line("Additional Attack", 20 * n * n), line("Attack Percent", 5 * n), line("Attack Percent Point", 4 * n)]
            if element:
                lines.append(line(f"Base {element} Damage", 10 * n))
            who, stat = WIELDER[wtype]
            long = f"Scales with {stat}." + (f" Deals {element} damage." if element else "")
            result.append(item("Weapon", pattern.format(word=word), zone, level,
                               icon.format(n=min(n, 4), s=min(n, 3)), lines, 10 * n + order,
                               short=f"{who} weapon from {REGION_OF_ZONE[zone]}.", long=long,
                               weaponType=wtype, elemental=element or "None"))
    # One weapon every class can swing: it scales with STR, INT and DEX together.
    result.append(item("Weapon", "Traveller's Spear", "Beach", 30, "spear_01",
                       [line("Additional Attack", 60), line("Attack Percent", 10)], 90,
                       short="A spear any hand can use.", long="Scales with STR, INT and DEX together.", weaponType="Any", elemental="None"))
    return result


def armour():
    result = []
    for tier, (zone, level, word) in enumerate(ZONES):
        n = tier + 1
        for order, (kind, noun, icon, percent_line) in enumerate(ARMOUR):
            lines = [line("Additional Defence", 15 * n * n), line(percent_line, 3 * n), line("All Defence Percent", 2 * n)]
            if kind == "Robe":
                lines.append(line("Additional Vitality", 5 * n))
            if kind == "Greave":
                lines.append(line("Movement Speed", 0.2 * n))
            result.append(item(kind, f"{word} {noun}", zone, level,
                               icon.format(n=min(n, 4), g=min(n, 3), b=min(n, 2)), lines, 100 + 10 * n + order,
                               short=f"Armour from {REGION_OF_ZONE[zone]}.", long=f"Part of the {word} set."))
    return result


# Accessories are plain items; together they pass every accessory filter of the inventory screen.
ACCESSORIES = [
    ("Ring of Learning", "StartForest", 1, "ring_01", [line("Additional EXP", 10)], {}),
    ("Vampire Fang Amulet", "DeepForest", 10, "amulet_01", [line("Recover by Damage", 3)], {}),
    ("Band of Might", "StartForest", 1, "ring_02", [line("Additional Strength", 10), line("Strength Percent Point", 5)], {}),
    ("Band of Wisdom", "StartForest", 1, "ring_03", [line("Additional Intelligence", 10), line("Intelligence Percent Point", 5)], {}),
    ("Band of Focus", "StartForest", 1, "ring_04", [line("Additional Dexiterity", 10), line("Dexiterity Percent Point", 5)], {}),
    ("Heart Pendant", "DeepForest", 10, "amulet_02", [line("Additional Vitality", 15), line("Vitality Percent", 5)], {}),
    ("Tireless Belt", "DeepForest", 10, "belt_01", [line("Additional Endurance", 15), line("Endurance Percent", 5)], {}),
    ("Collector's Crown", "HiddenCave1", 20, "crown_01", [line("All Stat by Collection", 0.1, passive=True)], {"maxWornCount": 1}),
    ("Lucky Clover Charm", "StartForest", 1, "charm_01", [line("Additional Droprate", 15)], {}),
    ("Antidote Charm", "DeepForest", 10, "charm_02", [line("Additional Defence", 20)], {"tagResists": ["Poison"]}),
    ("Bone Ward", "HiddenCave1", 20, "charm_03", [line("Additional Defence", 40)], {"tagResists": ["Undead", "Cursed"]}),
    ("Ember Earring", "HiddenCave1", 20, "earring_01", [line("Base Fire Damage", 15)], {}),
    ("Tide Earring", "Beach", 30, "earring_02", [line("Base Water Damage", 15), line("Base Water Defence", 10)], {}),
    ("Gale Earring", "Beach", 30, "earring_03", [line("Base Air Damage", 15)], {}),
    ("Leaf Brooch", "DeepForest", 10, "amulet_03", [line("Base Nature Damage", 15), line("Base Nature Defence", 10)], {}),
    ("Prism Amulet", "Beach", 30, "amulet_04", [line("All Elemental Damage", 5), line("All Elemental Defence", 5)], {}),
    ("Merchant's Ring", "StartForest", 1, "ring_05", [line("Additional Gold Rate", 20)], {}),
    ("Swift Bracer", "DeepForest", 10, "bracer_01", [line("Movement Speed", 1), line("Combo Rate", 3)], {}),
    ("Keen Eye Belt", "HiddenCave1", 20, "belt_02", [line("Critical Rate", 5), line("Critical Damage", 20)], {}),
    # A lower exponent shrinks the mob-level term of the defence ratio: negative amounts protect.
    ("Stoneskin Charm", "Beach", 30, "shield_01", [line("Total Damage Reduction", 10), line("Defence Formula Exponential", -5)], {}),
    ("Scholar's Tome", "Beach", 30, "book_01", [line("Additional Stat Point", 1, passive=True)], {}),
    ("Reaper's Hourglass", "HiddenCave1", 20, "skull_01", [line("Delay Death", 1), line("Surpass Death", 1)], {}),
    ("Soul Lantern", "Beach", 30, "gem_05", [line("Soul Extract", 1, passive=True)], {}),
    # The later bosses keep souls of level 2.
    ("Soul Urn", "Beach", 30, "essence_01", [line("Soul Extract", 2, passive=True)], {}),
]


def accessories():
    result = []
    for order, (name, zone, level, icon, lines, extra) in enumerate(ACCESSORIES):
        result.append(item("Item", name, zone, level, icon, lines, 200 + order, max_stack=10,
                           short="An accessory.", long="Worn in an accessory slot.", **extra))
    return result


MATERIALS = [
    # name, zone, icon, price (0: only dropped)
    ("Slime Jelly", "StartForest", "slime_01", 5),
    ("Wolf Pelt", "StartForest", "hide_01", 0),
    ("Forest Herb", "StartForest", "herb_01", 3),
    ("Boar Tusk", "StartForest", "horn_01", 0),
    ("Oak Log", "DeepForest", "wood_01", 8),
    ("Bear Claw", "DeepForest", "claw_01", 0),
    ("Spider Silk", "DeepForest", "fabric_01", 0),
    ("Iron Ore", "HiddenCave1", "ore_01", 20),
    ("Bat Wing", "HiddenCave1", "wing_01", 0),
    ("Golem Core", "HiddenCave1", "crystal_01", 0),
    ("Sea Shell", "Beach", "shell_01", 15),
    ("Crab Carapace", "Beach", "scale_01", 0),
    ("Serpent Scale", "Beach", "scale_01", 0),
    ("Dragon Egg", "Beach", "egg_01", 0),
]

LEVEL_OF_ZONE = {zone: level for zone, level, _ in ZONES}


def materials():
    return [item("Material", name, zone, LEVEL_OF_ZONE[zone], icon, [], 300 + order, max_stack=100, price=price,
                 short="A crafting material.", long="Used by merchants and at the altar.")
            for order, (name, zone, icon, price) in enumerate(MATERIALS)]


def recipes():
    def craft(name, result, *ingredients):
        return {"kind": "Craft", "name": name, "result": result,
                "ingredients": [{"item": i, "quantity": q} for i, q in ingredients]}
    return [
        craft("Craft Forest Blade", "Forest Blade", ("Slime Jelly", 5), ("Wolf Pelt", 2)),
        craft("Craft Forest Rod", "Forest Rod", ("Slime Jelly", 5), ("Forest Herb", 3)),
        craft("Craft Forest Longbow", "Forest Longbow", ("Boar Tusk", 2), ("Wolf Pelt", 2)),
        craft("Craft Deepwood Mail", "Deepwood Mail", ("Oak Log", 4), ("Bear Claw", 2)),
        craft("Craft Cavern Blade", "Cavern Blade", ("Iron Ore", 6), ("Golem Core", 1)),
        craft("Craft Antidote Charm", "Antidote Charm", ("Forest Herb", 10), ("Spider Silk", 3)),
        craft("Craft Tide Earring", "Tide Earring", ("Sea Shell", 5), ("Serpent Scale", 2)),
        craft("Craft Lucky Clover Charm", "Lucky Clover Charm", ("Forest Herb", 8), ("Boar Tusk", 3)),
    ]


def build_items():
    return {"purpose": "Item", "assets": weapons() + armour() + accessories() + materials(),
            "sections": {"recipes": recipes()}}


def build_groups():
    sets = []
    for tier, (zone, level, word) in enumerate(ZONES):
        n = tier + 1
        pieces = [f"{word} {noun}" for _, noun, _, _ in ARMOUR]
        sets.append({"kind": "ItemSet", "name": word, "items": pieces, "itemSetEffects": [
            {"itemCount": 2, "itemAbilities": [line("Additional Defence", 20 * n)], "tagResists": []},
            {"itemCount": 4, "itemAbilities": [line("All Defence Percent Point", 5 * n), line("Additional Attack", 10 * n)],
             "tagResists": ["Poison"] if n >= 2 else []},
        ]})
    sets.append({"kind": "ItemSet", "name": "Elemental Jewels", "items": ["Ember Earring", "Tide Earring", "Gale Earring", "Leaf Brooch"],
                 "itemSetEffects": [
                     {"itemCount": 2, "itemAbilities": [line("All Elemental Damage", 5)], "tagResists": []},
                     {"itemCount": 3, "itemAbilities": [line("All Elemental Defence", 5)], "tagResists": []},
                     {"itemCount": 4, "itemAbilities": [line("All Elemental Damage", 10)], "tagResists": ["Cursed"]},
                 ]})
    # Only the best two of the primary-stat bands count together, ranked as listed.
    orders = [{"kind": "SuperiorOrder", "name": "Primary Bands", "maxItemCount": 2,
               "items": ["Band of Might", "Band of Wisdom", "Band of Focus"]},
              {"kind": "SuperiorOrder", "name": "Earrings", "maxItemCount": 1,
               "items": ["Gale Earring", "Tide Earring", "Ember Earring"]}]
    return {"purpose": "ItemGroup", "assets": sets + orders}

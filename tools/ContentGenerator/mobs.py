"""The mob package: mobs of every class and element for the first zones, with drop tables and tags, and their bosses."""


def enemy_skill(name, icon, cool_down, damage, element="None", prefix=""):
    return {"kind": "GeneralEnemyActiveSkill", "name": name, "skillSprite": "skills/" + icon, "skillCoolDown": cool_down,
            "isAttackSkill": True, "skillType": "Physical", "elementalType": element, "skillPercentDamage": damage,
            "damagePrefix": prefix}


ENEMY_SKILLS = [
    enemy_skill("Bite", "enemy_01", 2, 130),
    enemy_skill("Charge", "enemy_02", 3, 160, prefix="Charge!"),
    enemy_skill("Poison Spit", "enemy_03", 3, 140, "Nature"),
    enemy_skill("Gust", "enemy_04", 3, 140, "Air"),
    enemy_skill("Fire Breath", "enemy_05", 4, 180, "Fire"),
    enemy_skill("Water Jet", "enemy_06", 3, 150, "Water"),
    enemy_skill("Crushing Blow", "enemy_07", 5, 220, prefix="Crush!"),
    enemy_skill("Dark Bolt", "enemy_08", 4, 190),
]


ORDINARY_HP_RATE = 4
# Gold is what a run leaves to its class when it ends (a hundred gold a class level step): the
# curve's few dozen coins a fight would take a thousand runs to a second class level.
ORDINARY_GOLD_RATE = 3
# The EXP curve grows slower than the mobs' strength, so the later a mob's home the more of the
# curve it pays (exp_rate): enough to keep a hero who climbs zone by zone strong enough for the
# next one, while in the first zones, where levels are few, one fight still never doubles them.
# A mob's home is told by its own level: the start forest below 10, the deep forest below 20,
# the cave below 30, the beach above.
EXP_RATE_BY_HOME = {"start": 1, "deep": 2, "cave": 8, "beach": 12}


def home(lv):
    return "start" if lv < 10 else "deep" if lv < 20 else "cave" if lv < 30 else "beach"
# Weapons and armour a mob carries: one fight in twelve or so, and at the latest after twenty.
# Every weapon, piece of armour and accessory has a mob that carries it (the content lint holds to
# it): weapons and accessories the zones' mobs, the armour that completes a region's set its
# boss. Rows are only ever added at the end of a table, whose positions key the saved drop counters.
GEAR_DROP = 0.08


def elements(pairs):
    return [{"elemental": e, "amount": a} for e, a in pairs]


def drops(*rows):
    return [{"item": item, "probablity": p} for item, p in rows]


def mob(name, icon, cls, lv, description, damage=(), defence=(), skills=(), drop_rows=(), tags=(), kind="Mob", **fields):
    entry = {"kind": kind, "name": name, "mobSprite": "mobs/" + icon, "description": description, "mobClass": cls,
             "elementalDamage": elements(damage), "elementalDefence": elements(defence), "lv": lv, "difficulty": "normal",
             "skills": ["Enemy/" + s for s in skills], "dropTable": drops(*drop_rows), "tagList": list(tags)}
    if kind == "Mob":
        entry["minLv"] = max(1, lv - 2)
        entry["maxLv"] = lv + 2
        # The health curve alone lets a level-1 hero end its first fight before the mob acts;
        # four times the curve gives two or three blows at the pace the hero outgrows the zones.
        entry["hpRate"] = ORDINARY_HP_RATE
        entry["goldRate"] = ORDINARY_GOLD_RATE
        entry["expRate"] = EXP_RATE_BY_HOME[home(lv)]
    entry.update(fields)
    return entry


def boss(name, icon, cls, lv, description, souls, soul_lv, progression, **kw):
    kw.setdefault("expRate", 1)
    return mob(name, icon, cls, lv, description, kind="Boss", soulLv=soul_lv, progressionLevel=progression,
               elementalSoulDrops=[{"elementalType": e, "count": c} for e, c in souls], hpRate=ORDINARY_HP_RATE, goldRate=10, **kw)


def build():
    mobs = [
        # Start forest, levels 1-9
        mob("Green Slime", "slime", "Warrior", 1, "A wobbling blob of forest jelly.", defence=[("Nature", 5)],
            drop_rows=[("Slime Jelly", 0.3), ("Forest Herb", 0.1), ("Forest Orb", GEAR_DROP), ("Merchant's Ring", 0.01)], tags=["Slime"]),
        mob("Grey Wolf", "wolf", "Archer", 3, "Hunts in packs at the forest edge.", skills=["Bite"],
            drop_rows=[("Wolf Pelt", 0.2), ("Forest Blade", GEAR_DROP), ("Forest Crossbow", GEAR_DROP), ("Band of Focus", 0.01)], tags=["Beast"]),
        mob("Wild Boar", "boar", "Warrior", 5, "Charges anything that moves.", skills=["Charge"],
            drop_rows=[("Boar Tusk", 0.2), ("Forest Mail", GEAR_DROP), ("Forest Axe", GEAR_DROP), ("Band of Might", 0.01)], tags=["Beast"]),
        mob("Spore Cap", "mushroom", "Mage", 4, "Its spores sting the lungs.", damage=[("Nature", 10)], defence=[("Nature", 10)],
            skills=["Poison Spit"], drop_rows=[("Forest Herb", 0.25), ("Forest Rod", GEAR_DROP), ("Band of Wisdom", 0.01)], tags=["Plant", "Poison"]),
        mob("Forest Fairy", "air_fairy", "Mage", 6, "Giggles on the wind.", damage=[("Air", 12)], skills=["Gust"],
            drop_rows=[("Lucky Clover Charm", 0.01), ("Forest Longbow", GEAR_DROP), ("Ring of Learning", 0.01)], tags=["Fairy"]),
        # Deep forest, levels 10-19
        mob("Brown Bear", "bear", "Warrior", 12, "Guards its honey fiercely.", skills=["Crushing Blow"],
            drop_rows=[("Bear Claw", 0.2), ("Deepwood Blade", GEAR_DROP), ("Heart Pendant", 0.01)], tags=["Beast"]),
        mob("Web Spinner", "spider", "Archer", 11, "Drops from the canopy.", damage=[("Nature", 15)], skills=["Poison Spit"],
            drop_rows=[("Spider Silk", 0.2), ("Deepwood Longbow", GEAR_DROP), ("Vampire Fang Amulet", 0.01)], tags=["Insect", "Poison"]),
        mob("Old Treant", "treant", "Mage", 15, "Older than the paths.", damage=[("Nature", 20)], defence=[("Nature", 20), ("Water", 10)],
            drop_rows=[("Oak Log", 0.3), ("Deepwood Rod", GEAR_DROP), ("Deepwood Orb", GEAR_DROP), ("Tireless Belt", 0.01)], tags=["Plant"]),
        mob("Man-Eater", "carnivorous_plant", "Warrior", 14, "Smells sweet. Do not get close.", damage=[("Nature", 15)], skills=["Bite"],
            drop_rows=[("Forest Herb", 0.3), ("Leaf Brooch", 0.01), ("Deepwood Axe", GEAR_DROP)], tags=["Plant", "Poison"]),
        mob("Night Owl", "owl", "Archer", 13, "Sees every move in the dark.", damage=[("Air", 15)], skills=["Gust"],
            drop_rows=[("Spider Silk", 0.1), ("Deepwood Crossbow", GEAR_DROP), ("Swift Bracer", 0.01)], tags=["Beast"]),
        # Hidden cave, levels 20-29
        mob("Cave Bat", "bat", "Archer", 21, "Shrieks before it dives.", damage=[("Air", 15)], skills=["Gust"],
            drop_rows=[("Bat Wing", 0.25), ("Cavern Longbow", GEAR_DROP), ("Keen Eye Belt", 0.01)], tags=["Beast"]),
        mob("Rock Golem", "rock_golem", "Warrior", 25, "Slow, heavy and patient.", defence=[("Fire", 20), ("Air", 20)],
            skills=["Crushing Blow"], drop_rows=[("Iron Ore", 0.3), ("Golem Core", 0.05), ("Cavern Axe", GEAR_DROP)], tags=["Construct"],
            integratedElementalDefence=15),
        mob("Restless Bones", "skeleton", "Warrior", 23, "Rattles through the tunnels.", skills=["Charge"],
            drop_rows=[("Iron Ore", 0.15), ("Bone Ward", 0.01), ("Cavern Blade", GEAR_DROP)], tags=["Undead", "Cursed"]),
        mob("Flame Imp", "fire_elemental", "Mage", 26, "A spark with a grudge.", damage=[("Fire", 25)], defence=[("Fire", 30)],
            skills=["Fire Breath"], drop_rows=[("Ember Earring", 0.01), ("Cavern Orb", GEAR_DROP), ("Cavern Rod", GEAR_DROP)], tags=["Elemental"]),
        mob("Cave Goblin", "goblin", "Archer", 22, "Steals from travellers.", skills=["Bite"],
            drop_rows=[("Iron Ore", 0.2), ("Cavern Crossbow", GEAR_DROP), ("Collector's Crown", 0.01)], tags=["Goblin"]),
        # Beach, levels 30-39
        mob("Shore Crab", "crab", "Warrior", 31, "Snaps at ankles.", defence=[("Water", 20)], skills=["Bite"],
            drop_rows=[("Crab Carapace", 0.25), ("Sea Shell", 0.2), ("Stoneskin Charm", 0.01)], tags=["Beast"]),
        mob("Jellyfish", "jellyfish", "Mage", 32, "Drifts in the shallows.", damage=[("Water", 25)], skills=["Water Jet"],
            drop_rows=[("Sea Shell", 0.25), ("Tide Orb", GEAR_DROP), ("Tide Rod", GEAR_DROP)], tags=["Poison"]),
        mob("Lizardman Scout", "lizardman", "Archer", 34, "Throws spears from the dunes.", damage=[("Water", 10)], skills=["Charge"],
            drop_rows=[("Serpent Scale", 0.1), ("Tide Longbow", GEAR_DROP), ("Traveller's Spear", GEAR_DROP)], tags=["Reptile"]),
        mob("Harpy", "harpy", "Archer", 35, "Screams from the cliffs.", damage=[("Air", 25)], skills=["Gust"],
            drop_rows=[("Gale Earring", 0.01), ("Tide Crossbow", GEAR_DROP)], tags=["Beast"]),
        mob("Sea Serpent", "sea_serpent", "Mage", 37, "Coils beneath the waves.", damage=[("Water", 30)], defence=[("Water", 30)],
            skills=["Water Jet", "Bite"], drop_rows=[("Serpent Scale", 0.2), ("Tide Blade", GEAR_DROP), ("Tide Axe", GEAR_DROP)], tags=["Reptile"]),
        # A hard variant for the difficulty filter of the statistics pages.
        mob("Elder Slime", "slime", "Warrior", 41, "The green slime, grown old and angry.", defence=[("Nature", 15)],
            drop_rows=[("Slime Jelly", 0.5)], tags=["Slime"], difficulty="hard", hpRate=2 * ORDINARY_HP_RATE, atkRate=2, expRate=1),
    ]
    # Souls pay for perks (2, 3, 5, 10, 20 by tier), and each boss grants its souls once: together
    # the bosses give each element ten, enough for a path to the tree's third tier. A boss's level
    # is the one it has on the normal maps; the hard maps scale their bosses to the zone they stand in.
    bosses = [
        boss("Slime King", "slime_king", "Warrior", 10, "Crowned in jelly, he walls the road to Duskwood Glade with more of it.", [("Nature", 6)], 1, 1,
             defence=[("Nature", 15)], skills=["Crushing Blow"], drop_rows=[("Slime Jelly", 1.0), ("Forest Cap", 0.3), ("Forest Gloves", 0.2), ("Forest Boots", 0.2)], tags=["Slime"], expRate=0.3),
        boss("Elder Treant", "treant", "Mage", 90, "The thicket's oldest tree. Its roots seal the way into the Hidden Cave.", [("Nature", 4), ("Water", 4)], 1, 2,
             damage=[("Nature", 25)], defence=[("Nature", 25)], skills=["Poison Spit", "Crushing Blow"],
             drop_rows=[("Oak Log", 1.0), ("Deepwood Mail", 0.3), ("Leaf Brooch", 0.1), ("Deepwood Gloves", 0.2), ("Deepwood Boots", 0.2)], tags=["Plant"], expRate=3),
        boss("Dire Wolf", "direwolf", "Archer", 80, "The grey leader of the pack. In the hard world it rules the Hollow and holds the road to Duskwood Glade.", [("Air", 6), ("Nature", 4)], 1, 5,
             damage=[("Air", 20)], skills=["Bite", "Gust"], drop_rows=[("Wolf Pelt", 1.0), ("Deepwood Cap", 0.3)], tags=["Beast"], difficulty="hard", expRate=2),
        boss("Cave Troll", "troll", "Warrior", 950, "Lord of the Hidden Cave. It sits on the rockfall that hides the way to the Tide Coast.", [("Fire", 10), ("Air", 4)], 2, 3,
             damage=[("Fire", 20)], defence=[("Fire", 20)], skills=["Crushing Blow", "Fire Breath"],
             drop_rows=[("Golem Core", 1.0), ("Cavern Mail", 0.3), ("Reaper's Hourglass", 0.1), ("Cavern Cap", 0.2), ("Cavern Gloves", 0.2), ("Cavern Boots", 0.2)], tags=["Giant"], expRate=30),
        boss("Kraken", "kraken", "Mage", 2500, "The coast's drowned nightmare. Beating it opens the hard world.", [("Water", 10)], 2, 4,
             damage=[("Water", 35)], defence=[("Water", 35)], skills=["Water Jet", "Crushing Blow"],
             drop_rows=[("Dragon Egg", 0.5), ("Tide Mail", 0.3), ("Soul Urn", 0.05), ("Tide Gloves", 0.2), ("Tide Boots", 0.2), ("Scholar's Tome", 0.1)], tags=["Beast"], expRate=40),
        boss("Elder Kraken", "kraken", "Mage", 70000, "The Kraken's elder, under the reef of the hard world. It keeps the Soul Lantern that opens the Void.",
             [("Water", 6), ("Air", 6)], 2, 6, damage=[("Water", 45)], defence=[("Water", 45)], skills=["Water Jet", "Crushing Blow", "Dark Bolt"],
             drop_rows=[("Soul Lantern", 0.35), ("Soul Urn", 0.2), ("Dragon Egg", 1.0)], tags=["Beast"], difficulty="hard", expRate=40),
        # Woken by a carapace thrown into the coast's rock pool, once a run: a fight that costs no energy.
        boss("Ancient Crab", "crab", "Warrior", 1800, "Asleep under the rock pool for an age, and angry to be woken.", [("Water", 4)], 1, 0,
             defence=[("Water", 30)], skills=["Bite", "Crushing Blow"], drop_rows=[("Sea Shell", 1.0), ("Prism Amulet", 0.15), ("Tide Cap", 0.2)], tags=["Beast"], expRate=20),
    ]
    # The fairy field's four guardians, one per element; the hard field has its own stronger four.
    fairies = [("Air", "Archer", "Gust", "Gale Earring", "Laughs from every side at once."),
               ("Fire", "Mage", "Fire Breath", "Ember Earring", "Dances in a ring of embers."),
               ("Nature", "Warrior", "Poison Spit", "Leaf Brooch", "Tends the field's wild flowers."),
               ("Water", "Mage", "Water Jet", "Sea Shell", "Sings by the field's spring.")]
    for element, cls, skill, item, description in fairies:
        for suffix, lv, soul_lv, progression, difficulty in (("", 230, 1, 2, "normal"), (" [Hard]", 2000, 2, 5, "hard")):
            bosses.append(boss(element + " Fairy" + suffix, element.lower() + "_fairy", cls, lv, description, [(element, 3)], soul_lv, progression,
                               damage=[(element, 20)], defence=[(element, 20)], skills=[skill], drop_rows=[(item, 0.3)], tags=["Fairy"],
                               difficulty=difficulty, expRate=15))
    return {"purpose": "Mob", "assets": mobs + bosses, "sections": {"enemySkills": ENEMY_SKILLS}}

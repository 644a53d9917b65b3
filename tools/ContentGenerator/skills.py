"""The skill package: every skill kind for each class, the elemental perk skills, and the battle effects they and the battle use."""

ELEMENTS = ["Air", "Nature", "Fire", "Water"]
# The element each one beats.
BEATS = {"Air": "Water", "Water": "Fire", "Fire": "Nature", "Nature": "Air"}


def ability(name, amount, target=True):
    return {"abilityData": {"ability": name, "amount": amount}, "target": target}


def effect(kind, name, icon, duration, abilities):
    return {"kind": kind, "name": name, "effectIcon": "skills/" + icon, "duration": duration, "level": 1, "abilities": abilities}


def battle_effects():
    buffs = [
        effect("Buff", "War Cry", "buff_01", 3, [ability("Attack Percent", 20)]),
        effect("Buff", "Arcane Focus", "buff_02", 3, [ability("Attack Percent", 15), ability("Critical Rate", 10)]),
        effect("Buff", "Hawk Eye", "buff_03", 3, [ability("Critical Rate", 15), ability("Critical Damage", 20)]),
        effect("Buff", "Iron Skin", "buff_04", 4, [ability("All Defence Percent", 20)]),
    ]
    # The battle lays these on the character: the reaper as the fight drags on, the others when the
    # mob's element beats one the character attacks with.
    debuffs = [effect("Debuff", "Death Reaper", "reaper", 999,
                      [ability("Attack Percent", -15), ability("All Defence Percent", -15), ability("Total Damage Reduction", -10)])]
    # The disadvantage of an element falls on a character attacking with the element it beats:
    # that attack weakens and the mob's element hits harder.
    for element in ELEMENTS:
        debuffs.append(effect("Debuff", f"{element} Disadvantage", "weak_" + element.lower(), 999,
                              [ability(f"Base {BEATS[element]} Damage", -20), ability(f"Base {element} Defence", -20)]))
    return buffs + debuffs


def character(kind, name, cls, icon, description, required, **fields):
    entry = {"kind": kind, "name": name, "skillSprite": "skills/" + icon, "targetCharacterClassType": cls,
             "elementalType": fields.pop("elementalType", "None"), "upgradeCost": fields.pop("upgradeCost", 1),
             "defaultUpgradeCount": fields.pop("defaultUpgradeCount", 0), "maxUpgradeCount": fields.pop("maxUpgradeCount", 10),
             "requiredLevel": required, "skillDescription": description, "isClassSkill": fields.pop("isClassSkill", True)}
    entry.update(fields)
    return entry


def active(kind, name, cls, icon, description, required, damage, cool_down, mana, skill_type, **fields):
    return character(kind, name, cls, icon, description, required, skillCoolDown=cool_down, manaCost=mana,
                     isAttackSkill=damage > 0, skillType=skill_type, skillPercentDamage=damage, **fields)


CLASSES = [
    # class, skill type, stat line, names of: basic, strike, multi, drain, buff, heal, mana, passive, low hp, elemental
    ("Warrior", "Physical", "Strength", ["Slash", "Cleave", "Whirlwind Strikes", "Blood Edge", "Battle Shout", "Second Wind",
                                         "Deep Breath", "Weapon Mastery", "Last Stand", "Flame Tempered"],
     ["strike_01", "strike_02", "multi_01", "drain_01", "buff_01", "heal_01", "mana_01", "passive_01", "passive_02", "passive_03"],
     "War Cry", "Fire"),
    ("Mage", "Magical", "Intelligence", ["Magic Bolt", "Arcane Blast", "Meteor Swarm", "Life Siphon", "Focus Mind", "Mend",
                                         "Mana Well", "Spell Mastery", "Mana Shield", "Tidecaller"],
     ["spell_01", "spell_02", "multi_02", "drain_02", "buff_02", "heal_02", "mana_02", "passive_04", "passive_05", "passive_06"],
     "Arcane Focus", "Water"),
    ("Archer", "Physical", "Dexiterity", ["Quick Shot", "Piercing Arrow", "Arrow Rain", "Leeching Arrow", "Eagle Sight", "Field Dressing",
                                          "Steady Breath", "Bow Mastery", "Evasive Instinct", "Windrunner"],
     ["arrow_01", "arrow_02", "multi_03", "drain_03", "buff_03", "heal_03", "mana_01", "passive_07", "passive_08", "passive_01"],
     "Hawk Eye", "Air"),
]

# What each class's skills say, in the order of the names above; each class tells its own way of fighting.
DESCRIPTIONS = {
    "Warrior": ["A plain sword cut that never tires.", "A heavy two-handed blow.", "Spins through the foe in three cuts.",
                "A cut that heals by part of the damage dealt.", "A war cry that raises the attack for a few turns.",
                "Catches a second wind and restores health.", "Steadies the breath and restores mana.",
                "Always active: more STR and attack.", "Below a third of the health: takes less damage and dodges more.",
                "Against mobs that deal Fire: more Fire defence and critical damage."],
    "Mage": ["A plain bolt of force that never tires.", "A burst of raw arcane power.", "Calls down three burning stones.",
             "Draws the foe's life: heals by part of the damage dealt.", "Focuses the mind: more attack and critical rate for a few turns.",
             "Knits the wounds and restores health.", "Draws on a deep well and restores mana.",
             "Always active: more INT and attack.", "Below a third of the health: a shield of mana softens blows and helps to dodge.",
             "Against mobs that deal Water: more Water defence and critical damage."],
    "Archer": ["A plain arrow that never tires.", "An arrow drawn to the ear that hits hard.", "Looses three arrows at once.",
               "A barbed arrow that heals by part of the damage dealt.", "A hawk's eye: more critical rate and damage for a few turns.",
               "Binds the wounds and restores health.", "Slows the breath and restores mana.",
               "Always active: more DEX and attack.", "Below a third of the health: takes less damage and dodges more.",
               "Against mobs that deal Air: more Air defence and critical damage."],
}


def class_skills():
    result = []
    for cls, skill_type, stat, names, icons, buff, element in CLASSES:
        basic, strike, multi, drain, buff_skill, heal, mana, passive, low_hp, elemental = names
        i_basic, i_strike, i_multi, i_drain, i_buff, i_heal, i_mana, i_passive, i_low, i_elem = icons
        d_basic, d_strike, d_multi, d_drain, d_buff, d_heal, d_mana, d_passive, d_low, d_elem = DESCRIPTIONS[cls]
        result += [
            active("BasicAttackSkill", basic, cls, i_basic, d_basic, 1, 1.0, 0, 0, skill_type,
                   defaultUpgradeCount=1, maxUpgradeCount=1, upgradeCost=0),
            active("GeneralSkill", strike, cls, i_strike, d_strike, 1, 1.6, 2, 3, skill_type),
            active("MultipleAssultSkill", multi, cls, i_multi, d_multi, 5, 0.8, 3, 5, skill_type,
                   damagePercentList=[0.6, 0.7, 0.9]),
            active("DrainSkill", drain, cls, i_drain, d_drain, 8, 1.2, 3, 4, skill_type, percentage=0.3),
            active("GeneralBuffSkill", buff_skill, cls, i_buff, d_buff, 3, 0.5, 5, 4, skill_type, buffList=[buff]),
            active("RegenerateHPSkill", heal, cls, i_heal, d_heal, 6, 0.0, 6, 5, skill_type, percentage=0.25),
            active("RegenerateManaSkill", mana, cls, i_mana, d_mana, 4, 0.0, 6, 0, skill_type, percentage=0.3),
            character("GeneralPassiveSkill", passive, cls, i_passive, d_passive, 2,
                      skillAbilities=[ability(f"{stat} Percent Point", 2), ability("Attack Percent Point", 2)]),
            character("LowHPPassiveSkill", low_hp, cls, i_low, d_low, 10, ratio=0.33,
                      skillAbilities=[ability("Total Damage Reduction", 5), ability("Avoid Rate", 3)]),
            # Mobs that deal an element mostly resist it too: the passive guards against it instead.
            character("ElementalConditionedPassiveSkill", elemental, cls, i_elem, d_elem, 12,
                      elemental=element, skillAbilities=[ability(f"Base {element} Defence", 10), ability("Critical Damage", 5)]),
        ]
    return result


# Five tiers per element: the skills of the elemental trees, for every class.
PERKS = {
    "Air": ["Gale Slash", "Tailwind", "Wind Veil", "Storm Wall", "Zephyr", "Sky Piercer", "Eye of the Storm", "Cyclone"],
    "Nature": ["Thorn Lash", "Sharp Thorns", "Barkskin", "Entangle", "Bloom", "Venom Sap", "Ancient Roots", "Wrath of the Wild"],
    "Fire": ["Ember Strike", "Kindling", "Ash Skin", "Flame Ward", "Smoulder", "Wildfire", "Molten Core", "Inferno"],
    "Water": ["Tide Crash", "Riptide", "Still Waters", "Ice Barrier", "Undertow", "Deep Current", "Frozen Heart", "Maelstrom"],
}


def article(word):
    return "An" if word[0] in "AEIOU" else "A"


def perk_icon(element, category):
    return f"perk_{element.lower()}_{category}"


def perk_skills():
    result = []
    for element, (t0, t1a, t1b, t2a, t2b, t3a, t3b, t4) in PERKS.items():
        common = dict(isClassSkill=False, elementalType=element, maxUpgradeCount=5)
        result += [
            active("GeneralSkill", t0, "None", perk_icon(element, "offensive"), f"{article(element)} {element} strike.", 1, 1.4, 2, 3, "Magical", **common),
            character("GeneralPassiveSkill", t1a, "None", perk_icon(element, "damage_passive"), f"More {element} damage.", 1,
                      skillAbilities=[ability(f"Base {element} Damage", 5)], **common),
            character("GeneralPassiveSkill", t1b, "None", perk_icon(element, "defence_passive"), f"More {element} defence.", 1,
                      skillAbilities=[ability(f"Base {element} Defence", 5)], **common),
            active("GeneralBuffSkill", t2a, "None", perk_icon(element, "defensive"), "Hardens the skin for a few turns.", 1, 0.3, 6, 5, "Magical",
                   buffList=["Iron Skin"], **common),
            character("GeneralPassiveSkill", t2b, "None", perk_icon(element, "utility"), "Steadier in long fights.", 1,
                      skillAbilities=[ability("Recover by HP", 1), ability("Avoid Rate", 2)], **common),
            character("GeneralPassiveSkill", t3a, "None", perk_icon(element, "damage_passive"), f"Much more {element} damage.", 1,
                      skillAbilities=[ability(f"Base {element} Damage", 10), ability("Critical Damage", 5)], **common),
            character("GeneralPassiveSkill", t3b, "None", perk_icon(element, "defence_passive"), f"Much more {element} defence.", 1,
                      skillAbilities=[ability(f"Base {element} Defence", 10), ability("Total Damage Reduction", 3)], **common),
            active("MultipleAssultSkill", t4, "None", perk_icon(element, "offensive"), f"A storm of {element}.", 1, 0.9, 5, 8, "Magical",
                   damagePercentList=[0.8, 0.8, 1.0, 1.2], **common),
        ]
    return result


def build():
    return {"purpose": "Skill", "assets": class_skills() + perk_skills(), "sections": {"battleEffects": battle_effects()}}


# Each tree's own shape: per tier, the ring's turn in degrees and its slots as (category, perk index, the earlier
# slots it needs as (tier, order)). Perk indexes follow PERKS: 0 strike, 1 and 5 damage passives, 2 and 6 defence
# passives, 3 the defensive buff, 4 the utility passive, 7 the storm. Neighbouring rings are closer than a
# perk's plate is wide, so their slots keep apart by angle.
TREE_LAYOUTS = {
    # Air spreads wide early and narrows to the storm.
    "Air": [(90, [("Offensive", 0, [])]),
            (30, [("DamagePassive", 1, [(0, 0)]), ("DefencePassive", 2, [(0, 0)]), ("Supportive", 4, [(0, 0)])]),
            (0, [("DamagePassive", 5, [(1, 0)]), ("Defensive", 3, [(1, 1)])]),
            (90, [("DefencePassive", 6, [(2, 1)])]),
            (270, [("Offensive", 7, [(2, 0), (3, 0)])])],
    # Nature grows from one root into a wide crown.
    "Nature": [(270, [("Offensive", 0, [])]),
               (230, [("DefencePassive", 2, [(0, 0)])]),
               (60, [("DamagePassive", 1, [(1, 0)]), ("Defensive", 3, [(1, 0)]), ("Supportive", 4, [(1, 0)])]),
               (30, [("DamagePassive", 5, [(2, 0)]), ("DefencePassive", 6, [(2, 1), (2, 2)])]),
               (90, [("Offensive", 7, [(3, 0), (3, 1)])])],
    # Fire runs at the strongest strikes and leaves the guard for last.
    "Fire": [(0, [("Offensive", 0, [])]),
             (90, [("DamagePassive", 1, [(0, 0)]), ("Supportive", 4, [(0, 0)])]),
             (45, [("DamagePassive", 5, [(1, 0)]), ("DefencePassive", 2, [(1, 1)])]),
             (135, [("Defensive", 3, [(2, 1)])]),
             (0, [("Offensive", 7, [(2, 0)]), ("DefencePassive", 6, [(3, 0)])])],
    # Water keeps two even streams, crossing at every tier.
    "Water": [(90, [("Offensive", 0, [])]),
              (0, [("DefencePassive", 2, [(0, 0)]), ("DamagePassive", 1, [(0, 0)])]),
              (90, [("Defensive", 3, [(1, 1)]), ("Supportive", 4, [(1, 0)])]),
              (0, [("DefencePassive", 6, [(2, 1)]), ("DamagePassive", 5, [(2, 0)])]),
              (135, [("Offensive", 7, [(3, 0), (3, 1)])])],
}
COLOURS = {"Air": "#BFE8F0", "Nature": "#7CC46A", "Fire": "#F0743C", "Water": "#4C8EF0"}


def build_trees():
    trees = []
    for element, perks in PERKS.items():
        tiers = []
        for t, (angle, slots) in enumerate(TREE_LAYOUTS[element]):
            elements = [{"category": category, "skill": f"None/{perks[perk_index]}", "upgradeCount": 1 + t,
                         "dependency": [{"tier": d_tier, "order": d_order} for d_tier, d_order in needs]}
                        for category, perk_index, needs in slots]
            tiers.append({"radius": 90 + 85 * t, "angleOffset": angle, "elements": elements})
        low = element.lower()
        trees.append({"kind": "ElementalTree", "name": f"{element} Tree", "elemental": element, "tiers": tiers,
                      "mainIcon": "elements/" + low, "offensiveSkillIcon": "skills/" + perk_icon(element, "offensive"),
                      "damagePassiveIcon": "skills/" + perk_icon(element, "damage_passive"),
                      "defensiveSkillIcon": "skills/" + perk_icon(element, "defensive"),
                      "defencePassiveIcon": "skills/" + perk_icon(element, "defence_passive"),
                      "utilitySkillIcon": "skills/" + perk_icon(element, "utility"),
                      "orbitColor": COLOURS[element], "lineCoilor": COLOURS[element] + "AA"})
    return {"purpose": "ElementalTree", "assets": trees}

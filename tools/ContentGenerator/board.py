"""The notice-board package: the three tutorial pages the first run opens, and a few information pages."""


def section(name, category, order, title, description, content):
    return {"kind": "BoardSection", "name": name, "category": category, "order": order,
            "sectionTitle": title, "description": description, "content": content}


def build():
    return {"purpose": "BoardSection", "assets": [
        section("tutorial000", "Tutorial", 0, "Walking", "How to move around the world.",
                "Touch and hold anywhere on the field to walk towards your finger. Walking costs stamina; "
                "stamina comes back after every battle, fully after a win. "
                "Press Encounter to fight a mob of the zone you stand in."),
        section("tutorial001", "Tutorial", 1, "Battles", "How fights start and play out.",
                "Press Encounter while you stand in a zone to meet one of its mobs; walking into a boss fights the boss. "
                "Press Start and the battle plays out on its own: your skills fire from their slots when they are ready. "
                "Every battle costs energy; when energy runs out you can walk and fight no more, and the run is over."),
        section("tutorial002", "Tutorial", 2, "Growing stronger", "Stats, items and skills.",
                "Each level gives stat points to spend on STR, INT, DEX, VIT and END. Equip the items mobs drop, "
                "learn class skills with class points and unlock elemental perks with the souls bosses leave behind."),
        section("info000", "GeneralInformation", 0, "Elements", "Which element beats which.",
                "Air beats Water, Nature beats Air, Fire beats Nature and Water beats Fire. "
                "Attacking with the stronger element deals more damage."),
        section("info001", "GeneralInformation", 1, "Item sets", "Wearing pieces together.",
                "Pieces of one set give extra bonuses once you wear enough of them. Every reached tier counts."),
        section("info002", "SpecialInformation", 0, "The death reaper", "Why long fights go wrong.",
                "From turn 70 on the death reaper weakens you every twenty turns. At turn 150 the fight is lost."),
        section("quest000", "Quest", 0, "The Slime King", "A boss of Verdmoor Valley.",
                "Something large and green rules the clearing in the Hollow, north of the camp. Defeat it to earn its soul "
                "and open the road to Duskwood Glade."),
    ]}

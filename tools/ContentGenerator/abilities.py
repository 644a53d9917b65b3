"""The ability package: every statistic the game reads, with the kind and dependencies that give it sensible numbers."""


def dep(name, multiplier=1.0):
    return {"ability": name, "multiplier": multiplier}


def asset(kind, name, desc, **fields):
    return {"kind": kind, "name": name, "desc": desc, **fields}


def primary(name, short, percent):
    """A primary stat: raw points plus flat additions, raised by percentage points and compounded by percentages."""
    base = {"additionalStatDependency": [f"Additional {name}"], "percentPointStatDependency": [f"{name} Percent Point"]}
    if percent:
        base["percentStatDependency"] = [f"{name} Percent"]
    assets = [
        asset("AdditionalStat", f"Additional {name}", "+{0:N0} " + short, additionalStatDependency=[dep("All Stat")]),
        asset("PercentPointStat", f"{name} Percent Point", "+{0}% " + short),
    ]
    if percent:
        assets.append(asset("PercentStat", f"{name} Percent", "+{0}% " + short + " (compound)"))
    assets.append(asset("BaseStat", name, "+{0:N0} " + short, **base))
    return assets


def defence(name, short):
    return [
        asset("AdditionalStat", f"Additional {name}", "+{0:N0} " + short),
        asset("PercentPointStat", f"{name} Percent Point", "+{0}% " + short,
              percentPointStatDependency=["All Defence Percent Point"]),
        asset("BaseStat", name, "+{0:N0} " + short, additionalStatDependency=[f"Additional {name}"],
              percentPointStatDependency=[f"{name} Percent Point"], percentStatDependency=["All Defence Percent"]),
    ]


def rate(name, short, additional, multiplier):
    """A rate in percent: additive rates summed, then scaled by multiplicative factors."""
    return [
        asset("AdditionalRateStat", additional, "+{0}% " + short),
        asset("MultiplyRateStat", multiplier, "x{0} " + short),
        asset("BaseRateStat", name, "+{0}% " + short, additionalRateDependency=[additional], multipliyRateDependency=[multiplier]),
    ]


ELEMENTS = ["Air", "Nature", "Fire", "Water"]


def build():
    assets = [
        asset("AdditionalStat", "All Stat", "+{0:N0} All Stats", additionalStatDependency=[dep("All Stat by Collection")]),
        asset("AllStatByCollection", "All Stat by Collection", "+{0} All Stats per item collected"),
    ]
    assets += primary("Strength", "STR", percent=False)
    assets += primary("Intelligence", "INT", percent=False)
    assets += primary("Dexiterity", "DEX", percent=False)
    assets += primary("Vitality", "VIT", percent=True)
    assets += primary("Endurance", "END", percent=True)

    assets += [
        asset("AdditionalStat", "Additional Attack", "+{0:N0} Attack"),
        asset("PercentPointStat", "Attack Percent Point", "+{0}% Attack"),
        asset("PercentStat", "Attack Percent", "+{0}% Attack (compound)"),
        asset("BaseStat", "Attack", "+{0:N0} Attack", additionalStatDependency=["Additional Attack"],
              percentPointStatDependency=["Attack Percent Point"], percentStatDependency=["Attack Percent"]),
        asset("PercentPointStat", "All Defence Percent Point", "+{0}% All Defences"),
        asset("PercentStat", "All Defence Percent", "+{0}% All Defences (compound)"),
    ]
    assets += defence("Defence", "Defence")
    assets += defence("Melee Defence", "Melee Defence")
    assets += defence("Magical Defence", "Magical Defence")
    assets += defence("Ranged Defence", "Ranged Defence")

    assets += rate("EXP", "EXP", "Additional EXP", "EXP Multiplier")
    assets += rate("Base Gold Rate", "Gold", "Additional Gold Rate", "Gold Rate Multiplier")
    assets += rate("Base Droprate", "Drop Rate", "Additional Droprate", "Droprate Multiplier")

    assets += [
        # Endurance carries the walk: each point adds to the stamina pool on top of the base 10.
        asset("AdditionalStat", "Stamina", "+{0:N0} Stamina", additionalStatDependency=[dep("Endurance", 1.0)]),
        asset("AdditionalStat", "Movement Speed", "+{0} Movement Speed"),
        asset("AdditionalRateStat", "Critical Rate", "+{0}% Critical Rate"),
        asset("AdditionalRateStat", "Critical Damage", "+{0}% Critical Damage"),
        asset("AdditionalRateStat", "Avoid Rate", "+{0}% Avoid Rate"),
        asset("AdditionalRateStat", "Avoid Damage", "+{0}% Counter on Avoid"),
        asset("AdditionalRateStat", "Combo Rate", "+{0}% Combo Rate"),
        asset("AdditionalRateStat", "Reflect Damage", "+{0}% Reflect Damage"),
        asset("AdditionalRateStat", "Additional Stat Point", "+{0:N0} Stat Points per Level"),
        asset("AdditionalRateStat", "Recover by Damage", "+{0}% Lifesteal"),
        asset("AdditionalRateStat", "Recover by HP", "+{0}% HP Recovery per Turn"),
        asset("DefenceBreakStat", "Total Damage Reduction", "+{0}% Damage Reduction"),
        asset("DefenceBreakStat", "Defence Break", "+{0}% Defence Break"),
        asset("OverwriteStat", "Defence Formula Exponential", "{0}% Defence Exponent"),
        asset("AdditionalStat", "Additional Max Defence", "+{0}% Max Defence"),
        asset("AdditionalRateStat", "Delay Death", "Delay Death +{0:N0}"),
        asset("AdditionalRateStat", "Surpass Death", "Surpass Death +{0:N0}"),
        asset("OverwriteStat", "Soul Extract", "Soul Extract Lv.{0:N0}"),
        asset("AdditionalStat", "All Elemental Damage", "+{0}% Elemental Damage"),
        asset("AdditionalStat", "All Elemental Defence", "+{0}% Elemental Defence"),
    ]
    for element in ELEMENTS:
        assets.append(asset("AdditionalStat", f"Base {element} Damage", "+{0}% " + element + " Damage",
                            additionalStatDependency=[dep("All Elemental Damage")]))
        assets.append(asset("AdditionalStat", f"Base {element} Defence", "+{0}% " + element + " Defence",
                            additionalStatDependency=[dep("All Elemental Defence")]))
    return {"purpose": "Ability", "assets": assets}

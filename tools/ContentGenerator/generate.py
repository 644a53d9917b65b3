"""Writes the regular content tables into content/packages/ and the load order into content/content.json.

The committed JSON is the source of truth; this script only saves typing. Run: python3 tools/ContentGenerator/generate.py
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))

import abilities  # noqa: E402
import board  # noqa: E402
import items  # noqa: E402
import mobs  # noqa: E402
import skills  # noqa: E402

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
CONTENT = os.path.join(ROOT, "content")


def write(relative, document):
    path = os.path.join(CONTENT, relative)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        json.dump(document, f, indent=2, ensure_ascii=False)
        f.write("\n")


PACKAGES = [
    ("packages/Ability.json", "Ability", abilities.build),
    ("packages/Item.json", "Item", items.build_items),
    ("packages/ItemGroup.json", "ItemGroup", items.build_groups),
    ("packages/Skill.json", "Skill", skills.build),
    ("packages/ElementalTree.json", "ElementalTree", skills.build_trees),
    ("packages/Mob.json", "Mob", mobs.build),
    ("packages/BoardSection.json", "BoardSection", board.build),
]


def main():
    for relative, _, build in PACKAGES:
        write(relative, build())
    write("content.json", {"packages": [{"path": p, "purpose": purpose} for p, purpose, _ in PACKAGES]})


if __name__ == "__main__":
    main()

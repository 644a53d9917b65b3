using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.Entity;
using Main.UI;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.World;
using Soulfield.Game.Content;

namespace Soulfield.Game.World;

/// <summary>The character's object as the play scene holds it: body, round collider, animated figure and the class defaults.</summary>
public static class CharacterRig
{
    public const int EquipmentSetCount = 3;
    public const float ColliderRadius = 0.3f;
    public static readonly Vector2 FigureSize = new(1f, 1f);

    public static readonly (EnumEntityClass characterClass, string figure, string weapon, string skill)[] Classes =
    [
        (EnumEntityClass.Warrior, "warrior", "Wooden Sword", "Warrior/Slash"),
        (EnumEntityClass.Mage, "mage", "Wooden Staff", "Mage/Magic Bolt"),
        (EnumEntityClass.Archer, "archer", "Wooden Bow", "Archer/Quick Shot"),
    ];

    /// <summary>The detached character object; its creation (the whole start of a run) runs when it is added to the scene.</summary>
    public static Node Build(string contentRoot)
    {
        var node = new Node("Character");
        node.AddComponent<Body>();
        node.AddComponent(new CircleCollider { radius = ColliderRadius });
        node.AddComponent(new SpriteView { drawSize = FigureSize, sortingOrder = ZoneLook.FigureOrder, sortByFeet = true });
        var animations = Classes.Select(c => FigureAnimation.Build(contentRoot, c.figure)).ToArray();
        // Standing until the first step: the animator's flags start false, which would read as walking.
        node.AddComponent(new Animator { controller = animations[0] }).SetBool("isIdle", true);
        node.AddComponent(new Character
        {
            equipmentSets = Enumerable.Range(1, EquipmentSetCount).Select(i => new EquipmentSet { setName = $"Set {i}" }).ToList(),
            accLocked = AccessoryUnlockSaveData.DefaultLocks(),
            warriorDefaultWeapon = Weapon(Classes[0].weapon),
            mageDefaultWeapon = Weapon(Classes[1].weapon),
            archerDefaultWeapon = Weapon(Classes[2].weapon),
            warriorDefaultSkill = Skill(Classes[0].skill),
            mageDefaultSkill = Skill(Classes[1].skill),
            archerDefaultSkill = Skill(Classes[2].skill),
            warriorAnimator = animations[0],
            mageAnimator = animations[1],
            archerAnimator = animations[2],
            upImage = BattlePicture(),
        });
        return node;
    }

    private static Weapon? Weapon(string name)
    {
        var weapon = ContentLibrary.GetInstance().Find<Weapon>(name);
        if (weapon is null) Platform.Log.Error($"Error : No such item : {name} (the default weapon of a class)");
        return weapon;
    }

    private static ActiveSkill? Skill(string skillID)
    {
        if (SkillCollection.GetInstance().allSkillCollection.TryGetValue(skillID, out var status) && status.GetSkill() is ActiveSkill skill) return skill;
        Platform.Log.Error($"Error : No such skill : {skillID} (the default skill of a class)");
        return null;
    }

    // The picture of the battle screen follows the class chosen in the menu, which the character reads in its creation.
    private static Soulfield.Engine.Rendering.Sprite BattlePicture() => PreferenceKeys.CharacterClassType.Get() switch
    {
        nameof(EnumEntityClass.Mage) => MenuArt.Mage,
        nameof(EnumEntityClass.Archer) => MenuArt.Archer,
        _ => MenuArt.Warrior,
    };
}

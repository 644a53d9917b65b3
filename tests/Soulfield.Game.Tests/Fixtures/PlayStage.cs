using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Skills;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The hand-made play scene: a host whose active scene is "Camp", with the two start maps and
/// "Forest_001" registered; each map has the destination markers "test000" at (3, 4) and "gate"
/// at (7, 8). The three default weapons are registered items and the three default skills are in
/// the skill book. A test adds the parts it needs: walking (<see cref="AddWalking"/>), the HUD
/// (<see cref="AddHud"/>) or the battle screen (<see cref="AddBattle"/>), each on this one host.
/// </summary>
public sealed class PlayStage
{
    public const string Camp = "Camp";
    public const string Forest = "Forest_001";

    public readonly GameHost host = EngineHost.Create();
    public readonly Weapon sword = Weapon("Sword", WeaponType.Melee);
    public readonly Weapon staff = Weapon("Staff", WeaponType.Staff);
    public readonly Weapon bow = Weapon("Bow", WeaponType.Ranged);
    public readonly GeneralSkill slash = SkillFixture.Learn(new GeneralSkill { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior }, 1);
    public readonly GeneralSkill spark = SkillFixture.Learn(new GeneralSkill { name = "Spark", targetCharacterClassType = EnumEntityClass.Mage }, 1);
    public readonly GeneralSkill shot = SkillFixture.Learn(new GeneralSkill { name = "Shot", targetCharacterClassType = EnumEntityClass.Archer }, 1);

    public PlayStage()
    {
        var inventory = ItemCollection.GetInstance();
        foreach (var weapon in new[] { sword, staff, bow }) inventory.AddItem(weapon);
        host.Scenes.Register(Camp, h => h.Scenes.AddRoot(new Node("Ground")));
        foreach (var map in new[] { Character.NormalStartMap, Character.HardStartMap, Forest })
            host.Scenes.Register(map, BuildMap);
        host.Scenes.Load(Camp);
    }

    private static void BuildMap(GameHost h)
    {
        var group = new Node(Character.DestinationGroup);
        group.AddChild(new Node("test000") { LocalPosition = new Vector3(3, 4, 0) });
        group.AddChild(new Node("gate") { LocalPosition = new Vector3(7, 8, 0) });
        h.Scenes.AddRoot(group);
    }

    /// <summary>A kept character with <paramref name="setCount"/> scene sets and the HUD labels, created inside the call.</summary>
    public Character Spawn(int setCount = 3)
    {
        var node = new Node("Character") { LocalPosition = new Vector3(1, 1, 0) };
        var character = node.AddComponent(new Character
        {
            equipmentSets = Enumerable.Range(0, setCount).Select(i => new EquipmentSet { setName = $"Set {i}" }).ToList(),
            accLocked = [true, true, false],
            warriorDefaultWeapon = sword,
            mageDefaultWeapon = staff,
            archerDefaultWeapon = bow,
            warriorDefaultSkill = slash,
            mageDefaultSkill = spark,
            archerDefaultSkill = shot,
            goldText = new Node("Gold").AddComponent<Label>(),
            gameSpeedText = new Node("Speed").AddComponent<Label>(),
        });
        host.Scenes.KeepAcrossLoads(node);
        return character;
    }

    /// <summary>The character moved along by a player's pointer, a camera following it, and a canvas panel to press on.</summary>
    public WalkScene AddWalking() => new(this);

    /// <summary>The HUD as its layout builds it, for a character of <paramref name="setCount"/> sets.</summary>
    public HudScene AddHud(int setCount = 3) => new(this, setCount);

    /// <summary>The battle screen as its layout builds it, the character in a zone with energy to fight.</summary>
    public BattleStage AddBattle() => new(this);

    /// <summary>A live character alone in a fresh host's active scene, created with <paramref name="characterClass"/> as the chosen class.</summary>
    public static Character CharacterOnly(EnumEntityClass characterClass = EnumEntityClass.Warrior)
    {
        PreferenceKeys.CharacterClassType.Set(characterClass.ToString());
        var host = EngineHost.Create();
        var node = new Node("Character");
        var character = node.AddComponent<Character>();
        host.Scenes.AddRoot(node);
        return character;
    }

    /// <summary>Runs frames until no load is in flight, then one more so the arrival has run.</summary>
    public void Arrive()
    {
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 50));
        host.RunFrames(1);
    }
}

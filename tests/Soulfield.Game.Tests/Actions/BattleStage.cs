using InGame.Action;
using InGame.Data;
using InGame.Data.BattleEffect;
using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Entities;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Actions;

/// <summary>
/// The play scene with a battle screen wired the way a scene wires it: the character stands in
/// a zone of energy rate 10 (E = 10 at "normal"), with 100 energy and no stamina left; the
/// controller, the buff row and the screens are kept across map loads. The scene's own wiring
/// (hiding buttons once pressed) is done by <see cref="Press"/>.
/// </summary>
public sealed class BattleStage
{
    public const int EnergyRate = 10;

    public readonly PlayScene play = new();
    public readonly Character character;
    public readonly GameZone zone = new() { energyRate = EnergyRate };
    public readonly BattleController controller;
    public readonly BattleBuffController buffs;
    public readonly Debuff deathReaper = new() { name = "Death Reaper", duration = -1 };

    public BattleStage()
    {
        foreach (var stat in new[] { "Attack", "Vitality", "Stamina" }) Stat(stat);
        character = play.Spawn();
        play.Arrive();
        character.currentGameZone.Add(zone);
        character.energy = 100;
        character.UpdateAbility();
        character.currentStamina = 0f;

        var root = new Node("BattleRoot");
        buffs = root.AddComponent(new BattleBuffController());
        controller = root.AddComponent(new BattleController
        {
            character = character,
            deathReaperEffect = deathReaper,
            playModeScreen = root.AddChild(new Node("PlayMode")),
            battleModeScreen = Hidden(root, "BattleMode"),
            transitionLayer = root.AddChild(new Node("Wipe")).AddComponent(new Image { filled = true }),
            startButton = Hidden(root, "Start"),
            retreatButton = Hidden(root, "Retreat"),
            encounterButton = root.AddChild(new Node("Encounter")),
            resultButton = Hidden(root, "Result"),
            resultPanel = root.AddChild(new Node("ResultPanel")).AddComponent<Widget>(),
            winText = Hidden(root, "Win"),
            loseText = Hidden(root, "Lose"),
            itemRow = Hidden(root, "Items"),
            resultEXPText = root.AddChild(new Node("Exp")).AddComponent<Label>(),
            resultGoldText = root.AddChild(new Node("Gold")).AddComponent<Label>(),
            resultEnergyText = root.AddChild(new Node("Energy")).AddComponent<Label>(),
            mobImage = root.AddChild(new Node("MobImage")).AddComponent<Image>(),
            characterImage = root.AddChild(new Node("CharacterImage")).AddComponent<Image>(),
        });
        play.host.Scenes.KeepAcrossLoads(root);
        // An unscripted draw would make every step a combo; a seed keeps the fights repeatable.
        Platform.SetRandom(new SeededRandom(7));
    }

    public GameHost Host => play.host;

    /// <summary>A plain mob of the zone's kind: it dies to one hit and hits for <paramref name="atk"/>.</summary>
    public static Mob Weakling(long hp = 1, long atk = 1, long lv = 5) => new() { name = "Slime", lv = lv, customHP = hp, customATK = atk };

    /// <summary>Runs frames until the controller shows <paramref name="button"/> (the end of the opening wipe or the finish).</summary>
    public void WaitFor(Node? button, int maxFrames = 20_000) => Assert.True(Host.RunUntil(() => button!.ActiveSelf, maxFrames));

    /// <summary>The scene's button wiring: the pressed button hides, then the controller's handler runs.</summary>
    public void Press(Node? button, System.Action handler)
    {
        button!.SetActive(false);
        handler();
    }

    public void WaitUntilIdle() => Assert.True(Host.RunUntil(() => !controller.isBattleOngoing, 200));

    /// <summary>A whole fight from the start request to the end of the closing wipe.</summary>
    public void Fight(AbstractMob mob)
    {
        controller.InitBattle(mob);
        Fight();
    }

    /// <summary>The rest of a fight already requested.</summary>
    public void Fight()
    {
        WaitFor(controller.startButton);
        Press(controller.startButton, controller.StartBattle);
        WaitFor(controller.resultButton);
        Press(controller.resultButton, controller.EndBattle);
        WaitUntilIdle();
    }

    private static Node Hidden(Node parent, string name)
    {
        var node = parent.AddChild(new Node(name));
        node.SetActive(false);
        return node;
    }
}

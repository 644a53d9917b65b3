using Common.UI;
using InGame.Action;
using InGame.Data;
using InGame.Data.BattleEffect;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The play scene with the battle screen its layout builds (without pictures): the character
/// stands in a zone of energy rate 10 (E = 10 at "normal"), with 100 energy and no stamina left;
/// the play screen and the battle screen are kept across map loads, and the buttons are pressed
/// by a tap, so each hides itself as it does in the game.
/// </summary>
public sealed class BattleStage
{
    public const int EnergyRate = 10;

    public readonly PlayStage play;
    public readonly Character character;
    public readonly GameZone zone = new() { energyRate = EnergyRate };
    public readonly BattleController controller;
    public readonly BattleBuffController buffs;
    public readonly Debuff deathReaper = new() { name = "Death Reaper", duration = -1 };

    internal BattleStage(PlayStage play)
    {
        this.play = play;
        foreach (var stat in new[] { "Attack", "Vitality", "Stamina" }) Stat(stat);
        character = play.Spawn();
        play.Arrive();
        character.currentGameZone.Add(zone);
        character.energy = 100;
        character.UpdateAbility();
        character.currentStamina = 0f;

        var playCanvas = new Node("PlayCanvas");
        playCanvas.AddComponent<Canvas>();
        var playMode = ScreenKit.Child(playCanvas, Hud.PlayModeName, Placement.Fill()).Node;
        var screen = BattleScreenLayout.Build(character, playMode, default(BattleScreenArt));
        controller = screen.controller;
        controller.deathReaperEffect = deathReaper;
        buffs = screen.canvas.GetComponent<BattleBuffController>()!;
        // These fights are plain hits: without its bar the turn reads no skill.
        screen.canvas.GetComponentsInChildren<BattleSkillController>(includeInactive: true).Single().RemoveSelf();
        play.host.Scenes.KeepAcrossLoads(playCanvas);
        play.host.Scenes.KeepAcrossLoads(screen.canvas);
        // An unscripted draw would make every step a combo; a seed keeps the fights repeatable.
        Platform.SetRandom(new SeededRandom(7));
    }

    public GameHost Host => play.host;

    /// <summary>A plain mob of the zone's kind: it dies to one hit and hits for <paramref name="atk"/>.</summary>
    public static Mob Weakling(long hp = 1, long atk = 1, long lv = 5) => new() { name = "Slime", lv = lv, customHP = hp, customATK = atk };

    /// <summary>Runs frames until the controller shows <paramref name="button"/> (the end of the opening wipe or the finish).</summary>
    public void WaitFor(Node? button, int maxFrames = 20_000) => Assert.True(Host.RunUntil(() => button!.ActiveSelf, maxFrames));

    /// <summary>A tap on one of the battle screen's buttons, which runs what the game wires to it.</summary>
    public void Press(Node? button) => PointerDriver.Tap(Host, button!);

    /// <summary>
    /// Closes the result as its button does, but leaves the victory or defeat line showing, so a
    /// test can read after the fight what the result said.
    /// </summary>
    public void CloseResult()
    {
        controller.resultButton!.SetActive(false);
        controller.EndBattle();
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
        Press(controller.startButton);
        WaitFor(controller.resultButton);
        CloseResult();
        WaitUntilIdle();
    }
}

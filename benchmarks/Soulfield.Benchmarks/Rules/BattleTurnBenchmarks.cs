using BenchmarkDotNet.Attributes;
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Skill;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Benchmarks.Rules;

/// <summary>
/// One round of a fight (character action, mob action, turn advance) with item lines, two held
/// buffs and a level-1000 mob; most of the cost is the statistics rebuild at the character's action.
/// </summary>
[MemoryDiagnoser]
public class BattleTurnBenchmarks
{
    private Battle battle = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSingletons.ResetAll();
        Platform.UseHeadless(Path.GetTempPath());
        var registry = AbilityCollection.GetInstance();
        foreach (var name in StatNames.All) registry.AddAbility(new AdditionalRateStat { name = name });

        var host = EngineHost.Create();
        var node = new Node("Character");
        var character = node.AddComponent<Character>();
        host.Scenes.AddRoot(node);
        var effects = new Node("Effects");
        effects.AddComponent<BattleBuffController>();
        host.Scenes.AddRoot(effects);

        character.currentItemAbilities = Enumerable.Range(0, 40)
            .Select(i => new ItemAbility(new AbilityData(registry.GetAbility(StatNames.All[i % 20])!, 1000 + i), false)).ToList();
        character.UpdateAbility();
        var rage = new BuffAsset { name = "Rage", duration = -1, abilities = [new SkillAbility(new AbilityData(registry.GetAbility(StatNames.Attack)!, 50), true)] };
        BattleBuffController.GetInstance()!.AddCharacterBuff(rage, -1);
        BattleBuffController.GetInstance()!.AddCharacterBuff(rage, -1);

        battle = new Battle(character, new MobAsset { name = "Slime", lv = 1000 });
    }

    [Benchmark]
    public void Round()
    {
        battle.CharacterTurn();
        battle.MobTurn();
        battle.IncrementTurn();
        // Keep the fight running: nobody dies and the turn limit never comes.
        battle.character.currentHealth = battle.character.GetMaxHealth();
        battle.mob.currentHealth = battle.mob.GetMaxHealth();
        battle.currentTurn = 1;
        battle.battleResult = null;
    }
}

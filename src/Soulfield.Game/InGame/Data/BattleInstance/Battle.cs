using System.Numerics;
using InGame.Data.BattleInstance;
using InGame.Utility;
using AbstractMob = InGame.Data.Mob.AbstractMob;

namespace InGame.Data;

/// <summary>
/// The record of one running fight between the character and one mob: it owns both combatants,
/// counts turns, decides the outcome after every action and tells the battle screen's bars.
/// </summary>
public sealed class Battle : Subject
{
    /// <summary>The turn at which the fight is lost.</summary>
    public static readonly int maxTurn = 150;
    /// <summary>Turns at which one more death-reaper debuff falls on the character; the last one loses the fight.</summary>
    public static readonly int[] deathReaperThreshold = [70, 90, 110, 130, 150];

    public IWorldCharacter characterEntity;
    public AbstractMob mobEntity;
    public BattleCharacter character;
    public BattleMob mob;
    /// <summary>Starts at 1; the delay-death step may take it to zero or below.</summary>
    public BigInteger currentTurn;
    public BattleResult? battleResult;

    public List<IDisplayComponent> displayComponents { get; set; }

    public Battle(IWorldCharacter characterEntity, AbstractMob mobEntity)
    {
        this.characterEntity = characterEntity;
        this.mobEntity = mobEntity;
        character = characterEntity.GenerateBattleInstance();
        mob = new BattleMob(mobEntity);
        battleResult = null;
        displayComponents = new List<IDisplayComponent>();
        currentTurn = 1;
    }

    /// <summary>No duplicate check and no refresh.</summary>
    public void AddDisplayComponent(IDisplayComponent component) => displayComponents.Add(component);

    public void UpdateBattleStatus() => DisplayRefresh.RefreshAll(this);

    /// <summary>Once per fight, right after set-up: "Delay Death" × 10 turns off the counter.</summary>
    public void DelayDeath() => currentTurn -= character.GetDelayDeath();

    /// <summary>
    /// One action of the character with the skill of the bar's next slot. A skill not usable now
    /// (not learned, cooling down, too dear) is never cast: the bar falls back on slot 0 whatever
    /// it holds, and casting that would ignore its cool-down and mana at every step.
    /// </summary>
    public void CharacterTurn()
    {
        characterEntity.ApplySkillAbilities(this);
        var bar = RunLinks.SkillBar;
        int next = bar?.GetTargetSlot() ?? 0;
        var slot = bar?.GetSlot(next);
        if (slot?.GetSkill() is { } skill && bar!.ValidateSkill(next, this))
        {
            character.SkillAttack(mob, skill);
            slot.StartCool();
        }
        else
        {
            // Also a battle screen without its bar, or an empty basic slot.
            character.Attack(mob);
        }
        CheckHealth();
        UpdateBattleStatus();
    }

    /// <summary>One action of the mob: its longest ready skill, or the basic attack while all cool down.</summary>
    public void MobTurn()
    {
        mob.ApplySkillAbilities(this);
        var skill = mob.GetSkill();
        if (skill is not null) mob.SkillAttack(character, skill);
        else mob.Attack(character);
        mob.ReduceCooldown();
        CheckHealth();
        UpdateBattleStatus();
    }

    /// <summary>
    /// Follows every mob action; reaching the last threshold loses the fight. A mob that died in
    /// that action (on a reflection or a counter-hit) is a win all the same: it is dead.
    /// </summary>
    public void IncrementTurn()
    {
        currentTurn += 1;
        if (GetDeathReaperDebuffCount() >= deathReaperThreshold.Length && battleResult?.IsSuccess() != true) battleResult = new BattleResult(false);
        UpdateBattleStatus();
    }

    /// <summary>How many thresholds the current turn has reached.</summary>
    public int GetDeathReaperDebuffCount()
    {
        int count = 0;
        foreach (int threshold in deathReaperThreshold)
        {
            if (currentTurn < threshold) break;
            count++;
        }
        return count;
    }

    /// <summary>Health 0 is alive; when both fall below 0 in one action the player wins. A set result is never cleared.</summary>
    public void CheckHealth()
    {
        if (character.GetHealth() < 0) battleResult = new BattleResult(false);
        if (mob.GetHealth() < 0) battleResult = new BattleResult(true);
    }

    public BigInteger GetCurrentTurn() => currentTurn;

    public BattleResult? GetBattleResult() => battleResult;

    public BattleCharacter GetCharacterInstance() => character;

    public BattleMob GetMobInstance() => mob;
}

using System.Numerics;
using InGame.Data;
using InGame.Data.BattleInstance;
using InGame.Data.Skill;

namespace InGame.Entity;

// What a fight reads from and does to the character.
public sealed partial class Character
{
    /// <summary>The passive-skill lines in force, then the held buffs' and debuffs' lines.</summary>
    public List<SkillAbility> currentSkillAbilities = new();

    /// <summary>
    /// The passive skills for <paramref name="battle"/> (none outside a fight), plus the battle
    /// effects while the scene has a buff controller, then the statistics recomputed.
    /// </summary>
    public void ApplySkillAbilities(Battle? battle)
    {
        var lines = SkillCollection.GetInstance().GetCurrentCharacterBuff(battle);
        if (BattleBuffController.GetInstance() is { } effects)
        {
            lines.AddRange(effects.GetCurrentCharacterBuff());
            lines.AddRange(effects.GetCurrentCharacterDebuff());
        }
        currentSkillAbilities = lines;
        UpdateAbility();
    }

    /// <summary>A fresh combatant bound to this character, made once per fight.</summary>
    public BattleCharacter GenerateBattleInstance() => new(this);

    /// <summary>The factor on damage the character takes.</summary>
    public float GetTakenDamageChanger() => CharacterStat.GetDamageReductionRatio();

    public BigInteger GetLevel() => characterStat.GetRawCharacterStat().GetLevel();
}

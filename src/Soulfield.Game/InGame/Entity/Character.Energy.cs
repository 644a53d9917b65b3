using System.Numerics;
using InGame.Data;
using InGame.Data.Ability;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace InGame.Entity;

// Energy with the battle's pending protocol, gold, stamina gain and the battle counts.
public sealed partial class Character
{
    public void GainEnergy(BigInteger amount) => energy += amount;

    /// <summary>
    /// Energy may go below zero. While a battle's energy is pending the exhaustion waits for the
    /// flag to clear, so a battle that brings the energy to 0 can still refund its unit on a win.
    /// </summary>
    public void LoseEnergy(BigInteger amount)
    {
        energy -= amount;
        if (energy <= 0 && !energyPending) EnergyExhausted();
    }

    /// <summary>Clearing the flag runs the statistics update, whose last step is the exhaustion test.</summary>
    public void SetEnergyPending(bool pending)
    {
        energyPending = pending;
        if (!pending) CharacterStatUpdate();
    }

    public BigInteger GetEnergy() => energy;

    /// <summary>The "Base Gold Rate" bonus, cut to a whole percentage, raises the gold found.</summary>
    public void GainGold(BigInteger count)
    {
        BigInteger percent = BigText.Truncate(CharacterStat.GetAbilityAmount(StatNames.BaseGoldRate) + 100);
        gold += count * percent / 100;
        WriteGoldText();
    }

    /// <summary>No lower bound: callers check the gold first.</summary>
    public void LoseGold(BigInteger count)
    {
        gold -= count;
        WriteGoldText();
    }

    public BigInteger GetGold() => gold;

    private void WriteGoldText()
    {
        if (goldText.Exists()) goldText!.text = TextFormat.Format("{0:N0}G", gold);
    }

    public float GetStamina() => currentStamina;

    /// <summary>Stamina comes back only after a battle: all of it after a win, part of it after a loss.</summary>
    public void GainStamina(float ratio)
    {
        float max = GetMaxStamina();
        currentStamina = MathF.Min(max, currentStamina + max * ratio);
        CharacterStaminaUpdate();
    }

    public void AddWinCount() => winCount += 1;

    public void AddEncounterCount() => encounterCount += 1;

    public BigInteger GetWinCount() => winCount;

    public BigInteger GetEncounterCount() => encounterCount;
}

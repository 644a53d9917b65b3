using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace InGame.Entity;

// Battle speed, accessory slot locks and the bookkeeping of boss souls and extraction.
public sealed partial class Character
{
    public const int MaxGameSpeed = 16;

    /// <summary>The label keeps its scene text until the first switch: creation does not write it.</summary>
    public void SetGameSpeed(int amount)
    {
        gameSpeed = amount;
        PreferenceKeys.Speed.Set(amount);
        if (gameSpeedText.Exists()) gameSpeedText!.text = TextFormat.Format("Battle Speed : {0}x", amount);
    }

    /// <summary>1, 2, 4, 8, 16, then 1 again.</summary>
    public void SwitchGameSpeed() => SetGameSpeed(gameSpeed * 2L > MaxGameSpeed ? 1 : gameSpeed * 2);

    public int GetGameSpeed() => gameSpeed;

    public bool IsAccLocked(int slot) => slot >= 0 && slot < accLocked.Count && accLocked[slot];

    public List<bool> GetAccLocked() => accLocked;

    /// <summary>Refreshes and saves even when the slot was already open; the caller charges the price.</summary>
    public void UnlockAcc(int slot)
    {
        if (slot >= 0 && slot < accLocked.Count) accLocked[slot] = false;
        CharacterStatUpdate();
        SaveSlotData();
    }

    public bool isExtracted(string bossId) => soulExtractSaveData.contains(BossKey.Of(bossId));

    public bool isElementalSoulGain(string bossId) => elementalSoulDropSaveData.contains(BossKey.Of(bossId));

    /// <summary>The record adds the difficulty to the key itself; a negative amount is recorded as 0.</summary>
    public void ExtractEnergy(string bossId, int amount) => soulExtractSaveData.AddData(bossId, Math.Max(amount, 0));

    public void GainElementalSoul(string bossId, EnumElemental element, int amount)
    {
        if (amount >= 0) elementalSoulDropSaveData.AddData(bossId, element, amount);
    }

    /// <summary>How many of a mob's tags the equipment resists; a tag the mob lists twice counts twice.</summary>
    public int GetResistCount(List<string> mobTagList) => mobTagList.Count(currentTagResists.Contains);
}

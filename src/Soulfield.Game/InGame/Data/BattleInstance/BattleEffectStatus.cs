using BattleEffectAsset = InGame.Data.BattleEffect.BattleEffect;

namespace InGame.Data;

/// <summary>One held effect and the character steps it has left; −1 lasts until the fight ends.</summary>
public struct BattleEffectStatus
{
    public BattleEffectAsset effect;
    public int turnLeft;

    public BattleEffectStatus(BattleEffectAsset effect, int turnCount)
    {
        this.effect = effect;
        turnLeft = turnCount;
    }

    public void ReduceTurn()
    {
        if (turnLeft != -1) turnLeft -= 1;
    }

    public readonly int GetTurn() => turnLeft;
}

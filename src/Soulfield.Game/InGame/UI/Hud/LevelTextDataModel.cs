using System.Numerics;

namespace InGame.UI;

/// <summary>What the level widget shows in either mode: a level and progress towards the next.</summary>
public sealed class LevelTextDataModel
{
    public LevelTextDataModel(BigInteger level, BigInteger currentEXP, BigInteger maxEXP)
    {
        this.level = level;
        this.currentEXP = currentEXP;
        this.maxEXP = maxEXP;
    }

    public BigInteger level { get; set; }

    public BigInteger currentEXP { get; set; }

    public BigInteger maxEXP { get; set; }
}

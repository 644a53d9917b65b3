using System.Numerics;

namespace InGame.UI;

/// <summary>How full the EXP-style bars are: in whole thousandths, so a sliver below 1/1000 shows empty.</summary>
public static class BarFill
{
    /// <summary>0 when there is no maximum: a bar over nothing is empty rather than a division fault.</summary>
    public static float Thousandths(BigInteger current, BigInteger max) =>
        max.IsZero ? 0f : (float)(current * 1000 / max) / 1000f;
}

namespace InGame.Data;

/// <summary>The five ratios by which stat points are spent at every level-up.</summary>
public sealed class AutoStatInfo
{
    public int strRatio;
    public int intRatio;
    public int dexRatio;
    public int vitRatio;
    public int endRatio;

    // In 64 bits: ratios come from a plain file the player can edit.
    public long GetSum() => (long)strRatio + intRatio + dexRatio + vitRatio + endRatio;
}

namespace InGame.Data;

/// <summary>The outcome of a decided fight.</summary>
public sealed class BattleResult
{
    public readonly bool battleSuccess;

    public BattleResult(bool battleSuccess) => this.battleSuccess = battleSuccess;

    /// <summary>True when the player won.</summary>
    public bool IsSuccess() => battleSuccess;
}

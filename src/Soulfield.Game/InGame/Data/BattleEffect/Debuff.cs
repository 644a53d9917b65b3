namespace InGame.Data.BattleEffect;

/// <summary>An effect against its holder, given by the battle itself.</summary>
public class Debuff : BattleEffect
{
    public override string GetDescription() => DescribeEffect();
}

namespace InGame.Data.BattleEffect;

/// <summary>An effect for its holder's benefit; the kind tells the battle which list it joins.</summary>
public class Buff : BattleEffect
{
    public override string GetDescription() => DescribeEffect();
}

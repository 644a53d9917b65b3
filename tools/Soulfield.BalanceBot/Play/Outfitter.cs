namespace Soulfield.BalanceBot.Play;

/// <summary>What the bot does with its drops: wear the better ones and craft what it can.</summary>
public sealed class Outfitter
{
    public void AfterFight(FightRecord fight)
    {
    }
}

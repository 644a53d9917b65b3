using System.Numerics;
using Soulfield.BalanceBot.Play;

namespace Soulfield.BalanceBot.Report;

/// <summary>What one run reached: its fights, where it ended, what it carried out, and what the menu opened after it.</summary>
public sealed record RunRow(int run, string difficulty, IReadOnlyList<FightRecord> fights, IReadOnlyList<MapArrival> arrivals, BigInteger level, string map, string zone, BigInteger gold,
    IReadOnlyList<string> bossesBeaten, bool hardOpen, bool voidOpen, BigInteger classLevel, BigInteger accumulatedLevels, long frames)
{
    public int Won => fights.Count(f => f.won);

    public int Lost => fights.Count(f => !f.won);

    /// <summary>
    /// The largest factor one fight raised the level by, past the run's first zone (where the
    /// first win of a level-1 character always multiplies it); 1 without such a fight.
    /// </summary>
    public double LargestJump
    {
        get
        {
            var firstZone = fights.Count > 0 ? (fights[0].map, fights[0].zone) : default;
            var later = fights.SkipWhile(f => (f.map, f.zone) == firstZone).Where(f => f.levelBefore > 0).ToList();
            return later.Count == 0 ? 1.0 : later.Max(f => (double)f.levelAfter / (double)f.levelBefore);
        }
    }
}

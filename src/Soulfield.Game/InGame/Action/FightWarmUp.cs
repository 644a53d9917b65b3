using System.Numerics;
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Action;

/// <summary>
/// What the first fight of a run would otherwise compile in its finish frame: generic code over the
/// game's own value types (which the ahead-of-time images do not hold) and the big-number arithmetic
/// of a level-up. Run on a pool thread a moment after the start, with throw-away values: it touches
/// no state of the run.
/// </summary>
internal static class FightWarmUp
{
    public static void Run()
    {
        try
        {
            // The battle effects are cleared, and the drop counters raised, at the finish.
            new List<BattleEffectStatus> { default }.Clear();
            var counters = new List<float> { 0f };
            counters[0] += 1f;
            var exp = BigInteger.Pow(10, 40);
            var levels = LevelUpSearch.AffordableLevels(BigInteger.One, exp, out _);
            MinimizeNumText.Minimize(exp - RawCharacterStat.SumExp(BigInteger.One, levels));
            // A level-up reads and writes the class-level preferences, which hold big numbers as text:
            // the first number read in a run otherwise costs its finish most of a millisecond.
            BigText.TryParse(BigText.ToText(levels), out _);
        }
        catch (Exception e)
        {
            // Nothing depends on it: the first finish only takes longer.
            Platform.Log.Warning($"Could not prepare the finish of a fight ahead of the first: {e.GetType().Name}");
        }
    }
}

using System.Numerics;

namespace InGame.Data;

/// <summary>A run's remaining gold becomes lasting class progress: one accumulated level per 100 gold.</summary>
public static class GoldConversion
{
    public const int GoldPerLevel = 100;

    /// <summary>Cut toward zero, so a negative balance (only a damaged record holds one) loses levels the same way.</summary>
    public static BigInteger LevelsFor(BigInteger gold) => BigInteger.Divide(gold, GoldPerLevel);

    public static void Convert(EnumEntityClass characterClass, BigInteger gold) =>
        CharacterClassData.AccumulateLevel(characterClass, LevelsFor(gold));
}

using System.Numerics;

namespace InGame.Data;

/// <summary>
/// What the character's defence ratio reads from a mob template: its class, level, level-term
/// multiplier and tags. Mob templates implement it.
/// </summary>
public interface IMobDefenceTemplate
{
    EnumEntityClass GetEntityClass();

    BigInteger GetLV();

    float GetDefReqRate();

    List<string> GetTagList();
}

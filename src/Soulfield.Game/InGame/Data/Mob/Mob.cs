using System.Numerics;

namespace InGame.Data.Mob;

/// <summary>An ordinary mob. Its level range is authored but the zone decides the level.</summary>
public class Mob : AbstractMob
{
    public long minLv;
    public long maxLv;

    public override AbstractMob newMobInstance(BigInteger level)
    {
        var mob = new Mob();
        InitNewMob(mob, level);
        return mob;
    }
}

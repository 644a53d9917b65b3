using System.Numerics;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.Data.BattleInstance;

// Taking damage needs the battle mob's template (defence ratio, tags) and the damage text of the
// battle screen; effects go to the battle's buff controller. Those arrive with the battle itself,
// and until then these fail loudly instead of quietly dropping a hit or a buff.
public sealed partial class BattleCharacter
{
    public override void Damage(AbstractInstance attacker, BigInteger amount, bool isCritical, string additionalInfo) =>
        throw NotYetBuilt(nameof(Damage));

    public override float GetDefenceRatio(AbstractInstance attacker) => throw NotYetBuilt(nameof(GetDefenceRatio));

    public override void Buff(BuffAsset buff) => throw NotYetBuilt(nameof(Buff));

    public override void Debuff(DebuffAsset debuff) => throw NotYetBuilt(nameof(Debuff));

    private static NotSupportedException NotYetBuilt(string operation) =>
        new($"BattleCharacter.{operation} needs the battle mob and the buff controller");
}

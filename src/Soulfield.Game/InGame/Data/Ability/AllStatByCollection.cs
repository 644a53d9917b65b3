using Soulfield.Engine.Core;

namespace InGame.Data.Ability;

/// <summary>An amount earned once per item held: it scales with every non-material copy in the inventory.</summary>
public class AllStatByCollection : Ability
{
    /// <summary>
    /// The held count of every inventory entry whose item is not exactly a material, summed in
    /// 64 bits. The inventory installs itself here; without one nothing is held.
    /// </summary>
    public static Func<long> heldCountExceptMaterials = NothingHeld;

    static AllStatByCollection() => ProcessSingletons.OnReset(() => heldCountExceptMaterials = NothingHeld);

    private static long NothingHeld() => 0;

    public override double GetAmount(AbilitySet set, double amount) => heldCountExceptMaterials() * amount;
}

/*
 * Identifies a perk by value: two perks are equal exactly when tier and order both match, and the
 * operators and hash code follow the same rule. A preset's list search therefore finds a perk
 * built separately from the same two numbers.
 */
namespace InGame.Data.SaveData;

public sealed partial class ElementalSoulSaveData
{
    /// <summary>The address of a perk in its element's tree: ring (tier) and place in the ring (order).</summary>
    [Serializable]
    public struct Perk : IEquatable<Perk>
    {
        public int tier;
        public int order;

        public Perk(int tier, int order)
        {
            this.tier = tier;
            this.order = order;
        }

        public readonly bool Equals(Perk other) => tier == other.tier && order == other.order;

        public override readonly bool Equals(object? obj) => obj is Perk other && Equals(other);

        /// <summary>
        /// Must cover the same fields as Equals, or equal perks could hash differently.
        /// </summary>
        public override readonly int GetHashCode() => HashCode.Combine(tier, order);

        public override readonly string ToString() => $"{tier} / {order}";

        public static bool operator ==(Perk left, Perk right) => left.Equals(right);

        public static bool operator !=(Perk left, Perk right) => !left.Equals(right);
    }
}

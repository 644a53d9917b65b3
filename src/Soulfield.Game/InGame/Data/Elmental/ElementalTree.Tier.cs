namespace InGame.Data;

public sealed partial class ElementalTree
{
    /// <summary>One ring of perks around the tree's centre.</summary>
    [Serializable]
    public sealed class Tier
    {
        public float radius = 160f;
        public float angleOffset;
        public List<ElementalTreeElement> elements = new();

        /// <summary>The perk at <paramref name="order"/>; none when the ring has no such place.</summary>
        public ElementalTreeElement? FindElement(int order) =>
            order >= 0 && order < elements.Count ? elements[order] : null;
    }
}

namespace InGame.Data;

public sealed partial class ElementalTreeElement
{
    /// <summary>The address of a perk in the same tree.</summary>
    [Serializable]
    public struct Dependency
    {
        public int tier;
        public int order;

        public Dependency(int tier, int order)
        {
            this.tier = tier;
            this.order = order;
        }
    }
}

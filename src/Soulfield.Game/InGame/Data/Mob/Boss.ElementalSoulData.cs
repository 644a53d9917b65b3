namespace InGame.Data.Mob;

public partial class Boss
{
    /// <summary>One soul reward of a boss: so many souls of one element.</summary>
    [Serializable]
    public struct ElementalSoulData
    {
        public EnumElemental elementalType;
        public int count;
    }
}

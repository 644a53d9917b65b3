namespace InGame.Data;

public sealed partial class ElementalTreeElement
{
    /// <summary>The kind of a perk; it picks the perk's icon on the tree screen.</summary>
    public enum Category
    {
        None = 0,
        Offensive = 1,
        DamagePassive = 2,
        Defensive = 3,
        DefencePassive = 4,
        Supportive = 5,
    }
}

namespace InGame.Data.Mob;

/// <summary>One row of a mob's drop table: the item and its chance per roll (0..1) before the drop-rate bonus.</summary>
[Serializable]
public sealed class DropProperty
{
    public Item.Item? item;
    public float probablity;
}

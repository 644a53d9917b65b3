namespace InGame.Data.Item.Group;

/// <summary>One tier of an item set: what wearing <see cref="itemCount"/> pieces adds.</summary>
public sealed class ItemSetEffectElement
{
    public int itemCount;
    public List<ItemAbility> itemAbilities = new();
    public List<string> tagResists = new();

    public int GetItemCount() => itemCount;

    public List<ItemAbility> GetAbilities() => itemAbilities;

    public List<string> GetTagResists() => tagResists;
}

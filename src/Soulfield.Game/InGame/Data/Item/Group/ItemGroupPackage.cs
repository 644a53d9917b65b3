namespace InGame.Data.Item.Group;

/// <summary>
/// Where the content loader hands over the item-group package. It is taken once per process, for
/// both registries: a second load finds the set registry marked loaded and changes nothing.
/// </summary>
public static class ItemGroupPackage
{
    public static void Enroll(IEnumerable<ItemGroup> groups)
    {
        var sets = ItemSetCollection.GetInstance();
        if (sets.Loaded()) return;
        foreach (var group in groups) group.EnrollToCollection();
        sets.SetLoadFinished();
    }
}

namespace InGame.Data.SaveData;

/// <summary>JSON may hold null for a list or for one of its elements; records keep neither.</summary>
internal static class SaveLists
{
    public static List<T> WithoutNulls<T>(List<T>? list) where T : class
    {
        if (list == null) return [];
        list.RemoveAll(e => e is null);
        return list;
    }
}

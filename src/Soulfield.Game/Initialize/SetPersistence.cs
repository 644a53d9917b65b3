using Soulfield.Engine.Core;

namespace Initialize;

/// <summary>
/// Marks its object to survive map loads and lists it, so that everything a run kept (character,
/// camera, interface) can be destroyed together when the player leaves for the main menu.
/// </summary>
public sealed class SetPersistence : Component
{
    private static List<SetPersistence>? persistentObjectList;

    static SetPersistence() => ProcessSingletons.OnReset(() => persistentObjectList = null);

    public static IReadOnlyList<SetPersistence> Registered => persistentObjectList ??= new List<SetPersistence>();

    public override void OnCreate()
    {
        Host?.Scenes.KeepAcrossLoads(Node);
        (persistentObjectList ??= new List<SetPersistence>()).Add(this);
    }

    public override void OnDestroy() => persistentObjectList?.Remove(this);

    /// <summary>Destroys every marked object (gone at the end of the frame) and empties the list at once.</summary>
    public static void DestroyAll()
    {
        if (persistentObjectList is null) return;
        foreach (var marker in persistentObjectList.ToList()) marker.Node.Destroy();
        persistentObjectList.Clear();
    }
}

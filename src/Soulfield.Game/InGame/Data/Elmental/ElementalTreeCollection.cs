using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data;

/// <summary>One perk tree per element, refilled whenever an elemental-tree package is loaded.</summary>
public sealed class ElementalTreeCollection
{
    private static ElementalTreeCollection? instance;

    static ElementalTreeCollection() => ProcessSingletons.OnReset(() => instance = null);

    public readonly Dictionary<EnumElemental, ElementalTree> elementalTreeCollection = new();

    public static ElementalTreeCollection GetInstance() => instance ??= new ElementalTreeCollection();

    public void ResetCollection() => elementalTreeCollection.Clear();

    /// <summary>
    /// Adds the tree under its element. A second tree of an element already held is refused with a
    /// warning: the first stays, as the soul book's stored perks were chosen on it.
    /// </summary>
    public void AddElementalTree(ElementalTree tree)
    {
        if (!elementalTreeCollection.TryAdd(tree.GetElemental(), tree))
            Platform.Log.Warning($"A second elemental tree {tree.name} for {tree.GetElemental()} is ignored; {elementalTreeCollection[tree.GetElemental()].name} stays");
    }

    public ElementalTree? GetElementalTree(EnumElemental elemental) =>
        elementalTreeCollection.TryGetValue(elemental, out var tree) ? tree : null;

    public static void SetElementalTreeElementRequirement()
    {
        var trees = GetInstance().elementalTreeCollection.Values;
        Platform.Log.Info("Elemental trees: " + trees.Count);
        foreach (var tree in trees) tree.SetElementalTreeElementRequirement();
    }
}

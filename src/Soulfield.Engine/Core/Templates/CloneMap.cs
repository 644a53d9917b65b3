/*
 * Records which copy stands for which original: NodeCloner fills it while building the tree, and
 * SettingCopier then redirects references through it.
 */
namespace Soulfield.Engine.Core;

/// <summary>Template object → its copy, for nodes, components and copied setting values.</summary>
internal sealed class CloneMap
{
    /// <summary>
    /// Keys are compared by reference, so two distinct originals that are equal by value keep
    /// separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> componentPairs = new();

    internal IReadOnlyList<(Component Original, Component Copy)> ComponentPairs => componentPairs;

    internal void Add(Node original, Node copy) => copies[original] = copy;

    internal void Add(Component original, Component copy)
    {
        copies[original] = copy;
        componentPairs.Add((original, copy));
    }

    internal void AddValue(object original, object copy) => copies[original] = copy;

    internal bool TryGet(object original, out object copy) => copies.TryGetValue(original, out copy!);
}

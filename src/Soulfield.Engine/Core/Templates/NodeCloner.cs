namespace Soulfield.Engine.Core;

/// <summary>
/// Deep copy of a template subtree. The whole copy is built detached (objects, components,
/// settings) before it joins its parent, so its creation hooks see a complete clone and run
/// inside the clone call when the clone ends up active.
/// </summary>
internal static class NodeCloner
{
    internal static Node Clone(Node template, Node? parent)
    {
        ArgumentNullException.ThrowIfNull(template);
        var map = new CloneMap();
        var clone = CopyTree(template, map);
        foreach (var (original, copy) in map.ComponentPairs) SettingCopier.Copy(original, copy, map);

        clone.LocalPosition = template.LocalPosition;
        clone.LocalScale = template.LocalScale;
        clone.Rotation = template.Rotation;
        if (parent is not null) clone.MoveTo(parent, null, kept: false);
        else if (template.Host is { } host) host.Scenes.AddRoot(clone);
        return clone;
    }

    internal static T Clone<T>(T template, Node? parent) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        var templateNode = template.Node;
        var clone = Clone(templateNode, parent);
        var index = templateNode.ComponentList.IndexOf(template);
        return (T)clone.ComponentList[index];
    }

    private static Node CopyTree(Node template, CloneMap map)
    {
        var copy = new Node(template.Name)
        {
            Tag = template.Tag,
            LocalPosition = template.LocalPosition,
            LocalScale = template.LocalScale,
            Rotation = template.Rotation,
        };
        if (!template.ActiveSelf) copy.SetActive(false);
        map.Add(template, copy);
        foreach (var component in template.ComponentList)
        {
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            fresh.Enabled = component.Enabled;
            copy.AddComponent(fresh);
            map.Add(component, fresh);
        }
        foreach (var child in template.ChildList)
        {
            if (child.IsDestroyed) continue;
            copy.AddChild(CopyTree(child, map));
        }
        return copy;
    }
}

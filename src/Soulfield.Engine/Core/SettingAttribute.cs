namespace Soulfield.Engine.Core;

/// <summary>
/// Marks a component field as set by the scene author: cloning a template copies it (remapping
/// references into the template's own subtree); every other field starts at its default.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class SettingAttribute : Attribute
{
}

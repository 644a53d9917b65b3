namespace Soulfield.Engine.Content;

/// <summary>
/// An immutable template authored as content (an ability, an item, a skill, a mob...). Its
/// <see cref="name"/> is the asset name that content and save files refer to it by.
/// </summary>
public abstract class DataAsset
{
    public string name = "";

    /// <summary>A run-time copy of this asset (for example a buff raised to a skill's level).</summary>
    public virtual DataAsset CloneAsset() => (DataAsset)MemberwiseClone();

    public override string ToString() => $"{GetType().Name} {name}";
}

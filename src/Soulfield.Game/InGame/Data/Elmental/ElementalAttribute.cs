namespace InGame.Data;

/// <summary>The display text of an element, as skill descriptions show it.</summary>
public sealed class ElementalAttribute
{
    public ElementalAttribute(string abilityDescription) => this.abilityDescription = abilityDescription;

    public string abilityDescription { get; }
}

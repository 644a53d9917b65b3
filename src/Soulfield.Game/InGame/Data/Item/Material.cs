namespace InGame.Data.Item;

/// <summary>A crafting and altar ingredient; it never counts towards equipment or collection statistics.</summary>
public class Material : Item
{
    public override void ResetToAuthoringDefaults() => maxStack = 100;
}

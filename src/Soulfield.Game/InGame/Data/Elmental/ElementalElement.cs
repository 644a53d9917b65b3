namespace InGame.Data;

/// <summary>One row of a mob template's elemental damage or defence list.</summary>
[Serializable]
public sealed class ElementalElement
{
    public EnumElemental elemental;
    public long amount;
}

/*
 * Pins the element rules: which element beats which, the description texts, and the rate applied
 * when one element meets another. The four real elements form one ring, Air to Nature to Fire to
 * Water and back to Air, where each is beaten by the next.
 */
using InGame.Data;

namespace Soulfield.Game.Tests.Rules.Souls;

public class ElementalTests
{
    /// <summary>
    /// The weaker element is the inverse step of the stronger one: Air gives Nature, and Nature
    /// gives Air back. None maps to itself both ways and still has a description.
    /// </summary>
    [Theory]
    [InlineData(EnumElemental.None, EnumElemental.None, EnumElemental.None, "Non-Elemental")]
    [InlineData(EnumElemental.Air, EnumElemental.Nature, EnumElemental.Water, "Air Elemental")]
    [InlineData(EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Air, "Nature Elemental")]
    [InlineData(EnumElemental.Fire, EnumElemental.Water, EnumElemental.Nature, "Fire Elemental")]
    [InlineData(EnumElemental.Water, EnumElemental.Air, EnumElemental.Fire, "Water Elemental")]
    public void Cycle_and_texts(EnumElemental element, EnumElemental stronger, EnumElemental weaker, string text)
    {
        Assert.Equal(stronger, Elemental.GetStrongerElemental(element));
        Assert.Equal(weaker, Elemental.GetWeakerElemental(element));
        Assert.Equal(text, Elemental.GetInfo(element)!.abilityDescription);
    }

    [Fact]
    public void Count_is_no_element()
    {
        Assert.Null(Elemental.GetInfo(EnumElemental.Count));
        Assert.DoesNotContain(EnumElemental.Count, Elemental.All);
        Assert.DoesNotContain(EnumElemental.None, Elemental.All);
    }

    /// <summary>
    /// The rate drops to 0.7 when the other element is the one that beats self, and the reverse
    /// pairing gets 1, not a bonus. None against None also gives 0.7, because None is its own
    /// stronger element, whereas Fire against Fire stays at 1.
    /// </summary>
    [Theory]
    [InlineData(EnumElemental.Air, EnumElemental.Nature, 0.7f)]
    [InlineData(EnumElemental.Nature, EnumElemental.Air, 1f)]
    [InlineData(EnumElemental.Water, EnumElemental.Air, 0.7f)]
    [InlineData(EnumElemental.None, EnumElemental.None, 0.7f)]
    [InlineData(EnumElemental.Fire, EnumElemental.Fire, 1f)]
    public void Advantage_rate_is_lower_against_the_element_that_beats_it(EnumElemental self, EnumElemental other, float expected)
    {
        Assert.Equal(expected, self.GetElementalAdvantageRate(other));
    }
}

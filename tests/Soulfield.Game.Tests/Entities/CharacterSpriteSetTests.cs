/*
 * Checks which of its four pictures a CharacterSpriteSet returns for an angle in degrees.
 */
using InGame.Entity;
using Soulfield.Engine.Rendering;

namespace Soulfield.Game.Tests.Entities;

public sealed class CharacterSpriteSetTests
{
    private static Sprite Picture(string name) => new(name, "figures", new RectF(0f, 0f, 16f, 16f));

    /// <summary>
    /// Lower bounds are included and upper ones are not: left is [-135, -45), top [-45, 45), right
    /// [45, 135), and the rest is bottom. Angles are not wrapped, so 270 is not treated as -90, and
    /// NaN fails every range comparison.
    /// </summary>
    [Theory]
    [InlineData(-135f, "left")]
    [InlineData(-45.001f, "left")]
    [InlineData(-45f, "top")]
    [InlineData(44.999f, "top")]
    [InlineData(45f, "right")]
    [InlineData(134.999f, "right")]
    [InlineData(135f, "bottom")]
    [InlineData(-135.001f, "bottom")]
    [InlineData(270f, "bottom")]
    [InlineData(float.NaN, "bottom")]
    public void TheAngleChoosesTheFacing(float angle, string expected)
    {
        var set = new CharacterSpriteSet { left = Picture("left"), right = Picture("right"), top = Picture("top"), bottom = Picture("bottom") };
        Assert.Equal(expected, set.GetSpriteFollowingAngle(angle)!.Name);
    }
}

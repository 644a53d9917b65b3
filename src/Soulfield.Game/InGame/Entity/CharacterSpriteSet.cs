using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;

namespace InGame.Entity;

/// <summary>Four pictures of a figure, one per facing, picked by the angle it heads in.</summary>
public sealed class CharacterSpriteSet : DataAsset
{
    public Sprite? left;
    public Sprite? right;
    public Sprite? top;
    public Sprite? bottom;

    /// <summary>Quarter turns centred on the facings; every angle outside −135 .. 135 (and NaN) faces down.</summary>
    public Sprite? GetSpriteFollowingAngle(float angle) => angle switch
    {
        >= -135f and < -45f => left,
        >= -45f and < 45f => top,
        >= 45f and < 135f => right,
        _ => bottom,
    };
}

using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;

namespace InGame.Data.Skill;

/// <summary>Any skill: an icon and the ID that keys every skill table and save record.</summary>
public abstract class Skill : DataAsset
{
    public Sprite? skillSprite;

    public abstract string skillID { get; }

    public Sprite? GetSprite() => skillSprite;
}

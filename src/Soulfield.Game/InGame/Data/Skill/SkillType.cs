/*
 * Tells physical skills from magical ones; an unset field reads as Physical.
 */
namespace InGame.Data.Skill;

public enum SkillType
{
    Physical = 0,
    Magical = 1,
}

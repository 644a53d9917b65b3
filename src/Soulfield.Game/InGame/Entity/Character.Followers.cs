using Soulfield.Engine.Core;

namespace InGame.Entity;

// Objects that stick to the character after each of its physics moves, and the camera that eases after it.
public sealed partial class Character
{
    public List<CharacterFollower> characterFollowers = new();

    /// <summary>The main camera's follow, parked during teleports.</summary>
    [Setting] public FollowCharacter? follower;

    public void AddCharacterFollower(CharacterFollower characterFollower) => characterFollowers.Add(characterFollower);
}

using System.Collections;
using System.Numerics;
using Soulfield.Engine.Core;

namespace InGame.Entity;

/// <summary>An object that keeps the character's x and y (a shadow, a light) but its own depth.</summary>
public sealed class CharacterFollower : Component
{
    // The follower may be built before the character (maps load their objects first): it looks once per frame.
    public override void OnCreate() => StartRoutine(RegisterToCharacter());

    private IEnumerable RegisterToCharacter()
    {
        while (!Character.instance.Exists()) yield return null;
        Character.instance!.AddCharacterFollower(this);
    }

    public void OnMove(Character character)
    {
        var target = character.Node.Position;
        Node.Position = new Vector3(target.X, target.Y, Node.Position.Z);
    }
}

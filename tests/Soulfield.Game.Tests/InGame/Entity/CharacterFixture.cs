/*
 * Builds a character for entity tests: a node gets the component, then its class, and only then
 * joins a new host's scene, so the class is set first.
 */
using global::InGame.Data;
using global::InGame.Entity;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Tests.InGame.Entity;

public static class CharacterFixture
{
    /// <summary>A live character in a fresh host's active scene.</summary>
    public static Character Spawn(EnumEntityClass characterClass = EnumEntityClass.Warrior)
    {
        var host = new GameHost();
        var node = new Node("Character");
        var character = node.AddComponent<Character>();
        character.characterClass = characterClass;
        host.Scenes.AddRoot(node);
        return character;
    }
}

using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;

namespace Soulfield.Game.Tests.Entities;

public static class CharacterFixture
{
    /// <summary>A live character in a fresh host's active scene, created with <paramref name="characterClass"/> as the chosen class.</summary>
    public static Character Spawn(EnumEntityClass characterClass = EnumEntityClass.Warrior)
    {
        PreferenceKeys.CharacterClassType.Set(characterClass.ToString());
        var host = EngineHost.Create();
        var node = new Node("Character");
        var character = node.AddComponent<Character>();
        host.Scenes.AddRoot(node);
        return character;
    }
}

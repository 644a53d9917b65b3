using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;

namespace Main.Action;

/// <summary>Chooses the class of the next run's character; a run under way keeps its own.</summary>
public sealed class SelectClass : Component
{
    [Setting] public EnumEntityClass characterClass = EnumEntityClass.Warrior;

    public void Execute() => PreferenceKeys.CharacterClassType.Set(characterClass.ToString());
}

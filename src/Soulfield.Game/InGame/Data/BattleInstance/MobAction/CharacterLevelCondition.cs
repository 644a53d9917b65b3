using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>Passes once the character has reached a level; the unset level -1 never passes.</summary>
public sealed class CharacterLevelCondition : IActionCondition
{
    public const long Unset = -1;

    [Setting] public long level = Unset;

    public override bool verify(string triggerID) =>
        Judge(character => level != Unset && character.GetLevel() >= level);
}

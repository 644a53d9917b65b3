using InGame.Data.BattleInstance;

namespace InGame.Data;

/// <summary>
/// The record of one running fight. It owns the two combatants; the passive skill conditions
/// read them through the accessors below.
/// </summary>
public sealed class Battle
{
    public BattleCharacter character;
    public AbstractInstance mob;

    public Battle(BattleCharacter character, AbstractInstance mob)
    {
        this.character = character;
        this.mob = mob;
    }

    public BattleCharacter GetCharacterInstance() => character;

    public AbstractInstance GetMobInstance() => mob;
}

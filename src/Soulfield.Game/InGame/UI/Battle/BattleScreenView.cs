using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The battle screen as its layouts built it, before anything runs it: what the battle
/// controller takes (<see cref="InGame.Action.BattleController.Take"/>).
/// </summary>
/// <param name="PlayMode">The play screen it swaps with, where the encounter button sits.</param>
/// <param name="Templates">The switched-off originals the screen copies its floating numbers and icons from.</param>
public sealed record BattleScreenView(
    Node Canvas,
    Node PlayMode,
    Node BattleMode,
    Node Templates,
    Image Wipe,
    BattleMobSideView Mob,
    BattleCharacterSideView Side,
    BattleSkillController SkillBar,
    Button Start,
    Button Retreat,
    Button Encounter,
    BattleResultView Result,
    BattleScreenArt Art);

using InGame.Data;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The character's half of the battle screen as its layout built it.</summary>
/// <param name="Effects">The row the buff and debuff icons are made in, from their templates.</param>
public sealed record BattleCharacterSideView(
    Image Figure,
    Node DamageTexts,
    DamageText DamageTextTemplate,
    ElementRowView Elements,
    Node Effects,
    BattleEffectIcon BuffTemplate,
    BattleEffectIcon DebuffTemplate,
    CharacterBattleHealthBar Health,
    BattleManaBar Mana,
    BattleTurnCounter Turns,
    DeathReaperDisplay Reaper);

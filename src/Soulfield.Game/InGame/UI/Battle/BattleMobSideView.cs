using InGame.Action;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The mob's half of the battle screen as its layout built it.</summary>
/// <param name="FightingStyle">Shows whether the mob fights physically, magically or at range.</param>
/// <param name="DefenceColors">The defence picture's colours from no defence to high.</param>
public sealed record BattleMobSideView(
    MobBattleHealthBar Health,
    Image FightingStyle,
    Image Unextractable,
    ElementRowView Elements,
    Image Picture,
    Node DamageTexts,
    DamageText DamageTextTemplate,
    Image Defence,
    Label DefenceText,
    IReadOnlyList<Color> DefenceColors,
    Ingame.UI.EnemyItemDrop Drops,
    MobDescriptionController Description);

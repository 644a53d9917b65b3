using System.Numerics;
using Common.UI;
using InGame.Data;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The battle screen's buff row, built by the character side's own layout (without pictures), and
/// its damage texts, each live in the character's scene with the controller the battle screen gives it.
/// </summary>
public static class BattleSceneFixture
{
    public static readonly Vector2 BuffTemplatePlace = new(10f, 5f);
    public static readonly Vector2 DebuffTemplatePlace = new(10f, -5f);

    public static BattleBuffController BuffRow(CharacterEntity character)
    {
        var (screen, side) = CharacterHalf();
        // Apart from each other, so a test can tell which template an icon was copied from.
        Widget.Of(side.BuffTemplate.Node).anchoredPosition = BuffTemplatePlace;
        Widget.Of(side.DebuffTemplate.Node).anchoredPosition = DebuffTemplatePlace;
        var controller = screen.AddComponent(new BattleBuffController
        {
            characterEffectList = side.Effects, characterBuffTemplate = side.BuffTemplate, characterDebuffTemplate = side.DebuffTemplate,
        });
        character.Host!.Scenes.AddRoot(screen);
        return controller;
    }

    /// <summary>
    /// The damage texts with no templates: they keep what each text said and show nothing. A shown
    /// text draws its tilt from the random source, which would take the draws these tests script.
    /// </summary>
    public static BattleDamageTextController DamageTexts(CharacterEntity character)
    {
        var node = new Node("DamageTexts");
        var controller = node.AddComponent<BattleDamageTextController>();
        character.Host!.Scenes.AddRoot(node);
        return controller;
    }

    public static List<BattleEffectIcon> Icons(BattleBuffController controller) =>
        controller.characterEffectList!.Children.Where(child => child.Exists()).Select(child => child.GetComponent<BattleEffectIcon>()!).ToList();

    /// <summary>The character's half of a battle screen on a detached canvas, its templates switched off as the screen keeps them.</summary>
    private static (Node Screen, BattleCharacterSideView Side) CharacterHalf()
    {
        var screen = new Node(BattleScreenLayout.CanvasName);
        screen.AddComponent(new Canvas { sortOrder = BattleScreenLayout.SortOrder });
        screen.AddComponent(new Widget().Apply(Placement.Fill()));
        var templates = ScreenKit.Child(screen, "Templates", Placement.Fill()).Node;
        templates.SetActive(false);
        return (screen, BattleCharacterSideLayout.Build(screen, templates, default));
    }
}

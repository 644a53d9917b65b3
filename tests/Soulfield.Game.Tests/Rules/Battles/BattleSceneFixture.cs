/*
 * Builds just enough of the battle screen for tests that look at icons or damage texts. BuffRow
 * and DamageTexts each make a node with its controller and add it as a root to the scenes of the
 * character's host, so that character needs a Host first. Icons then reads back what the
 * controller has put in the row.
 */
using System.Numerics;
using InGame.Data;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Rules.Battles;

/// <summary>The battle screen's buff row and damage texts, live in the character's scene.</summary>
public static class BattleSceneFixture
{
    /// <summary>
    /// The two places differ only in the sign of the height, so a test can tell from an icon's
    /// position which template it came from.
    /// </summary>
    public static readonly Vector2 BuffTemplatePlace = new(10f, 5f);
    public static readonly Vector2 DebuffTemplatePlace = new(10f, -5f);

    public static BattleBuffController BuffRow(CharacterEntity character)
    {
        var screen = new Node("BattleScreen");
        var row = screen.AddChild(new Node("EffectList"));
        var controller = new BattleBuffController
        {
            characterEffectList = row,
            characterBuffTemplate = IconTemplate(screen, "BuffIcon", BuffTemplatePlace),
            characterDebuffTemplate = IconTemplate(screen, "DebuffIcon", DebuffTemplatePlace),
        };
        // The controller gets its row and templates before it joins the node and the scene, so it
        // is complete once live.
        screen.AddComponent(controller);
        character.Host!.Scenes.AddRoot(screen);
        return controller;
    }

    public static BattleDamageTextController DamageTexts(CharacterEntity character)
    {
        var node = new Node("DamageTexts");
        var controller = node.AddComponent<BattleDamageTextController>();
        character.Host!.Scenes.AddRoot(node);
        return controller;
    }

    /// <summary>
    /// Nodes that no longer exist are skipped. The templates hang under the screen and not under
    /// the row, so they are not counted. Every remaining child must carry a BattleEffectIcon.
    /// </summary>
    public static List<BattleEffectIcon> Icons(BattleBuffController controller) =>
        controller.characterEffectList!.Children.Where(child => child.Exists()).Select(child => child.GetComponent<BattleEffectIcon>()!).ToList();

    private static BattleEffectIcon IconTemplate(Node screen, string name, Vector2 place)
    {
        var template = screen.AddChild(new Node(name));
        // The template stays inactive, so it is not itself a visible icon.
        template.SetActive(false);
        template.AddComponent<Widget>().anchoredPosition = place;
        var icon = template.AddComponent<BattleEffectIcon>();
        icon.effectIcon = template.AddChild(new Node("Icon")).AddComponent<Image>();
        icon.effectTurnImage = template.AddChild(new Node("Fill")).AddComponent<Image>();
        icon.effectTurn = template.AddChild(new Node("Turn")).AddComponent<Label>();
        return icon;
    }
}

using System.Numerics;
using InGame.Action;
using InGame.Data;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The character's half of the battle screen: its figure with the numbers it takes, its
/// elements, the row of buffs and debuffs, the health and mana bars, the turns left and the
/// death-reaper warning.
/// </summary>
public static class BattleCharacterSideLayout
{
    public static readonly Vector2 FigureSize = new(300f, 300f);
    public static readonly Vector2 EffectIconSize = new(90f, 90f);
    public static readonly Color HealthColor = Color.FromBytes(200, 60, 60);
    public static readonly Color ManaColor = Color.FromBytes(70, 120, 220);
    public static readonly Color TurnColor = Color.FromBytes(200, 180, 90);
    public static readonly Color CharacterDamageColor = Color.FromBytes(255, 120, 110);
    public static readonly Color BuffColor = Color.FromBytes(60, 120, 80);
    public static readonly Color DebuffColor = Color.FromBytes(130, 50, 60);
    public static readonly Color ReaperColor = Color.FromBytes(235, 80, 90);
    public const float DamageTextSpeed = 140f;
    public const float DamageTextSeconds = 1f;

    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);

    public static void AddTo(Node screen, Node templates, BattleController controller, BattleDamageTextController texts, BattleBuffController buffs, BattleScreenArt art)
    {
        var figure = Box(screen, "CharacterImage", BottomLeft, new Vector2(60f, 690f), FigureSize);
        controller.characterImage = figure.AddComponent(new Image { raycastTarget = false });
        var characterTexts = Box(screen, "CharacterDamageTexts", BottomLeft, new Vector2(205f, 900f), new Vector2(10f, 10f));
        texts.characterDamageTransform = characterTexts;
        texts.characterDamageTextTemplate = DamageTextTemplate(templates, "CharacterDamageText", CharacterDamageColor);

        (controller.characterElementGroup, controller.characterElementImages, controller.characterBonusText) =
            ElementRow(screen, "CharacterElements", BottomRight, new Vector2(-30f, 900f), art);

        var effects = Box(screen, "Effects", BottomLeft, new Vector2(420f, 790f), new Vector2(620f, 100f));
        buffs.characterEffectList = effects;
        buffs.characterBuffTemplate = EffectIconTemplate(templates, "BuffIcon", BuffColor);
        buffs.characterDebuffTemplate = EffectIconTemplate(templates, "DebuffIcon", DebuffColor);

        var health = Bar(screen, "CharacterHealthBar", new Vector2(0.5f, 0f), new Vector2(0f, 605f), new Vector2(1000f, 60f), HealthColor);
        var healthBar = health.Node.Parent!.AddComponent(new CharacterBattleHealthBar { fill = health, text = CaptionOver(health.Node.Parent!, "Text", 36f) });
        var mana = Bar(screen, "ManaBar", new Vector2(0.5f, 0f), new Vector2(0f, 540f), new Vector2(1000f, 50f), ManaColor);
        controller.manaBar = mana.Node.Parent!.AddComponent(new BattleManaBar { fill = mana, text = CaptionOver(mana.Node.Parent!, "Text", 32f) });

        var turnsCaption = Box(screen, "TurnsCaption", BottomLeft, new Vector2(40f, 486f), new Vector2(200f, 40f));
        Caption(turnsCaption, 30f, TextAlignment.Left, "Turns left");
        var turns = Bar(screen, "TurnCounter", BottomLeft, new Vector2(240f, 490f), new Vector2(800f, 32f), TurnColor);
        turns.fillAmount = 1f;
        controller.turnCounter = turns.Node.Parent!.AddComponent(new BattleTurnCounter { battleTurnIndicator = turns });

        var reaper = Box(screen, "DeathReaper", BottomRight, new Vector2(-30f, 690f), new Vector2(300f, 70f));
        reaper.AddComponent(new Image { color = PanelColor, raycastTarget = false });
        var reaperText = CaptionOver(reaper, "Text", 44f);
        reaperText.color = ReaperColor;
        var reaperHolder = Box(screen, "DeathReaperDisplay", BottomRight, Vector2.Zero, Vector2.Zero);
        reaperHolder.AddComponent(new DeathReaperDisplay { deathReaperText = reaperText, deathReaperIndicator = reaper });

        controller.displayComponentObjectList.Add(healthBar.Node);
        controller.displayComponentObjectList.Add(reaperHolder);
    }

    /// <summary>Four element pictures, right-aligned at <paramref name="position"/>, with the damage bonus to their left.</summary>
    public static (Node group, List<Image> images, Label bonus) ElementRow(Node screen, string name, Vector2 anchor, Vector2 position, BattleScreenArt art)
    {
        var group = Box(screen, name, anchor, position, new Vector2(480f, 70f));
        var pictures = art.Elements;
        var images = new List<Image>();
        for (int i = 0; i < pictures.Count; i++)
        {
            var node = Box(group, "Element" + i, new Vector2(1f, 0.5f), new Vector2(-80f * (pictures.Count - 1 - i), 0f), new Vector2(70f, 70f));
            images.Add(node.AddComponent(new Image { sprite = pictures[i], raycastTarget = false }));
        }
        var bonusNode = Box(group, "Bonus", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(160f, 60f));
        var bonus = Caption(bonusNode, 36f, TextAlignment.Right);
        return (group, images, bonus);
    }

    /// <summary>A floating number that rises and fades in a second.</summary>
    public static DamageText DamageTextTemplate(Node templates, string name, Color color)
    {
        var node = Box(templates, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 80f));
        var label = Caption(node, 60f, TextAlignment.Center);
        label.color = color;
        return node.AddComponent(new DamageText { speed = DamageTextSpeed, remainingTime = DamageTextSeconds, label = label });
    }

    /// <summary>An effect's picture over a tinted square, with a bar of the turns left and their number.</summary>
    private static BattleEffectIcon EffectIconTemplate(Node templates, string name, Color color)
    {
        var node = Box(templates, name, new Vector2(0f, 0.5f), Vector2.Zero, EffectIconSize);
        node.AddComponent(new Image { color = color, raycastTarget = false });
        var picture = new Node("Icon");
        picture.AddComponent(new Widget().Stretch(8f, 8f, 8f, 8f));
        node.AddChild(picture);
        var icon = picture.AddComponent(new Image { raycastTarget = false });
        var turnImage = Bar(node, "TurnsLeft", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(90f, 14f), TurnColor);
        var turnNode = Box(node, "Turns", new Vector2(1f, 1f), Vector2.Zero, new Vector2(50f, 40f));
        var turns = Caption(turnNode, 32f, TextAlignment.Right);
        return node.AddComponent(new BattleEffectIcon { effectIcon = icon, effectTurnImage = turnImage, effectTurn = turns });
    }
}

/*
 * Creates the widgets for the character's side of the battle screen and binds them to the
 * components that update them, holding no changing state of its own. Build puts the displayed
 * pieces under the screen node and the prototypes of damage numbers and effect icons under a
 * separate templates node, then returns the pieces in one view record. For health, mana and turns
 * the kit hands back the fill image, and the component goes on that image's parent, the track.
 * ElementRow and DamageTextTemplate also serve the mob's side, so a change to them alters both.
 */
using System.Numerics;
using Common.UI;
using InGame.Data;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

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
    /// <summary>
    /// Four pictures of 70 at steps of 80 span 310, which leaves 170 of the 480 for the bonus
    /// label's 160. The mob's row uses the same size.
    /// </summary>
    public static readonly Vector2 ElementRowSize = new(480f, 70f);
    public static readonly Color HealthColor = Color.FromBytes(200, 60, 60);
    public static readonly Color ManaColor = Color.FromBytes(70, 120, 220);
    public static readonly Color TurnColor = Color.FromBytes(200, 180, 90);
    public static readonly Color CharacterDamageColor = Color.FromBytes(255, 120, 110);
    public static readonly Color BuffColor = Color.FromBytes(60, 120, 80);
    public static readonly Color DebuffColor = Color.FromBytes(130, 50, 60);
    public static readonly Color ReaperColor = Color.FromBytes(235, 80, 90);
    public const float DamageTextSpeed = 140f;
    public const float DamageTextSeconds = 1f;

    /// <summary>
    /// The anchors here and the sizes above must stay ahead of the placements below, because static
    /// initializers run in textual order. With Bottom declared after HealthBar, the bar would be
    /// built from (0, 0) and hang from the left corner.
    /// </summary>
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Where the character's figure and health bar lie, above the skill bar.</summary>
    public static readonly Placement Figure = Placement.At(BottomLeft, new Vector2(60f, 690f), FigureSize);
    public static readonly Placement HealthBar = Placement.At(Bottom, new Vector2(0f, 605f), new Vector2(1000f, 60f));

    public static BattleCharacterSideView Build(Node screen, Node templates, BattleScreenArt art)
    {
        var figure = ScreenKit.Picture(screen, "CharacterImage", Figure);
        // At x 205 and 10 wide, this node has its middle at 210, the same as the figure's (60 plus
        // half of 300), so the numbers appear over the figure.
        var characterTexts = ScreenKit.Child(screen, "CharacterDamageTexts", Placement.At(BottomLeft, new Vector2(205f, 900f), new Vector2(10f, 10f))).Node;
        var damageText = DamageTextTemplate(templates, "CharacterDamageText", CharacterDamageColor);
        var elements = ElementRow(screen, "CharacterElements", Placement.At(BottomRight, new Vector2(-30f, 900f), ElementRowSize), art);

        // Starts at x 420, 60 past the figure's right edge at 360, and is 100 high so that icons
        // of 90 fit.
        var effects = ScreenKit.Child(screen, "Effects", Placement.At(BottomLeft, new Vector2(420f, 790f), new Vector2(620f, 100f))).Node;
        var buffTemplate = EffectIconTemplate(templates, "BuffIcon", BuffColor);
        var debuffTemplate = EffectIconTemplate(templates, "DebuffIcon", DebuffColor);

        var health = ScreenKit.Bar(screen, "CharacterHealthBar", HealthBar, HealthColor);
        var healthTrack = health.Node.Parent!;
        var healthBar = healthTrack.AddComponent(new CharacterBattleHealthBar { fill = health, text = PlayScreenLayout.Caption(healthTrack, "Text", 36f) });
        var mana = ScreenKit.Bar(screen, "ManaBar", Placement.At(Bottom, new Vector2(0f, 540f), new Vector2(1000f, 50f)), ManaColor);
        var manaTrack = mana.Node.Parent!;
        // The component sits on the track, so its fill has to be given here: left null,
        // BattleManaBar would fall back to the Image on its own node, which is the track's and not
        // the fill.
        var manaBar = manaTrack.AddComponent(new BattleManaBar { fill = mana, text = PlayScreenLayout.Caption(manaTrack, "Text", 32f) });

        ScreenKit.Label(screen, "TurnsCaption", Placement.At(BottomLeft, new Vector2(40f, 486f), new Vector2(200f, 40f)), 30f, "Turns left", color: ScreenPalette.HudText);
        var turns = ScreenKit.Bar(screen, "TurnCounter", Placement.At(BottomLeft, new Vector2(240f, 490f), new Vector2(800f, 32f)), TurnColor);
        // Shows a full bar until the counter sets its own share.
        turns.fillAmount = 1f;
        var turnCounter = turns.Node.Parent!.AddComponent(new BattleTurnCounter { battleTurnIndicator = turns });

        var reaper = ScreenKit.Child(screen, "DeathReaper", Placement.At(BottomRight, new Vector2(-30f, 690f), new Vector2(300f, 70f))).Node;
        ScreenKit.Fill(reaper, ScreenPalette.HudPanel, takesPointer: false);
        var reaperText = PlayScreenLayout.Caption(reaper, "Text", 44f);
        reaperText.color = ReaperColor;
        // The display gets an empty node beside the panel rather than the panel itself, so
        // switching the panel off does not switch off the node the component lives on.
        var reaperHolder = ScreenKit.Child(screen, "DeathReaperDisplay", Placement.At(BottomRight, Vector2.Zero, Vector2.Zero)).Node;
        var reaperDisplay = reaperHolder.AddComponent(new DeathReaperDisplay { deathReaperText = reaperText, deathReaperIndicator = reaper });

        // The record is positional and several neighbours share a type: swapping the buff and
        // debuff templates, for instance, would still compile.
        return new BattleCharacterSideView(figure, characterTexts, damageText, elements, effects, buffTemplate, debuffTemplate, healthBar, manaBar, turnCounter, reaperDisplay);
    }

    /// <summary>Four element pictures, right-aligned in the row at <paramref name="place"/>, with the damage bonus to their left.</summary>
    public static ElementRowView ElementRow(Node screen, string name, Placement place, BattleScreenArt art)
    {
        var group = ScreenKit.Child(screen, name, place).Node;
        var pictures = art.Elements;
        var images = new List<Image>();
        // The images keep the order of art.Elements, so an index into one list is valid for the
        // other.
        for (int i = 0; i < pictures.Count; i++)
        {
            // Offsets count back from the right edge: with four pictures, i = 0 lies at -240 and i
            // = 3 at 0. A fifth would widen the span to 390 and run into the bonus label.
            var at = Placement.At(new Vector2(1f, 0.5f), new Vector2(-80f * (pictures.Count - 1 - i), 0f), new Vector2(70f, 70f));
            images.Add(ScreenKit.Picture(group, "Element" + i, at, pictures[i]));
        }
        var bonus = ScreenKit.Label(group, "Bonus", Placement.At(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(160f, 60f)), 36f,
            alignment: TextAlignment.Right, color: ScreenPalette.HudText);
        return new ElementRowView(group, images, bonus);
    }

    /// <summary>A floating number that rises and fades in a second.</summary>
    public static DamageText DamageTextTemplate(Node templates, string name, Color color)
    {
        // Anchored to the middle of its parent, so a copy placed under a damage-text node starts
        // centred on that small node.
        var node = ScreenKit.Child(templates, name, Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 80f))).Node;
        var label = ScreenKit.LabelOn(node, 60f, alignment: TextAlignment.Center, color: color);
        return node.AddComponent(new DamageText { speed = DamageTextSpeed, remainingTime = DamageTextSeconds, label = label });
    }

    /// <summary>An effect's picture over a tinted square, with a bar of the turns left and their number.</summary>
    private static BattleEffectIcon EffectIconTemplate(Node templates, string name, Color color)
    {
        var node = ScreenKit.Child(templates, name, Placement.At(new Vector2(0f, 0.5f), Vector2.Zero, EffectIconSize)).Node;
        ScreenKit.Fill(node, color, takesPointer: false);
        // The inset of 8 on each side leaves 74 of the 90 for the picture, and the tint stays
        // visible as a border telling buff from debuff.
        var icon = ScreenKit.Picture(node, "Icon", Placement.Fill(8f, 8f, 8f, 8f));
        var turnImage = ScreenKit.Bar(node, "TurnsLeft", Placement.At(Bottom, Vector2.Zero, new Vector2(90f, 14f)), TurnColor);
        var turns = ScreenKit.Label(node, "Turns", Placement.At(Vector2.One, Vector2.Zero, new Vector2(50f, 40f)), 32f, alignment: TextAlignment.Right, color: ScreenPalette.HudText);
        return node.AddComponent(new BattleEffectIcon { effectIcon = icon, effectTurnImage = turnImage, effectTurn = turns });
    }
}

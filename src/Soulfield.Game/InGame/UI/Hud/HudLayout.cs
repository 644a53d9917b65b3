using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The play screen's HUD: level with its progress, stamina and energy along the top, the set
/// panel on the left, battle speed and the current set along the bottom. The exhausted screen is
/// built beside it and takes its place when energy runs out.
/// </summary>
public static class HudLayout
{
    public static readonly Color ExpColor = Color.FromBytes(90, 170, 240);
    public static readonly Color StaminaColor = Color.FromBytes(110, 200, 110);
    public static readonly Color ButtonColor = Color.FromBytes(60, 70, 110);
    public const string EnergyCaption = "Energy";
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>
    /// Builds the play-mode HUD and the exhausted screen under <paramref name="canvas"/>. The sprite
    /// of <paramref name="characterSprite"/> is hidden while exhausted.
    /// </summary>
    public static Hud AddTo(Node canvas, IReadOnlyList<string> setNames, Node? characterSprite = null)
    {
        var playMode = new Node(Hud.PlayModeName);
        playMode.AddComponent(new Widget().Stretch());
        canvas.AddChild(playMode);

        var levelNode = Box(playMode, "LevelText", TopLeft, new Vector2(30f, -30f), new Vector2(420f, 70f));
        var expBar = Bar(playMode, "LevelExpBar", TopLeft, new Vector2(30f, -110f), new Vector2(520f, 44f), ExpColor);
        var level = levelNode.AddComponent(new LevelText { expBar = expBar, expText = CaptionOver(expBar.Node.Parent!, "ExpText", 30f) });
        PlainButton(levelNode, new Color(0f, 0f, 0f, 0f), level.Transition);
        Caption(levelNode, 56f);

        var staminaImage = Bar(playMode, "StaminaBar", TopLeft, new Vector2(30f, -170f), new Vector2(520f, 44f), StaminaColor);
        var stamina = staminaImage.Node.Parent!.AddComponent(new StaminaBar { staminaImage = staminaImage, staminaText = CaptionOver(staminaImage.Node.Parent!, "StaminaText", 30f) });

        var energyNode = Box(playMode, "EnergyText", TopRight, new Vector2(-30f, -30f), new Vector2(420f, 70f));
        energyNode.AddComponent(new Image { color = PanelColor, raycastTarget = false });
        Caption(energyNode, 52f, TextAlignment.Right);
        // The count alone would be an unexplained number; the exhausted screen later speaks of energy.
        CaptionOver(energyNode, "EnergyCaption", 36f, TextAlignment.Left).text = EnergyCaption;
        var energy = energyNode.AddComponent(new EnergyText());

        var speedNode = Box(playMode, "GameSpeed", Vector2.Zero, new Vector2(30f, 30f), new Vector2(440f, 90f));
        var speed = speedNode.AddComponent(new GameSpeedDisplay { text = CaptionOver(speedNode, "Text", 40f) });
        PlainButton(speedNode, ButtonColor, () => Character.GetInstance()?.SwitchGameSpeed());

        var switchNode = Box(playMode, "SwitchSet", new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(440f, 90f));
        var switchSet = switchNode.AddComponent(new SwitchSetButtonController { switchSetText = CaptionOver(switchNode, "Text", 40f) });
        PlainButton(switchNode, ButtonColor, () => Character.GetInstance()?.NextEquipmentSet());

        var presets = PresetPanelLayout.AddTo(playMode, setNames);
        var exhausted = EnergyExhaustedLayout.AddTo(canvas, playMode, characterSprite);
        return new Hud(playMode, level, stamina, energy, speed, switchSet, presets, exhausted);
    }
}

using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The play screen's HUD in the bands around the field (<see cref="PlayScreenLayout"/>): level,
/// progress, stamina and energy at the top left, the set panel at the top right, battle speed and
/// the current set along the bottom. The exhausted screen is built beside it and takes its place
/// when energy runs out.
/// </summary>
public static class HudLayout
{
    public static readonly Color ExpColor = Color.FromBytes(90, 170, 240);
    public static readonly Color StaminaColor = Color.FromBytes(110, 200, 110);
    public static readonly Color ButtonColor = Color.FromBytes(60, 70, 110);
    public const string EnergyCaption = "Energy";
    /// <summary>The smallest text of the play screen: nine pixels tall in the smallest window, a quarter of the canvas.</summary>
    public const float SmallText = 36f;
    public const float ButtonText = 40f;

    /// <summary>
    /// Builds the play-mode HUD and the exhausted screen under <paramref name="canvas"/>. The sprite
    /// of <paramref name="characterSprite"/> is hidden while exhausted.
    /// </summary>
    public static Hud AddTo(Node canvas, IReadOnlyList<string> setNames, Node? characterSprite = null)
    {
        var playMode = new Node(Hud.PlayModeName);
        playMode.AddComponent(new Widget().Stretch());
        canvas.AddChild(playMode);
        // The bands under the HUD's widgets take the presses that miss them: a press there never walks.
        // Their colour is the camera's surround (drawing it again would cost a software renderer dear).
        foreach (var (name, rect) in new[] { ("TopBand", PlayScreenLayout.TopBand), ("BottomBand", PlayScreenLayout.BottomBand) })
            At(playMode, name, rect).AddComponent(new Image { color = Color.Clear });

        var levelNode = At(playMode, "LevelText", PlayScreenLayout.Level);
        var expBar = Bar(playMode, "LevelExpBar", PlayScreenLayout.ExpBar, ExpColor);
        var level = levelNode.AddComponent(new LevelText { expBar = expBar, expText = CaptionOver(expBar.Node.Parent!, "ExpText", SmallText) });
        PlainButton(levelNode, new Color(0f, 0f, 0f, 0f), level.Transition);
        Caption(levelNode, 52f);

        var staminaImage = Bar(playMode, "StaminaBar", PlayScreenLayout.StaminaBar, StaminaColor);
        var stamina = staminaImage.Node.Parent!.AddComponent(new StaminaBar { staminaImage = staminaImage, staminaText = CaptionOver(staminaImage.Node.Parent!, "StaminaText", SmallText) });

        var energyNode = At(playMode, "EnergyText", PlayScreenLayout.Energy);
        energyNode.AddComponent(new Image { color = PanelColor, raycastTarget = false });
        Caption(energyNode, 44f, TextAlignment.Right);
        // The count alone would be an unexplained number; the exhausted screen later speaks of energy.
        CaptionOver(energyNode, "EnergyCaption", SmallText, TextAlignment.Left).text = EnergyCaption;
        var energy = energyNode.AddComponent(new EnergyText());

        var speedNode = At(playMode, "GameSpeed", PlayScreenLayout.GameSpeed);
        var speed = speedNode.AddComponent(new GameSpeedDisplay { text = CaptionOver(speedNode, "Text", ButtonText) });
        PlainButton(speedNode, ButtonColor, () => Character.GetInstance()?.SwitchGameSpeed());

        var switchNode = At(playMode, "SwitchSet", PlayScreenLayout.SwitchSet);
        var switchSet = switchNode.AddComponent(new SwitchSetButtonController { switchSetText = CaptionOver(switchNode, "Text", ButtonText) });
        PlainButton(switchNode, ButtonColor, () => Character.GetInstance()?.NextEquipmentSet());

        var presets = PresetPanelLayout.AddTo(playMode, setNames);
        var exhausted = EnergyExhaustedLayout.AddTo(canvas, playMode, characterSprite);
        return new Hud(playMode, level, stamina, energy, speed, switchSet, presets, exhausted);
    }
}

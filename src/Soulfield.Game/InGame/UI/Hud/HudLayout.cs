using Common.UI;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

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
        var playMode = ScreenKit.Child(canvas, Hud.PlayModeName, Placement.Fill()).Node;
        // The bands under the HUD's widgets take the presses that miss them: a press there never walks.
        // Their colour is the camera's surround (drawing it again would cost a software renderer dear).
        foreach (var (name, rect) in new[] { ("TopBand", PlayScreenLayout.TopBand), ("BottomBand", PlayScreenLayout.BottomBand) })
            ScreenKit.Fill(ScreenKit.Child(playMode, name, Placement.Over(rect)).Node, Color.Clear);

        var levelNode = ScreenKit.Child(playMode, "LevelText", Placement.Over(PlayScreenLayout.Level)).Node;
        var expBar = ScreenKit.Bar(playMode, "LevelExpBar", Placement.Over(PlayScreenLayout.ExpBar), ExpColor);
        var level = levelNode.AddComponent(new LevelText { expBar = expBar, expText = PlayScreenLayout.Caption(expBar.Node.Parent!, "ExpText", SmallText) });
        ScreenKit.ButtonOn(levelNode, Color.Clear, level.Transition);
        ScreenKit.LabelOn(levelNode, 52f, color: ScreenPalette.HudText);

        var staminaImage = ScreenKit.Bar(playMode, "StaminaBar", Placement.Over(PlayScreenLayout.StaminaBar), StaminaColor);
        var staminaTrack = staminaImage.Node.Parent!;
        var stamina = staminaTrack.AddComponent(new StaminaBar { staminaImage = staminaImage, staminaText = PlayScreenLayout.Caption(staminaTrack, "StaminaText", SmallText) });

        var energyNode = ScreenKit.Child(playMode, "EnergyText", Placement.Over(PlayScreenLayout.Energy)).Node;
        ScreenKit.Fill(energyNode, ScreenPalette.HudPanel, takesPointer: false);
        ScreenKit.LabelOn(energyNode, 44f, alignment: TextAlignment.Right, color: ScreenPalette.HudText);
        // The count alone would be an unexplained number; the exhausted screen later speaks of energy.
        PlayScreenLayout.Caption(energyNode, "EnergyCaption", SmallText, TextAlignment.Left).text = EnergyCaption;
        var energy = energyNode.AddComponent(new EnergyText());

        var speedNode = ScreenKit.Child(playMode, "GameSpeed", Placement.Over(PlayScreenLayout.GameSpeed)).Node;
        var speed = speedNode.AddComponent(new GameSpeedDisplay { text = PlayScreenLayout.Caption(speedNode, "Text", ButtonText) });
        ScreenKit.ButtonOn(speedNode, ButtonColor, () => Character.GetInstance()?.SwitchGameSpeed());

        var switchNode = ScreenKit.Child(playMode, "SwitchSet", Placement.Over(PlayScreenLayout.SwitchSet)).Node;
        var switchSet = switchNode.AddComponent(new SwitchSetButtonController { switchSetText = PlayScreenLayout.Caption(switchNode, "Text", ButtonText) });
        ScreenKit.ButtonOn(switchNode, ButtonColor, () => Character.GetInstance()?.NextEquipmentSet());

        var presets = PresetPanelLayout.AddTo(playMode, setNames);
        var exhausted = EnergyExhaustedLayout.AddTo(canvas, playMode, characterSprite);
        return new Hud(playMode, level, stamina, energy, speed, switchSet, presets, exhausted);
    }
}

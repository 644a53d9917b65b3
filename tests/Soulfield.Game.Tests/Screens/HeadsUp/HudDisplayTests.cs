/*
 * Checks how the HUD widgets follow the character: level, experience, stamina, energy, battle
 * speed and equipment set. A test usually writes a value straight into the character, triggers one
 * update or tap, and reads the label or bar found by its node path. Displays are registered with
 * the character as their subject, so a plain field write stays unseen until a refresh reaches
 * them. Two tests build their own level or experience widget instead of using the one on the HUD.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Screens.HeadsUp;

public class HudDisplayTests : GameTest
{
    private readonly HudScene hud;

    public HudDisplayTests()
    {
        // Runs before the HUD is built; GiveMaxStamina later makes ability lines under this name.
        Stat("Stamina");
        hud = new PlayStage().AddHud();
    }

    private CharacterEntity Character => hud.character;

    private Label LevelLabel => hud.LabelAt("PlayMode/LevelText");

    private Label LevelExpText => hud.LabelAt("PlayMode/LevelExpBar/ExpText");

    private Image LevelExpFill => hud.Find("PlayMode/LevelExpBar/Fill").GetComponent<Image>()!;

    /// <summary>Stamina lines on top of what the base statistics give, so the maximum is exactly <paramref name="max"/>.</summary>
    private void GiveMaxStamina(double max)
    {
        // The lines are emptied and the abilities updated first, so GetMaxStamina returns the bare
        // base value. The new line then carries the difference, which is negative when the wanted
        // maximum is below the base, as with 0.
        Character.currentItemAbilities = [];
        Character.UpdateAbility();
        Character.currentItemAbilities = [Line("Stamina", max - Character.GetMaxStamina())];
        Character.UpdateAbility();
        Assert.Equal((float)max, Character.GetMaxStamina());
    }

    /// <summary>
    /// A subject that is neither a character nor a battle, for checking that displays test the type
    /// they are handed.
    /// </summary>
    private sealed class Stranger : Subject
    {
        public List<IDisplayComponent> displayComponents { get; set; } = new();
        public void AddDisplayComponent(IDisplayComponent component) => displayComponents.Add(component);
    }

    [Fact]
    public void Every_display_registers_once_and_shows_the_character_after_each_statistics_update()
    {
        // A display that registered twice would push this count above five.
        Assert.Equal(5, Character.displayComponents.Count(c => c is LevelText or StaminaBar or EnergyText or SwitchSetButtonController or PresetController));
        Assert.Equal("Lv. 1", LevelLabel.text);
        Assert.Equal("25", hud.LabelAt("PlayMode/EnergyText").text);
        Assert.Equal("Current : Set 0", hud.LabelAt("PlayMode/SwitchSet/Text").text);
        Assert.Equal("Battle Speed : 1x", hud.LabelAt("PlayMode/GameSpeed/Text").text);

        // Energy and level are written without a notification; the CharacterStatUpdate below
        // carries both to the labels.
        Character.energy = 1234567;
        Character.characterStat.GetRawCharacterStat().level = 12;
        Character.CharacterStatUpdate();

        Assert.Equal("1,234,567", hud.LabelAt("PlayMode/EnergyText").text);
        Assert.Equal("Lv. 12", LevelLabel.text);
    }

    /// <summary>
    /// The gain is a share of the maximum: 20 + 0.25 × 80 = 40, half the bar. With 79.96 the text
    /// rounds to 80.0 but the fill keeps 0.9995, and a maximum of 0 gives an empty bar instead of a
    /// division result.
    /// </summary>
    [Theory]
    [InlineData(80, 20f, 0.25f, "Stamina (40.0/80.0)", 0.5f)]
    [InlineData(80, 79.96f, 0f, "Stamina (80.0/80.0)", 0.9995f)]
    [InlineData(0, 0f, 1f, "Stamina (0.0/0.0)", 0f)]
    public void Stamina_changes_refresh_only_the_stamina_bar(double max, float current, float gained, string text, float fill)
    {
        GiveMaxStamina(max);
        Character.currentStamina = current;
        // This silent change is the probe: a refresh of the energy text would show 999, so the 25
        // read at the end proves that only stamina was redrawn.
        Character.energy = 999;

        Character.GainStamina(gained);

        Assert.Equal(text, hud.LabelAt("PlayMode/StaminaBar/StaminaText").text);
        Assert.Equal(fill, hud.Find("PlayMode/StaminaBar/Fill").GetComponent<Image>()!.fillAmount, 4);
        Assert.Equal("25", hud.LabelAt("PlayMode/EnergyText").text);
    }

    /// <summary>
    /// The word is compared whole and without regard to case. Nothing is trimmed, so a leading
    /// space loses the prefix.
    /// </summary>
    [Theory]
    [InlineData("vexmoor", "ALv. 12")]
    [InlineData("VexMoor", "ALv. 12")]
    [InlineData("VEXMOOR", "ALv. 12")]
    [InlineData(" vexmoor", "Lv. 12")]
    [InlineData("", "Lv. 12")]
    public void The_harder_play_code_word_in_any_case_prefixes_the_level(string passcode, string expected)
    {
        PreferenceKeys.Passcode.Set(passcode);
        Character.characterStat.GetRawCharacterStat().level = 12;
        Character.CharacterStatUpdate();
        Assert.Equal(expected, LevelLabel.text);
    }

    /// <summary>
    /// The fill is cut down to thousandths, not rounded: 2999/3000 is 0.99967 and gives 0.999,
    /// 12345/20000 is 0.61725 and gives 0.617. A zero maximum gives an empty bar. Four-digit
    /// numbers stay in full, while five-digit ones take the K form.
    /// </summary>
    [Theory]
    [InlineData(1500, 2000, "1500/2000", 0.75f)]
    [InlineData(1, 3000, "1/3000", 0f)]
    [InlineData(2999, 3000, "2999/3000", 0.999f)]
    [InlineData(5, 0, "5/0", 0f)]
    [InlineData(12345, 20000, "12.34K/20.00K", 0.617f)]
    public void Progress_text_is_abbreviated_and_the_bar_fills_in_whole_thousandths(long current, long max, string text, float fill)
    {
        // The model goes straight to the widget, so the character's own level and experience play
        // no part.
        hud.hud.level.Display(new LevelTextDataModel(7, current, max));
        Assert.Equal(text, LevelExpText.text);
        Assert.Equal(fill, LevelExpFill.fillAmount, 5);
        Assert.Equal("Lv. 7", LevelLabel.text);
    }

    [Fact]
    public void Tapping_the_level_switches_to_the_class_level_and_back()
    {
        PreferenceKeys.CharacterClassLevel(EnumEntityClass.Warrior).Set(3);
        PreferenceKeys.CharacterAccLevel(EnumEntityClass.Warrior).Set(40);
        // Pins the requirement that the texts and fills below are worked out from; a change to the
        // level table shows up here first.
        Assert.Equal(268960, CharacterClassData.LevelUpRequirement(3));

        hud.Tap("PlayMode/LevelText");

        Assert.Equal(LevelText.LevelTextDisplayMode.ClassLevelMode, hud.hud.level.currentDisplayMode);
        Assert.Equal("Lv. 3", LevelLabel.text);
        Assert.Equal("40/268.96K", LevelExpText.text);
        Assert.Equal(0f, LevelExpFill.fillAmount);    // 40 000 / 268 960 is below one thousandth

        // 134,480 is exactly half of 268,960. The update must keep the class-level mode and read
        // the stored progress again.
        PreferenceKeys.CharacterAccLevel(EnumEntityClass.Warrior).Set(134480);
        Character.CharacterStatUpdate();
        Assert.Equal(("134.48K/268.96K", 0.5f), (LevelExpText.text, LevelExpFill.fillAmount));

        // The second tap returns to the character's own level 1 and its 0 of 4 experience.
        hud.Tap("PlayMode/LevelText");
        Assert.Equal("Lv. 1", LevelLabel.text);
        Assert.Equal("0/4", LevelExpText.text);
    }

    [Fact]
    public void A_level_tap_before_any_refresh_only_switches_the_mode()
    {
        var node = new Node("Level");
        var label = node.AddComponent(new Label());
        var level = node.AddComponent(new LevelText());
        ProcessSingletons.ResetAll();    // no character: the registration keeps waiting
        EngineHost.Create().Scenes.AddRoot(node);

        // With no data received yet, the tap must not fail; it flips the mode and leaves the label
        // empty.
        level.Transition();

        Assert.Equal((LevelText.LevelTextDisplayMode.ClassLevelMode, ""), (level.currentDisplayMode, label.text));
    }

    [Fact]
    public void Exp_text_shows_the_characters_exp_over_its_maximum()
    {
        var node = new Node("Exp");
        var label = node.AddComponent(new Label());
        var bar = node.AddComponent(new Image { filled = true });
        node.AddComponent(new ExpText { expBar = bar });
        // Set before the node joins the canvas, so joining alone has to produce the first text and
        // the 3/4 fill.
        Character.characterStat.GetRawCharacterStat().SetCurrentEXP(3);
        hud.canvas.AddChild(node);

        Assert.Equal(("3/4", 0.75f), (label.text, bar.fillAmount));
    }

    [Fact]
    public void Displays_ignore_subjects_of_another_class()
    {
        var battleSide = new Node("Battle");
        var indicator = new Node("Indicator");
        battleSide.AddChild(indicator);
        var reaper = battleSide.AddComponent(new DeathReaperDisplay { deathReaperIndicator = indicator, deathReaperText = battleSide.AddComponent(new Label()) });
        hud.canvas.AddChild(battleSide);
        // One frame runs before the snapshot, so anything the new widget writes while starting is
        // already in it.
        hud.scene.host.RunFrames(1);
        var before = hud.canvas.GetComponentsInChildren<Label>().Select(l => l.text).ToList();

        foreach (var display in Character.displayComponents.Append(reaper)) display.Refresh(new Stranger());
        // The character is a real subject but the wrong one for the reaper, which displays a
        // battle.
        reaper.Refresh(Character);

        Assert.Equal(before, hud.canvas.GetComponentsInChildren<Label>().Select(l => l.text));
    }

    [Fact]
    public void Battle_speed_is_read_again_each_time_the_widget_is_shown()
    {
        var speed = hud.Find("PlayMode/GameSpeed");
        // The speed changes while the widget is hidden and the old text stays; activating the node
        // is what reads it again, with no statistics update.
        speed.SetActive(false);
        Character.gameSpeed = 8;
        Assert.Equal("Battle Speed : 1x", hud.LabelAt("PlayMode/GameSpeed/Text").text);

        speed.SetActive(true);

        Assert.Equal("Battle Speed : 8x", hud.LabelAt("PlayMode/GameSpeed/Text").text);
    }

    /// <summary>
    /// The minimized form drops the "Current : " prefix and leaves the bare set name.
    /// </summary>
    [Theory]
    [InlineData(false, "Current : New Set")]
    [InlineData(true, "New Set")]
    public void The_set_switch_names_the_current_set(bool minimized, string expected)
    {
        var controller = hud.hud.switchSet;
        controller.minimizedText = minimized;
        Character.equipmentSets[0].setName = "New Set";
        Character.CharacterStatUpdate();
        Assert.Equal(expected, controller.switchSetText!.text);
    }

    [Fact]
    public void Tapping_the_set_switch_moves_to_the_next_set()
    {
        // The tap must both move the index from 0 to 1 and redraw the caption, with no update call
        // from the test.
        hud.Tap("PlayMode/SwitchSet");
        Assert.Equal((1, "Current : Set 1"), (Character.currentEquipmentSetIndex, hud.LabelAt("PlayMode/SwitchSet/Text").text));
    }
}

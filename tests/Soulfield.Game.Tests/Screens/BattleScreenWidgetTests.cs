/*
 * Checks the widgets that show a running battle: the layered boss health bar, the mana, health and
 * turn bars, and the floating damage texts. The bars are built by hand with bare labels and
 * images, then given a Battle through Refresh, and their texts, colours and fills are read back.
 * The damage texts need a live scene instead, because they move and fade as frames run.
 */
using InGame.Data;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using InGame.UI.Menu;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Screens;

public class BattleScreenWidgetTests : GameTest
{
    /// <summary>
    /// The red value of each colour equals its index, so a test can read from an image's colour
    /// which layer it shows.
    /// </summary>
    private static readonly Color[] Layers = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
    private readonly Character character;

    public BattleScreenWidgetTests()
    {
        character = PlayStage.CharacterOnly();
    }

    private MobBattleHealthBar MobBar() => new Node("MobBar").AddComponent(new MobBattleHealthBar
    {
        text = new Node("Text").AddComponent<Label>(),
        tilteText = new Node("Title").AddComponent<Label>(),
        fg = new Node("Fg").AddComponent<Image>(),
        bg = new Node("Bg").AddComponent<Image>(),
        mobHealthColor = Layers.ToList(),
    });

    /// <summary>
    /// Three layers split the health, so share times 3 gives the layers left. At 0.5 that is 1.5:
    /// layer 2 is in front with a fill of 0.5 and layer 1 lies behind it. At 0.2 it is 0.6, so
    /// layer 1 drains over colour 0. At zero health the front stays at layer 1 with an empty fill
    /// and does not drop to a layer below the first.
    /// </summary>
    [Theory]
    [InlineData(1.0, 2, 3, 1f)]   // full: the top layer is whole
    [InlineData(0.5, 1, 2, 0.5f)]
    [InlineData(0.2, 0, 1, 0.6f)]
    [InlineData(0.0, 0, 1, 0f)]
    public void A_soul_level_one_boss_shows_three_layers_the_top_one_draining_over_the_next(double share, int back, int front, float fill)
    {
        var boss = new Boss { name = "Ogre", lv = 12, customHP = 1000, soulLv = 1, tagList = ["A", "B", "C"] };
        var battle = new Battle(character, boss);
        var mob = battle.GetMobInstance();
        // The maximum is asked of the battle's own mob instance, so the share holds whatever the
        // battle does to customHP.
        mob.currentHealth = (long)(share * (double)mob.GetMaxHealth());
        var bar = MobBar();

        bar.Refresh(battle);

        Assert.Equal((back, front), ((int)bar.bg!.color.R, (int)bar.fg!.color.R));
        Assert.Equal(fill, bar.fg.fillAmount, 3);
        Assert.Equal("Lv. 12\nOgre [ABC]", bar.tilteText!.text);
    }

    [Fact]
    public void Bars_show_value_over_maximum_ignore_other_subjects_and_the_harder_variant_marks_the_title()
    {
        // This passcode is what puts the "A" before "Lv. 3" in the title checked below.
        PreferenceKeys.Passcode.Set("VexMoor");
        var battle = new Battle(character, new MobAsset { name = "Boar", lv = 3, customHP = 1500 });
        var mana = new Node("Mana").AddComponent(new BattleManaBar { text = new Node("Text").AddComponent<Label>(), fill = new Node("Fill").AddComponent<Image>() });
        var health = new Node("Health").AddComponent(new CharacterBattleHealthBar { text = new Node("Text").AddComponent<Label>(), fill = new Node("Fill").AddComponent<Image>() });
        var turns = new Node("Turns").AddComponent(new BattleTurnCounter { battleTurnIndicator = new Node("Fill").AddComponent<Image>() });
        var mob = MobBar();
        battle.GetCharacterInstance().currentMana = battle.GetCharacterInstance().GetMaxMana() / 2;
        battle.currentTurn = 75;

        foreach (var bar in new IDisplayComponent[] { mana, health, turns, mob }) bar.Refresh(battle);

        var side = battle.GetCharacterInstance();
        Assert.Equal($"{side.GetMaxMana() / 2:N0} / {side.GetMaxMana():N0}", mana.text!.text);
        Assert.Equal($"{side.GetHealth():N0} / {side.GetMaxHealth():N0}", health.text!.text);
        Assert.Equal(0.5f, turns.battleTurnIndicator!.fillAmount, 4);
        Assert.Equal("1,500 / 1,500", mob.text!.text);
        Assert.Equal("ALv. 3\nBoar", mob.tilteText!.text);

        // The turn bar is half full at turn 75 and empties as turns pass; at 200 the fill has to
        // stop at 0 and not go negative.
        battle.currentTurn = 200;
        turns.Refresh(battle);
        // The bar is handed a Character where it expects a Battle, and must keep its last text.
        mana.Refresh(character);
        Assert.Equal(0f, turns.battleTurnIndicator.fillAmount);
        Assert.Equal($"{side.GetMaxMana() / 2:N0} / {side.GetMaxMana():N0}", mana.text.text);
    }

    [Fact]
    public void A_damage_text_tilts_rises_fades_and_removes_itself_and_clearing_takes_the_rest()
    {
        var screen = new Node("Screen");
        var template = screen.AddChild(new Node("DamageTemplate"));
        // The template stays inactive so that it does not count down itself; only the texts
        // generated from it are meant to live.
        template.SetActive(false);
        template.AddComponent<Widget>();
        var label = template.AddComponent<Label>();
        var textTemplate = template.AddComponent(new DamageText { speed = 100f, remainingTime = 1f, label = label });
        var overMob = screen.AddChild(new Node("OverMob"));
        var controller = screen.AddComponent(new BattleDamageTextController { mobDamageTextTemplate = textTemplate, mobDamageTransform = overMob });
        character.Host!.Scenes.AddRoot(screen);
        // The scripted value becomes the tilt of the first text, which makes its path predictable.
        Platform.SetRandom(new ScriptedRandom().QueueInts(-15));

        controller.GenerateMobDamageText("-42");
        controller.GenerateMobDamageText("-7");
        var first = controller.damageObjectList[0];
        Assert.Equal(("-42", -15f), (first.label!.text, first.Node.Rotation));
        Assert.Same(overMob, first.Node.Parent);

        // 30 frames of 1/60 s are half of the one-second life, so alpha is near 0.5. At speed 100
        // the text has moved about 50 units along a tilt of 15 degrees, roughly 48 up and 13 to
        // the right.
        character.Host.RunFrames(30, 1f / 60f);
        var alpha = first.label.color.A;
        Assert.InRange(alpha, 0.45f, 0.55f);
        var rise = Widget.Of(first.Node).anchoredPosition;
        Assert.True(rise.Y > 40f && rise.X > 10f, $"{rise}");   // up along a clockwise tilt leans right

        // Together 70 frames make about 1.17 s, which is past the life of 1 s.
        character.Host.RunFrames(40, 1f / 60f);
        Assert.True(first.Node.IsDestroyed);

        // Clearing has to work although the first text has already destroyed its own node.
        controller.ClearDamageTexts();
        Assert.Empty(controller.damageObjectList);
        Assert.Empty(controller.damageTexts);
    }
}

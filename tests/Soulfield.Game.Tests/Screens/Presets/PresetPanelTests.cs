/*
 * Checks the panel of equipment set buttons on the play screen: which set a tap makes current, how
 * the buttons are shaded, and how pages are turned and the panel is folded away. Most tests share
 * a HUD built with four sets and drive it by taps on node paths, then compare the character's set
 * index with the colours that Shade reads. Three buttons fill a page, so the fourth set, "Set 3",
 * opens a second page.
 */
using System.Numerics;
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Screens.HeadsUp;

namespace Soulfield.Game.Tests.Screens.Presets;

public class PresetPanelTests : GameTest
{
    private readonly HudScene hud;

    public PresetPanelTests() => hud = new PlayStage().AddHud(setCount: 4);

    /// <summary>
    /// Reads the colour by path, which also works for a button on a page that is switched off.
    /// </summary>
    private Color Shade(int page, int slot) => hud.Find($"PlayMode/PresetArea/PresetPanel/Page{page}/Preset{slot}").GetComponent<Image>()!.color;

    [Fact]
    public void Tapping_a_set_button_makes_its_set_current_and_the_buttons_follow_every_switch()
    {
        // The caption counts from 1 while the set names count from 0: button "1" stands for "Set
        // 0".
        Assert.Equal("1", hud.LabelAt("PlayMode/PresetArea/PresetPanel/Page0/Preset0/Text").text);
        Assert.Equal([PresetButton.CurrentSetColor, PresetButton.OtherSetColor, PresetButton.OtherSetColor], [Shade(0, 0), Shade(0, 1), Shade(0, 2)]);

        hud.Tap("PlayMode/PresetArea/PresetPanel/Page0/Preset2");

        Assert.Equal(2, hud.character.currentEquipmentSetIndex);
        Assert.Equal(2, PreferenceKeys.CurrentEquipmentSetIndex.Get());
        Assert.Equal([PresetButton.OtherSetColor, PresetButton.OtherSetColor, PresetButton.CurrentSetColor], [Shade(0, 0), Shade(0, 1), Shade(0, 2)]);
        Assert.Equal("Current : Set 2", hud.LabelAt("PlayMode/SwitchSet/Text").text);

        // A switch made elsewhere (the equipment screen) shows at the next statistics update.
        hud.character.currentEquipmentSetIndex = 0;
        // Writing the index directly does not repaint the buttons; the statistics update does.
        hud.character.CharacterStatUpdate();
        Assert.Equal(PresetButton.CurrentSetColor, Shade(0, 0));
    }

    [Fact]
    public void A_hidden_page_catches_up_when_it_is_shown_and_two_buttons_of_one_set_are_both_shaded()
    {
        var twin = hud.Find("PlayMode/PresetArea/PresetPanel/Page1/Preset0").GetComponent<PresetButton>()!;
        Assert.Equal("Set 3", twin.actualSetName);
        // Renamed while its page is still hidden, so two buttons now stand for "Set 1". The switch
        // then happens before page 1 is shown, and the button must pick up its colour on being
        // shown.
        twin.actualSetName = "Set 1";
        hud.character.SetEquipmentSet("Set 1");

        hud.Tap("PlayMode/PresetArea/PresetPanel/NextTab");

        Assert.Equal((false, true), (hud.Find("PlayMode/PresetArea/PresetPanel/Page0").ActiveSelf, hud.Find("PlayMode/PresetArea/PresetPanel/Page1").ActiveSelf));
        Assert.Equal((PresetButton.CurrentSetColor, PresetButton.CurrentSetColor), (Shade(0, 1), Shade(1, 0)));
    }

    /// <summary>
    /// Three sets fit on one page; a fourth needs a second page and so the button to reach it.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_next_page_button_is_there_only_when_a_second_page_is(int sets, bool shown)
    {
        var panel = PresetPanelLayout.AddTo(new Node("Canvas"), Enumerable.Range(1, sets).Select(i => $"Set {i}").ToList());
        Assert.Equal(shown, panel.Node.FindChild("NextTab")!.ActiveSelf);
    }

    [Fact]
    public void A_name_no_set_bears_and_a_tap_without_a_character_change_nothing()
    {
        var button = hud.Find("PlayMode/PresetArea/PresetPanel/Page0/Preset1").GetComponent<PresetButton>()!;
        button.actualSetName = "Missing";
        button.OnClick();
        Assert.Equal(0, hud.character.currentEquipmentSetIndex);

        // Here the name is valid again, so the missing character is what makes the tap do nothing.
        // The index can still be read through the reference kept by the scene.
        hud.character.Node.Destroy();
        hud.scene.host.RunFrames(1);
        button.actualSetName = "Set 1";
        button.OnClick();
        Assert.Equal(0, hud.character.currentEquipmentSetIndex);
    }

    [Fact]
    public void The_toggle_collapses_and_brings_back_the_panel()
    {
        var panel = Widget.Of(hud.hud.presets.Node);
        Assert.Equal(new Vector2(20f, -20f), panel.anchoredPosition);

        hud.Tap("PlayMode/PresetToggle");
        // Folding moves the panel along y only, from -20 to 262, and the second tap must restore
        // the exact starting position.
        Assert.Equal((false, new Vector2(20f, 262f)), (hud.hud.presets.isExpanded, panel.anchoredPosition));

        hud.Tap("PlayMode/PresetToggle");
        Assert.Equal((true, new Vector2(20f, -20f)), (hud.hud.presets.isExpanded, panel.anchoredPosition));
    }

    [Fact]
    public void Next_tab_cycles_through_the_pages_and_does_nothing_without_pages()
    {
        // The controller starts at page 0, so the first call shows page 1 and the third wraps
        // round to 0. Exactly one page may be active after each call.
        var pages = Enumerable.Range(0, 3).Select(i => new Node("Tab" + i)).ToList();
        var node = new Node("Panel");
        foreach (var page in pages) node.AddChild(page);
        var controller = node.AddComponent(new PresetController { itemTabs = pages });
        hud.canvas.AddChild(node);

        var shown = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            controller.NextItemTab();
            shown.Add(pages.FindIndex(p => p.ActiveSelf));
            Assert.Single(pages, p => p.ActiveSelf);
        }
        Assert.Equal([1, 2, 0, 1], shown);

        // With no pages assigned the call has to return quietly and leave the index at 0.
        var empty = new Node("Empty").AddComponent(new PresetController());
        empty.NextItemTab();
        Assert.Equal(0, empty.currentItemTab);
    }
}

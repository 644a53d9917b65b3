/*
 * Drives the play interface through its buttons: menu tabs, class page, inventory, notice board,
 * hint, leave dialog, equipment sets, perk presets and information views. The constructor loads
 * the committed content and goes straight to the start map, so each test begins with a character
 * in place and no error logged. Find looks widgets up by node name under the interface canvas, and
 * TapNamed fails on one that is not on screen. Results are read back from the controllers, the
 * shared game data and the save folder.
 */
using System.Numerics;
using Common.UI;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Entity.Signposts;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Boot;
using Soulfield.Game.Tests.Content;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>A new run on the real play scene over the committed content and start map, driven through the buttons a player taps.</summary>
public sealed class PlayMenuTests : ScreenTest
{
    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");

    public PlayMenuTests()
    {
        // Pairs the test's own data folder with the repository's content, and comes first because
        // the registration and loading below depend on that content.
        Platform.Install(Log, Platform.Preferences, Platform.Random, new HeadlessAppInfo(DataPath, Content));
        MapScenes.RegisterAll(Host, Content);
        // Gives the way out of a run a scene to land on, without building the real menu.
        Host.Scenes.Register(StartScene.Name, h => h.Scenes.AddRoot(new Node("Main Menu Stand-in")));
        var loader = ContentLoading.AddTo(Host)!;
        // Content has to be complete before the start map loads, because its zones and objects
        // look up mobs and items by name.
        Assert.True(Host.RunUntil(() => loader.Finished, maxFrames: 100));
        Host.Scenes.Load(Character.NormalStartMap);
        // With no character yet, the null-conditional gives null, which is not equal to false, so
        // this waits both for the character to exist and for its arrival to be over.
        Assert.True(Host.RunUntil(() => !Host.Scenes.IsLoading && Character.GetInstance()?.arrivalPending == false, maxFrames: 100));
        Assert.False(LoadingLayer.GetInstance()!.Node.ActiveSelf);
        // Starting from zero errors means that a count taken later in a test covers only what the
        // test itself caused.
        Assert.Equal(0, Log.Count(LogLevel.Error));
        FirstRunTutorial.Close();
    }

    /// <summary>The widget of that name the player can see, or the first one when none shows.</summary>
    private Node Find(string name) =>
        Host.Scenes.Find(PlayInterface.CanvasName)!.GetComponentsInChildren<Widget>(includeInactive: true).Select(w => w.Node)
            .Where(n => n.Name == name).OrderByDescending(n => n.ActiveInHierarchy).First();

    /// <summary>
    /// Find falls back to a hidden widget when none of that name shows, so visibility is checked
    /// here and the failure names the button. Names such as "CloseButton" and "MainMenuButton"
    /// occur on more than one screen; the visible one is tapped.
    /// </summary>
    private void TapNamed(string name)
    {
        var node = Find(name);
        Assert.True(node.ActiveInHierarchy, $"\"{name}\" is not on screen");
        Tap(node.GetComponent<Button>()!);
    }

    /// <summary>
    /// Searched again at each use; the menu is found even while closed because Find includes
    /// inactive widgets.
    /// </summary>
    private Node MenuRoot => Find(PlayMenu.RootName);

    private static Node[] Pages(Node root) => root.GetComponent<Common.UI.Menu>()!.menus.Select(m => m.Node).ToArray();

    /// <summary>
    /// Each row gives the tab to tap, the node name of the page it opens and the component that
    /// page must carry.
    /// </summary>
    [Theory]
    [InlineData("EquipTab", "Equipment", typeof(InGame.UI.Menu.EquipmentController))]
    [InlineData("InfoTab", "Information", typeof(CharacterInformationDisplay))]
    [InlineData("StatsTab", "StatDistribute", typeof(StatDistributeMenu))]
    [InlineData("AutoTab", "AutoStat", typeof(AutoStatConfig))]
    [InlineData("ClassTab", "Class", typeof(CharacterClassController))]
    [InlineData("PerksTab", "ElementalTree", typeof(ElementalTreeModalController))]
    public void Each_tab_opens_its_page_alone_and_back_closes_the_menu_over_the_map(string tab, string page, Type screen)
    {
        Assert.False(MenuRoot.ActiveSelf);
        TapNamed("MenuButton");
        Assert.True(MenuRoot.ActiveSelf);

        TapNamed(tab);

        // Exactly one page may be active, so a tab that opened its page without hiding the
        // previous one fails here.
        var open = Pages(MenuRoot).Where(p => p.ActiveSelf).ToList();
        Assert.Equal(page, Assert.Single(open).Name);
        Assert.Contains(open[0].Components, c => c.GetType() == screen);
        Assert.Equal(MenuTabBar.TabOn, Find(tab).GetComponent<Image>()!.color);

        TapNamed("BackButton");
        Assert.False(MenuRoot.ActiveSelf);
        Assert.True(Find("PlayMode").ActiveSelf);

        // The menu button brings back the page left last.
        TapNamed("MenuButton");
        Assert.Equal(page, Pages(MenuRoot).Single(p => p.ActiveSelf).Name);
        Assert.True(Log.Count(LogLevel.Error) == 0, string.Join("\n", Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message)));
    }

    [Fact]
    public void The_class_page_first_shows_the_class_being_played_with_its_tab_lit()
    {
        // The class is changed before the page is first opened, so the page has to read it on
        // opening and not fall back on a fixed first tab.
        Character.GetInstance()!.characterClass = InGame.Data.EnumEntityClass.Archer;
        TapNamed("MenuButton");
        TapNamed("ClassTab");

        var page = MenuRoot.GetComponentsInChildren<CharacterClassController>().Single();
        Assert.Equal(InGame.Data.EnumEntityClass.Archer, page.GetCurrentClass());
        Assert.StartsWith("Archer Lv.", page.statusText!.text);
        Assert.Equal(ClassTabs.TabOn, Find("ArcherTab").GetComponent<Image>()!.color);

        TapNamed("MageTab");
        Assert.StartsWith("Mage Lv.", page.statusText.text);
        Assert.Equal(ClassTabs.TabOn, Find("MageTab").GetComponent<Image>()!.color);
        // The tab lit before must go dark, which a check of the new tab alone would miss.
        Assert.Equal(ClassTabs.TabOff, Find("ArcherTab").GetComponent<Image>()!.color);
    }

    [Fact]
    public void Items_opens_the_whole_inventory_and_close_puts_it_away()
    {
        TapNamed("ItemsButton");
        var inventory = Find("Inventory");
        Assert.True(inventory.ActiveSelf);
        Assert.Equal(InventoryController.AllChoice, inventory.GetComponent<InventoryController>()!.GetCurrentChoice());

        TapNamed("CloseButton");
        Assert.False(inventory.ActiveSelf);
    }

    [Fact]
    public void Board_opens_the_notice_board_in_the_window_and_its_close_button_lets_the_character_walk_again()
    {
        TapNamed("BoardButton");
        var window = ModalWindowController.GetInstnace()!;
        Assert.True(window.modalWindow!.ActiveSelf);
        Assert.Equal(PlayMenu.BoardTitle, window.titleUI!.text);
        Assert.Single(window.GetContent()!.GetComponentsInChildren<BoardModalController>());
        // The open window holds the character still; closing it has to lift the block, or the run
        // could not go on.
        Assert.True(Character.GetInstance()!.movementBlocked);

        // Searched inside the window's content, so a close button of the same name on another
        // screen cannot be picked.
        Tap(window.GetContent()!.GetComponentsInChildren<Button>().Single(b => b.Node.Name == "CloseButton"));
        Assert.False(window.modalWindow.ActiveSelf);
        Assert.False(Character.GetInstance()!.movementBlocked);
    }

    [Fact]
    public void The_hint_button_shows_on_a_signpost_and_reads_it()
    {
        var character = Character.GetInstance()!;
        Assert.False(Find("HintButton").ActiveSelf);
        // Placed exactly on the character, so the two overlap without any walking. The collider
        // below is a trigger, so it reports the contact without pushing the character away.
        var sign = new Node("Signpost") { Tag = Character.SignpostTag, LocalPosition = character.Node.Position };
        sign.AddComponent(new BoxCollider { isTrigger = true, size = Vector2.One });
        var page = new Node("SignPage");
        page.AddComponent(new Widget());
        sign.AddComponent(new Signpost { modal = page, signpostTitle = "Camp" });
        Host.Scenes.AddRoot(sign);
        // The physics needs a frame to notice the overlap before the hint button can show;
        // TapNamed would fail on a button still hidden.
        Host.RunFrames(2);

        TapNamed("HintButton");

        var window = ModalWindowController.GetInstnace()!;
        Assert.True(window.modalWindow!.ActiveSelf);
        Assert.Equal("Camp", window.titleUI!.text);
    }

    [Theory]
    [InlineData("KeepRunButton", true)]
    [InlineData("EndRunButton", false)]
    public void Main_menu_leaves_the_run_kept_to_continue_or_ended_for_good(string button, bool kept)
    {
        // An amount above a thousand also checks the grouping: 1234 must read as "1,234G" in the
        // dialog.
        Character.GetInstance()!.gold = 1234;
        TapNamed("MenuButton");
        TapNamed("MainMenuButton");
        var dialog = Find(LeaveRunDialog.NodeName);
        Assert.Contains("You have 1,234G left.", dialog.GetComponentsInChildren<Label>().Single(l => l.Node.Name == "DescText").text);

        TapNamed(button);
        // Leaving loads another scene over several frames, so the test waits for the start scene
        // to be active and loading to be over.
        Assert.True(Host.RunUntil(() => Host.Scenes.ActiveSceneName == StartScene.Name && !Host.Scenes.IsLoading, maxFrames: 20));
        Host.RunFrames(1);

        Assert.Null(Character.GetInstance());
        // Nothing that was kept across scene loads during the run may outlive it, or it would turn
        // up in the next one.
        Assert.Empty(Host.Scenes.KeptRoots);
        // The save file and the continue flag must agree: both present after keeping the run,
        // neither after ending it.
        Assert.Equal(kept, File.Exists(SaveFolder.EncryptedPath(CharacterSaveDataManager.BaseName)));
        Assert.Equal(kept, PreferenceKeys.IsContinue.Get() == 1);
    }

    [Fact]
    public void Out_of_energy_the_exhausted_screen_offers_the_way_out_and_stay_keeps_the_run()
    {
        // Shows the screen directly instead of using up the character's energy.
        EnergyExhaustedDisplay.GetInstance()!.EnergyExhausted();
        // With the menu button out of reach, the exhausted screen needs its own way to the leave
        // dialog.
        Assert.False(Find("MenuButton").ActiveInHierarchy);

        TapNamed("MainMenuButton");
        Assert.True(Find(LeaveRunDialog.NodeName).ActiveSelf);
        TapNamed("CancelButton");

        Assert.False(Find(LeaveRunDialog.NodeName).ActiveSelf);
        Assert.NotNull(Character.GetInstance());
    }

    [Fact]
    public void The_next_set_button_of_the_hud_brings_the_equipment_pages_set_label_along()
    {
        var character = Character.GetInstance()!;
        var inventory = InGame.Data.Item.ItemCollection.GetInstance();
        // The index wraps round: with three sets and the last one (2) worn, (2 + 1) % 3 gives the
        // first.
        var next = character.equipmentSets[(character.currentEquipmentSetIndex + 1) % character.equipmentSets.Count];
        // The pieces go into the set that is not worn yet, so the label must show no set effect
        // until the switch.
        foreach (var (slot, name) in new[] { ("helmet", "Forest Cap"), ("robe", "Forest Mail") })
        {
            var item = inventory.allCollection.Values.Select(s => s.getItem()).Single(i => i.name == name);
            // The item has to be owned before it is put into a set, so one of each is added to the
            // inventory.
            inventory.SetItemCount(item.itemID, 1);
            next.SetItem(slot, item);
        }
        TapNamed("MenuButton");
        TapNamed("EquipTab");
        var label = Find("SetItemInformation").GetComponent<Label>()!;
        Assert.Equal(ShortSetItemInformationController.NoSetEffectText, label.text);
        TapNamed("BackButton");

        TapNamed("SwitchSet");
        // The menu returns to the equipment page left last, so no tab is tapped. The label
        // variable still refers to the same widget, which must have followed a switch made while
        // its page was hidden.
        TapNamed("MenuButton");

        Assert.StartsWith("Forest Set: (2 / 4 equipped)", label.text);
    }

    [Theory]
    [InlineData("WaterPresetButton", InGame.Data.EnumElemental.Water)]
    [InlineData("AirPresetButton", InGame.Data.EnumElemental.Air)]
    public void A_perk_preset_button_cycles_the_presets_of_its_own_element(string button, InGame.Data.EnumElemental element)
    {
        var souls = InGame.Data.ElementalSoulData.GetInstance();
        var label = Find(button).FindChild("Text")!.GetComponent<Label>()!;
        Assert.Equal("A", label.text);

        TapNamed(button);

        Assert.Equal("B", souls.GetCurrentPreset(element).GetMinifiedName());
        Assert.Equal("B", label.text);
        // Fire stays on its first preset, which shows that each element keeps its own choice.
        Assert.Equal("A", souls.GetCurrentPreset(InGame.Data.EnumElemental.Fire).GetMinifiedName());
    }

    [Fact]
    public void Tapping_the_level_shows_the_class_level_and_tapping_again_the_character_level()
    {
        var level = Find("LevelText").GetComponent<LevelText>()!;
        // A copy of the text before the first tap. No experience is gained in this test, so the
        // second tap must bring back exactly the same string.
        var progress = level.expText!.text;

        TapNamed("LevelText");
        Assert.Equal(LevelText.LevelTextDisplayMode.ClassLevelMode, level.currentDisplayMode);
        Assert.NotEqual(progress, level.expText.text);

        TapNamed("LevelText");
        Assert.Equal(progress, level.expText.text);
    }

    [Fact]
    public void The_information_views_change_through_the_dropdown_over_the_menu()
    {
        TapNamed("MenuButton");
        TapNamed("InfoTab");
        var page = MenuRoot.GetComponentsInChildren<CharacterInformationDisplay>().Single();

        Tap(page.dropdown!);
        // The option buttons follow the order of Views, so the index of a name there picks its
        // button. A name missing from Views gives -1 and fails at the indexer.
        Tap(page.dropdown!.OptionButtons[Array.IndexOf(CharacterInformationLayout.Views, "Defence")]);

        Assert.StartsWith("Base Defence : ", page.content!.text);
        Assert.False(page.dropdown.IsOpen);
    }
}

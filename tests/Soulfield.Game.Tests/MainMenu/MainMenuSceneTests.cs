/*
 * Boots the start scene against a small content package written to disk and presses the menu's
 * buttons with the pointer. Boot writes the package, registers the maps and the start scene, and
 * runs frames until the menu node exists; Tap and Reaches then press a button by name and wait for
 * a scene. Progress, the continue flag and the inventory have to be stored before Boot, because
 * the gates are judged while the menu is built. Results are read from the active scene, the
 * buttons and the preferences.
 */
using System.Numerics;
using InGame.Data.SaveData;
using InGame.Entity;
using Main.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Boot;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.MainMenu;

/// <summary>The real start scene: content first, then the menu, its buttons pressed with the pointer.</summary>
public class MainMenuSceneTests : ContentTest
{
    private readonly GameHost host = EngineHost.Create();

    /// <summary>
    /// Passing false leaves both start maps unregistered, which is how a test gets a menu whose run
    /// buttons have nowhere to go.
    /// </summary>
    private void Boot(bool withPlayScenes = true)
    {
        // The one packaged item is the one the void button's gate asks for, so that gate can find
        // it.
        WritePackage("packages/Item.json", """
            { 'assets': [ { 'kind': 'Material', 'name': 'Soul Lantern', 'zone': 'General', 'level': 1, 'maxStack': 10, 'price': 5 } ] }
            """);
        WritePackage("content.json", "{ 'packages': [ { 'path': 'packages/Item.json', 'purpose': 'Item' } ] }");
        if (withPlayScenes)
        {
            host.Scenes.Register(Character.NormalStartMap, h => h.Scenes.AddRoot(new Node("NormalMap")));
            host.Scenes.Register(Character.HardStartMap, h => h.Scenes.AddRoot(new Node("HardMap")));
        }
        host.Scenes.Register(StartScene.Name, StartScene.Build);
        host.Scenes.Load(StartScene.Name);
        // The menu comes some frames after the load, since the content is read first. The frame
        // limit turns a menu that never comes into a failed assertion instead of an endless loop.
        Assert.True(host.RunUntil(() => host.Scenes.Find(MainMenuLayout.MenuName) is not null, maxFrames: 60), "the menu never appeared");
    }

    private Button ButtonNamed(string name) => host.Scenes.Find(name)!.GetComponent<Button>()!;

    private void Tap(string name) => PointerDriver.Tap(host, name);

    /// <summary>
    /// Gives the scene change up to 30 frames, as it need not be finished when the tap returns.
    /// </summary>
    private bool Reaches(string scene) => host.RunUntil(() => host.Scenes.ActiveSceneName == scene, maxFrames: 30);

    [Fact]
    public void The_menu_waits_for_the_content_and_then_judges_the_item_gate()
    {
        Boot();

        // Built before the packages were read, the gate would hold no item and never open.
        Assert.Equal("Soul Lantern", host.Scenes.Find("NewGame Void")!.GetComponent<RestrictUsingItem>()!.item?.name);
        Assert.False(ButtonNamed("NewGame Void").Interactable);
        Assert.False(ButtonNamed("Continue").Interactable);
        Assert.True(ButtonNamed("NewGame Normal").Interactable);
    }

    [Fact]
    public void A_lantern_in_the_stored_inventory_opens_void_on_a_fresh_start()
    {
        // The record carries only the item ID, so this material repeats the packaged name and
        // level in order to yield the same ID as the item loaded from content.
        var lantern = new InGame.Data.Item.Material { name = "Soul Lantern", level = 1 };
        var record = new InventorySaveData();
        record.saveData.Add(new InventorySaveDataElement(lantern.itemID, 1));
        Assert.True(InventorySaveDataManager.SaveInventoryRecord(record));

        Boot();

        Assert.True(ButtonNamed("NewGame Void").Interactable);
    }

    [Fact]
    public void Normal_starts_a_run_on_the_normal_start_map_and_a_locked_hard_does_nothing()
    {
        Boot();

        Tap("NewGame Hard");
        host.RunFrames(5);
        Assert.Equal(StartScene.Name, host.Scenes.ActiveSceneName);
        // A play count that was never written shows that no new game began, not merely that no
        // scene was loaded.
        Assert.False(PreferenceKeys.PlayCount.Exists());

        Tap("NewGame Normal");
        Assert.True(Reaches(Character.NormalStartMap));
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(("normal", 1, 0), (PreferenceKeys.Difficulty.Get(), PreferenceKeys.PlayCount.Get(), PreferenceKeys.IsContinue.Get(-1)));
    }

    [Fact]
    public void Progress_opens_hard_and_a_left_run_opens_continue()
    {
        // Exactly the required level, so the gate is tested at its lowest opening value.
        PreferenceKeys.ProgressionLevel.Set(MainMenuLayout.HardProgressionLevel);
        PreferenceKeys.IsContinue.Set(1);
        Boot();

        Assert.True(ButtonNamed("Continue").Interactable);
        Tap("NewGame Hard");
        Assert.True(Reaches(Character.HardStartMap));
        Assert.Equal("hard", PreferenceKeys.Difficulty.Get());
    }

    [Fact]
    public void Continue_without_a_record_goes_to_the_start_map_of_the_runs_difficulty_and_leaves_the_run_as_it_is()
    {
        PreferenceKeys.IsContinue.Set(1);
        // With no character record to name a map, the stored difficulty alone decides between the
        // normal and the hard start map.
        PreferenceKeys.Difficulty.Set("hard");
        Boot();

        Tap("Continue");

        Assert.True(Reaches(Character.HardStartMap));
        // The flag still at 1 and the missing play count show that Continue did not take the path
        // of a new game.
        Assert.Equal((1, "hard", false), (PreferenceKeys.IsContinue.Get(), PreferenceKeys.Difficulty.Get(), PreferenceKeys.PlayCount.Exists()));
    }

    [Fact]
    public void Class_and_passcode_are_stored_and_the_chosen_class_is_framed()
    {
        Boot();

        Tap("Class Archer");
        var field = host.Scenes.Find("PasscodeInput")!.GetComponent<TextField>()!;
        // The tap gives the field the focus; text typed before it would have nowhere to go.
        Tap("PasscodeInput");
        // Typed text belongs to a single frame. It is cleared again before the next tap, whose
        // frames would otherwise enter "Void" once more.
        host.Pointer = host.Pointer with { Typed = "Void" };
        host.Frame(1f / 60f);
        host.Pointer = host.Pointer with { Typed = "" };
        Tap("PasscodeOK");

        Assert.Equal("Archer", PreferenceKeys.CharacterClassType.Get());
        Assert.Equal("Void", field.Text);
        Assert.Equal("Void", PreferenceKeys.Passcode.Get());
        Assert.Equal(MainMenuLayout.ChosenColor, host.Scenes.Find("ArcherFrame")!.GetComponent<Image>()!.color);
        // Frames of classes not chosen stay in the scene and are hidden by an alpha of 0.
        Assert.Equal(0f, host.Scenes.Find("WarriorFrame")!.GetComponent<Image>()!.color.A);
    }

    [Fact]
    public void Buttons_that_lead_nowhere_are_off_and_say_why_and_the_menu_stays_usable()
    {
        Boot(withPlayScenes: false);

        Tap("NewGame Normal");
        // Credits is pressed after the dead button to show that the menu still reacts. The
        // headless platform records the address instead of opening a browser.
        Tap("Credits");
        host.RunFrames(5);

        Assert.False(ButtonNamed("NewGame Normal").Interactable);
        Assert.True(host.Scenes.Find("RunNotice")!.ActiveInHierarchy);
        Assert.Contains($"the content has no map \"{Character.NormalStartMap}\"", host.Scenes.Find("RunNotice")!.FindChild("Text")!.GetComponent<Label>()!.text);
        Assert.Equal(StartScene.Name, host.Scenes.ActiveSceneName);
        Assert.False(PreferenceKeys.PlayCount.Exists());
        Assert.Equal(new[] { MainMenuLayout.CreditsUrl }, ((HeadlessAppInfo)Platform.AppInfo).OpenedUrls);
    }
}

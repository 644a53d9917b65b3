/*
 * Opens the statistics screen through the start scene's menu and checks what its pages show and
 * what a full reset removes. A test first writes the preferences and save files it needs, then
 * calls OpenStatistics, which boots the game on a small item package and taps the menu button.
 * From there the pages are driven by pointer taps and read back through label texts, found by node
 * name. The host belongs to the test instance, while preferences and files in DataPath are the
 * state shared with the game under test. What a page should show therefore has to be stored before
 * the boot.
 */
using InGame.Data;
using InGame.Data.SaveData;
using Main.UI;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Boot;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.MainMenu.Statistics;

/// <summary>The statistics screen opened from the real start scene's menu, its pages and the full reset.</summary>
public class StatisticsScreenTests : ContentTest
{
    private readonly GameHost host = EngineHost.Create();

    /// <summary>
    /// Takes the ID from a Weapon with the same name and level as the package entry, so a saved
    /// element refers to that entry without the ID format being repeated here.
    /// </summary>
    private static readonly string OakSword = new InGame.Data.Item.Weapon { name = "Oak Sword", level = 1 }.itemID;

    private void Boot()
    {
        // Two weapons with stacks of 3 and 2 give the totals the general page is checked against:
        // 2 kinds and 5 pieces. The material is there to show that it stays out of both.
        WritePackage("packages/Item.json", """
            { 'assets': [
              { 'kind': 'Material', 'name': 'Jelly', 'zone': 'General', 'level': 1, 'maxStack': 100 },
              { 'kind': 'Weapon', 'name': 'Oak Sword', 'zone': 'General', 'level': 1, 'weaponType': 'Melee', 'maxStack': 3 },
              { 'kind': 'Weapon', 'name': 'Elm Sword', 'zone': 'General', 'level': 2, 'weaponType': 'Melee', 'maxStack': 2 }
            ] }
            """);
        WritePackage("content.json", "{ 'packages': [ { 'path': 'packages/Item.json', 'purpose': 'Item' } ] }");
        // The scene has to be registered under its name before it can be loaded by that name.
        host.Scenes.Register(StartScene.Name, StartScene.Build);
        host.Scenes.Load(StartScene.Name);
        Assert.True(host.RunUntil(() => host.Scenes.Find(MainMenuLayout.MenuName) is not null, maxFrames: 60), "the menu never appeared");
    }

    private Node Find(string name) => host.Scenes.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active \"{name}\"");

    private string TextOf(string name) => Find(name).GetComponent<Label>()!.text;

    private void Tap(string name) => PointerDriver.Tap(host, Find(name));

    private void OpenStatistics()
    {
        // A reached level is what makes the menu's Statistics button pressable, so it is set
        // before the boot. Four digits also show the thousands separator.
        PreferenceKeys.MaxLevel.Set(1234);
        Boot();
        Tap("Statistics");
    }

    [Fact]
    public void The_menu_button_opens_the_general_page_and_back_returns_to_the_menu()
    {
        PreferenceKeys.PlayCount.Set(1500);
        PreferenceKeys.CharacterClassLevel(EnumEntityClass.Mage).Set(3);
        PreferenceKeys.CharacterAccLevel(EnumEntityClass.Archer).Set(7);
        var stored = new InventorySaveData();
        // Two Oak Swords count once as a kind and twice as pieces, hence "1 / 2" and "2 / 5"
        // below. The 50 Jelly would change both if materials were counted.
        stored.saveData.Add(new InventorySaveDataElement(OakSword, 2));
        stored.saveData.Add(new InventorySaveDataElement(new InGame.Data.Item.Material { name = "Jelly", level = 1 }.itemID, 50));
        Assert.True(InventorySaveDataManager.SaveInventoryRecord(stored));

        OpenStatistics();

        Assert.Null(host.Scenes.Find(MainMenuLayout.MenuName));
        Assert.Equal("Lv. 1", TextOf("Warrior Level"));
        Assert.Equal("Lv. 3", TextOf("Mage Level"));
        // Materials are not counted; with no extraction record both difficulties start on the base energy.
        Assert.Equal("Play Count : 1,500\nMaximium Level :  1,234\n\nItem Count : 1 / 2\nItem Count (With Stack) : 2 / 5\n\n"
            + "Normal mode start energy : 25\nHard mode start energy : 25", TextOf("PlayData"));
        Assert.StartsWith("Warrior Lv. 1 (0 / ", TextOf("LevelStatus"));

        Tap("Class Archer");
        // The requirement comes from the game's own table, so the expected text and bar follow a
        // change of balance. The Archer has 7 stored towards level 2 and no stored class level,
        // which reads as level 1.
        var requirement = CharacterClassData.LevelUpRequirement(1)!.Value;
        Assert.Equal($"Archer Lv. 1 (7 / {requirement:N0})", TextOf("LevelStatus"));
        Assert.Equal((float)(7d / (double)requirement), Find("LevelBar").GetComponent<Image>()!.fillAmount, 5);

        Tap("Statistics Back");
        Assert.NotNull(host.Scenes.Find(MainMenuLayout.MenuName));
        Assert.Null(host.Scenes.Find(StatisticsLayout.ScreenName));
    }

    [Fact]
    public void Extracted_energy_is_added_to_the_start_energy_per_difficulty()
    {
        var record = new SoulExtractSaveData();
        // The "_hard" suffix puts an extraction on the hard side. Each side adds only its own to
        // the base of 25: 25 + 3 = 28 and 25 + 10 = 35, not 38.
        record.saveData.Add(new SoulExtractSaveDataElement("Forest Lord", 3));
        record.saveData.Add(new SoulExtractSaveDataElement("Forest Lord_hard", 10));
        Assert.True(SoulExtractSaveDataManager.SaveSoulExtractData(record));

        OpenStatistics();

        Assert.EndsWith("Normal mode start energy : 28\nHard mode start energy : 35", TextOf("PlayData"));
    }

    [Fact]
    public void The_info_page_shows_the_version_and_the_save_folder()
    {
        OpenStatistics();
        Tap("Tab Info");

        // The general page's text must be gone, which shows that the tab replaced the page and did
        // not draw over it.
        Assert.Null(host.Scenes.Find("PlayData"));
        Assert.Equal($"Game Version : {Platform.AppInfo.Version}", TextOf("GameVersion"));
        Assert.Equal($"Game Saved Path (Not recommended to modify)\n{DataPath}", TextOf("GameDataPath"));
    }

    [Fact]
    public void Six_presses_reset_everything_the_game_wrote_and_leaving_the_page_restarts_the_count()
    {
        PreferenceKeys.PlayCount.Set(4);
        var inventory = new InventorySaveData();
        inventory.saveData.Add(new InventorySaveDataElement(OakSword, 1));
        Assert.True(InventorySaveDataManager.SaveInventoryRecord(inventory));
        // With the inventory record this makes three files for the reset to delete: one in a class
        // folder and one set aside as unreadable. The notes file matches nothing the game writes
        // and has to survive.
        Directory.CreateDirectory(Path.Combine(DataPath, "Warrior"));
        File.WriteAllText(Path.Combine(DataPath, "Warrior", "EquipmentSaveData.enc"), "x");
        File.WriteAllText(Path.Combine(DataPath, "CharacterSaveData.json.unreadable-20260101T000000Z"), "x");
        var foreign = Path.Combine(DataPath, "notes.txt");
        File.WriteAllText(foreign, "the player's own file");

        OpenStatistics();
        Tap("Tab Reset");
        Assert.Equal("Reset All Savedata", TextOf("Caption"));
        // Five of the six presses, so the caption must announce one more and nothing may be
        // deleted yet.
        for (var i = 0; i < 5; i++) Tap(ResetPageLayout.ButtonName);
        Assert.Equal("(1 times left to RESET ALL)", Find(ResetPageLayout.ButtonName).FindChild("Caption")!.GetComponent<Label>()!.text);

        // Leaving the page drops the five presses. The next press is the first again and leaves 6
        // - 1 = 5; had the count been kept, it would have been the sixth and PlayCount would be
        // gone.
        Tap("Tab General");
        Tap("Tab Reset");
        Tap(ResetPageLayout.ButtonName);
        Assert.Equal("(5 times left to RESET ALL)", Find(ResetPageLayout.ButtonName).FindChild("Caption")!.GetComponent<Label>()!.text);
        Assert.True(PreferenceKeys.PlayCount.Exists());

        // Five more presses on top of the one made since the page was reopened complete the six.
        for (var i = 0; i < 5; i++) Tap(ResetPageLayout.ButtonName);
        host.RunFrames(2);

        Assert.False(PreferenceKeys.PlayCount.Exists());
        Assert.False(PreferenceKeys.MaxLevel.Exists());
        // GetFiles lists only the top folder, so the class folder needs its own check on the next
        // line.
        Assert.Equal(new[] { foreign }, Directory.GetFiles(DataPath));
        Assert.False(Directory.Exists(Path.Combine(DataPath, "Warrior")));
        Assert.True(Log.Contains(LogLevel.Warning, $"kept {foreign}"));
        Assert.True(Log.Contains(LogLevel.Info, "deleted 3 save files"));

        // The scene started again: the menu is back, and with no level reached the statistics are shut.
        Assert.True(host.RunUntil(() => host.Scenes.Find(MainMenuLayout.MenuName) is not null, maxFrames: 60));
        Assert.Null(host.Scenes.Find(StatisticsLayout.ScreenName));
        Assert.False(Find("Statistics").GetComponent<Button>()!.Interactable);
    }
}

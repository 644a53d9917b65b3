/*
 * Tests the page that sets the automatic stat ratios, together with the JSON file behind it. Plant
 * writes a class's ratio file before the page reads it, the buttons then change the ratios, and
 * Shown joins the five labels in the order STR, INT, DEX, VIT, END for comparison. One test
 * follows a change through to the file and to the points spent; the other opens the page before a
 * character exists.
 */
using InGame.Data;
using InGame.UI;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Stats.StatFixture;

namespace Soulfield.Game.Tests.Screens.StatusPages;

public class AutoStatConfigTests : ScreenTest
{
    public AutoStatConfigTests() => RegisterSummingStats();

    private static void Plant(EnumEntityClass characterClass, string json)
    {
        var path = AutoStatManager.PathOf(characterClass);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    private static string Shown(AutoStatConfig page) =>
        string.Join(" ", new[] { page.strText, page.intText, page.dexText, page.vitText, page.endText }.Select(l => l!.text));

    private Button ButtonOf(string name) => CanvasNode.FindChild("AutoStat")!.FindChild(name)!.GetComponent<Button>()!;

    [Fact]
    public void The_buttons_change_save_and_show_the_ratios_and_a_level_up_spends_by_them()
    {
        // The ratios left out of the JSON are expected to read as 0.
        Plant(EnumEntityClass.Warrior, "{\"strRatio\":2,\"vitRatio\":1}");
        var character = PlayStage.CharacterOnly();
        var page = AutoStatConfigLayout.AddTo(CanvasNode);
        Show();
        Assert.Equal("2 0 0 1 0", Shown(page));

        Tap(ButtonOf("STRPlus"));
        Tap(ButtonOf("STRPlus"));
        // Removing the file midway proves that later taps write the whole record: strRatio 4 must
        // come back although STR was pressed before the deletion.
        File.Delete(AutoStatManager.PathOf(EnumEntityClass.Warrior));
        // Minus on a ratio of 0 keeps it at 0 and still writes the file.
        Tap(ButtonOf("INTMinus"));
        Tap(ButtonOf("VITPlus"));
        Tap(ButtonOf("ENDMinus"));

        Assert.Equal("4 0 0 2 0", Shown(page));
        Assert.Equal("{\"strRatio\":4,\"intRatio\":0,\"dexRatio\":0,\"vitRatio\":2,\"endRatio\":0}",
            File.ReadAllText($"{DataPath}/Warrior/AutoStatConfig.json"));

        var raw = character.characterStat.GetRawCharacterStat();
        // The ratios 4 and 2 make rounds of 6 points, so 13 points pay for two rounds: STR goes
        // from 10 to 18, VIT from 10 to 14, and 1 point is left.
        raw.statPoint = 13;
        raw.AutoStat();
        Assert.Equal((18, 10, 14, 1), ((int)raw.statStr, (int)raw.statInt, (int)raw.statVit, (int)raw.statPoint));
    }

    [Fact]
    public void A_page_built_before_the_character_shows_the_class_ratios_when_opened()
    {
        Plant(EnumEntityClass.Mage, "{\"intRatio\":3,\"dexRatio\":1}");
        var page = AutoStatConfigLayout.AddTo(CanvasNode);
        Show();
        // Without a character there is no class to read ratios for, so the page shows zeros until
        // Open runs again with the Mage present.
        Assert.Equal("0 0 0 0 0", Shown(page));
        page.Close();

        PlayStage.CharacterOnly(EnumEntityClass.Mage);
        page.Open();

        Assert.Equal("0 3 1 0 0", Shown(page));
        // Showing the page early must not create a ratio file for the Warrior.
        Assert.False(File.Exists(AutoStatManager.PathOf(EnumEntityClass.Warrior)));
    }
}

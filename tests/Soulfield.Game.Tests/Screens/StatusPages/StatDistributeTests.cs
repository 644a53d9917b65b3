/*
 * Tests the page on which a player divides unspent stat points by shares. Each press adds one
 * share to a stat; the page gives every share the same whole number of points and leaves the
 * remainder unspent. The constructor prepares a character with uneven stats, SetPoints changes the
 * unspent points and notifies the page, and Gains reads the five planned gains. Nothing reaches
 * the character until the plan is applied, which also saves the character and clears the shares.
 */
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Stats.StatFixture;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Screens.StatusPages;

public class StatDistributeTests : ScreenTest
{
    private readonly CharacterEntity character;
    private readonly StatDistributeMenu page;

    public StatDistributeTests()
    {
        RegisterSummingStats();
        character = PlayStage.CharacterOnly();
        var raw = character.characterStat.GetRawCharacterStat();
        raw.statStr = 1_200;
        raw.statInt = 4;
        page = StatDistributeLayout.AddTo(CanvasNode);
        Show();
    }

    private void SetPoints(int points)
    {
        // Writing the raw value alone does not notify the page; the update call on the next line
        // does, so the two belong together.
        character.characterStat.GetRawCharacterStat().statPoint = points;
        character.CharacterStatUpdate();
    }

    private Button ButtonOf(string name) => CanvasNode.FindChild("StatDistribute")!.FindChild(name)!.GetComponent<Button>()!;

    private string Gains() => string.Join(" | ", new[] { page.statStrText2, page.statIntText2, page.statDexText2, page.statVitText2, page.statEndText2 }.Select(l => l!.text));

    /// <summary>
    /// A share is worth the points divided by all shares, rounded down: 10 points over three shares
    /// give 3 each, and 9 of 10 are used. There can be no more shares than points, so with 3 points
    /// the presses SSDDD stop counting after the first D, and with 0 points no press counts.
    /// </summary>
    [Theory]
    // unspent points, presses (S I D V E) -> planned gains, points line
    [InlineData(10, "SI", "+5p (1) | +5p (1) | +0p (0) | +0p (0) | +0p (0)", "10/10 (100%)")]
    [InlineData(10, "SIE", "+3p (1) | +3p (1) | +0p (0) | +0p (0) | +3p (1)", "9/10 (90%)")]
    [InlineData(7, "SI", "+3p (1) | +3p (1) | +0p (0) | +0p (0) | +0p (0)", "6/7 (85.71429%)")]
    [InlineData(3, "SSDDD", "+2p (2) | +0p (0) | +1p (1) | +0p (0) | +0p (0)", "3/3 (100%)")]
    [InlineData(0, "SV", "+0p (0) | +0p (0) | +0p (0) | +0p (0) | +0p (0)", "0/0 (100%)")]
    [InlineData(12_345, "V", "+0p (0) | +0p (0) | +0p (0) | +12,345p (1) | +0p (0)", "12,345/12,345 (100%)")]
    public void Shares_divide_the_unspent_points(int points, string presses, string gains, string line)
    {
        Host.RunFrames(2);
        SetPoints(points);
        foreach (var press in presses)
        {
            System.Action add = press switch { 'S' => page.AddSTR, 'I' => page.AddINT, 'D' => page.AddDEX, 'V' => page.AddVIT, _ => page.AddEND };
            add();
        }
        Assert.Equal(gains, Gains());
        Assert.Equal(line, page.statSpText!.text);
    }

    /// <summary>
    /// The total is capped at 100 shares, so after 60 for DEX just 40 of the 60 END presses count.
    /// Each share is worth 250 / 100 = 2 points, giving 120 and 80. Rounding happens per share, not
    /// per stat, otherwise DEX would get 150.
    /// </summary>
    [Fact]
    public void The_hundredth_share_is_the_last()
    {
        Host.RunFrames(2);
        SetPoints(250);
        for (int i = 0; i < 60; i++) page.AddDEX();
        for (int i = 0; i < 60; i++) page.AddEND();
        Assert.Equal(100, (int)page.totalPoint);
        Assert.Equal("+0p (0) | +0p (0) | +120p (60) | +0p (0) | +80p (40)", Gains());
        Assert.Equal("200/250 (80%)", page.statSpText!.text);
    }

    [Fact]
    public void Applying_by_the_buttons_adds_the_plan_saves_and_clears_it()
    {
        Host.RunFrames(2);
        SetPoints(10);
        Assert.Equal("1,200", page.statStrText!.text);
        Assert.Equal("+0p (0) | +0p (0) | +0p (0) | +0p (0) | +0p (0)", Gains());

        Tap(ButtonOf("STRAdd"));
        Tap(ButtonOf("INTAdd"));
        Tap(ButtonOf("ENDAdd"));
        Tap(ButtonOf("Apply"));

        var raw = character.characterStat.GetRawCharacterStat();
        // Three shares of 10 points add 3 to STR, INT and END and leave 1 point; DEX and VIT keep
        // their 10.
        Assert.Equal((1_203, 7, 10, 10, 13, 1), ((int)raw.statStr, (int)raw.statInt, (int)raw.statDex, (int)raw.statVit, (int)raw.statEnd, (int)raw.statPoint));
        Assert.Equal(("1,203", "7", "13"), (page.statStrText.text, page.statIntText!.text, page.statEndText!.text));
        Assert.Equal("0/1 (0%)", page.statSpText!.text);
        Assert.Equal("+0p (0) | +0p (0) | +0p (0) | +0p (0) | +0p (0)", Gains());
        Assert.Equal(0, (int)page.totalPoint);
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        // The save holds plain digits, without the thousands separator that the page shows.
        Assert.Equal(("1203", "7", "13", "1"), (saved.statStr, saved.statInt, saved.statEnd, saved.statPoint));
    }

    [Fact]
    public void Applying_without_shares_changes_no_stat_but_still_saves()
    {
        Host.RunFrames(2);
        SetPoints(10);
        Tap(ButtonOf("STRAdd"));
        // Reset drops the planned share, so Apply runs with an empty plan; the loaded record below
        // shows that it saves even so.
        Tap(ButtonOf("Reset"));
        Assert.Equal("0/10 (0%)", page.statSpText!.text);

        Tap(ButtonOf("Apply"));

        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal(("1200", "10"), (saved.statStr, saved.statPoint));
    }

    [Fact]
    public void A_plan_made_before_the_points_fell_is_divided_again_from_the_points_held()
    {
        Host.RunFrames(2);
        SetPoints(10);
        page.AddSTR();
        page.AddINT();
        // As a level-up's automatic spending would: fewer points than the plan was made from.
        SetPoints(3);

        page.ApplyStat();

        var raw = character.characterStat.GetRawCharacterStat();
        Assert.Equal((1_201, 5, 1), ((int)raw.statStr, (int)raw.statInt, (int)raw.statPoint));
    }
}

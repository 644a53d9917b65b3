/*
 * Plays whole fights on a BattleStage beside a real modal window and checks which tutorial page,
 * if any, opens after each one. The constructor adds the window and registers two pages. The tests
 * then alternate a fight, won or lost, with a call to Shown, which reads the open page and closes
 * it before the next fight.
 */
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Actions;

public class BattleTutorialTests : GameTest
{
    private readonly BattleStage stage;
    private readonly ModalWindowController window;

    public BattleTutorialTests()
    {
        stage = new PlayStage().AddBattle();
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        window = ModalWindowLayout.AddTo(canvas);
        stage.Host.Scenes.KeepAcrossLoads(canvas);
        // The content repeats the section's name, so the text read from the window tells which
        // page was opened.
        foreach (var name in new[] { "tutorial001", "tutorial002" })
            BoardSectionCollection.GetInstance().AddBoardSection(new BoardSection { name = name, content = "Page " + name });
        stage.Host.RunFrames(1);
    }

    /// <summary>
    /// Returns null when no window is open. Otherwise it closes the window as well as reading it,
    /// so a second call in a row would return null.
    /// </summary>
    private string? Shown()
    {
        if (!window.modalWindow!.ActiveSelf) return null;
        Assert.Equal("Tutorial", window.titleUI!.text);
        var text = window.GetContent()!.GetComponent<SimpleTextBoardSectionView>()!.text!.text;
        window.CloseWindow();
        return text;
    }

    private void Lose()
    {
        // Vitality stays at 1 after this fight; the later wins still work because a Weakling dies
        // to one hit and strikes for only 1.
        stage.character.characterStat.GetRawCharacterStat().statVit = 1;
        stage.character.UpdateAbility();
        stage.Fight(BattleStage.Weakling(hp: 1_000_000_000, atk: 1_000_000));
    }

    [Fact]
    public void The_first_run_opens_a_page_after_the_first_and_second_wins_and_a_loss_between_repeats_the_first()
    {
        stage.Fight(BattleStage.Weakling());
        Assert.True(stage.character.movementBlocked);   // the open window holds the character
        Assert.Equal("Page tutorial001", Shown());

        Lose();
        Assert.Equal("Page tutorial001", Shown());

        stage.Fight(BattleStage.Weakling());
        Assert.Equal("Page tutorial002", Shown());

        stage.Fight(BattleStage.Weakling());
        Assert.Null(Shown());
    }

    [Fact]
    public void A_later_run_opens_no_page()
    {
        // The play count is set before the fight, since it is what separates this case from the
        // first win of the other test.
        PreferenceKeys.PlayCount.Set(2);
        stage.Fight(BattleStage.Weakling());
        Assert.Null(Shown());
    }
}

/*
 * Goes from the start scene to a play scene and back through GoBackToMain on one host, then checks
 * that the menu is built again, that a persistent node from the run is gone and that no error was
 * logged.
 */
using InGame.Action;
using Initialize;
using Main.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Boot;

namespace Soulfield.Game.Tests.MainMenu;

/// <summary>Coming back to the start scene after a run reads the committed packages a second time.</summary>
public class ReturnToMenuTests : RunTest
{
    [Fact]
    public void The_menu_comes_back_after_a_run_with_the_content_read_again_and_no_error()
    {
        host.Scenes.Register(StartScene.Name, StartScene.Build);
        host.Scenes.Register("Play", h =>
        {
            var kept = h.Scenes.AddRoot(new Node("Camera"));
            kept.AddComponent<SetPersistence>();
            h.Scenes.AddRoot(new Node("Dialog")).AddComponent(new GoBackToMain { mainSceneName = StartScene.Name });
        });
        bool MenuUp() => host.Scenes.Find(MainMenuLayout.MenuName) is not null;

        host.Scenes.Load(StartScene.Name);
        Assert.True(host.RunUntil(MenuUp, maxFrames: 100));
        host.Scenes.Load("Play");
        // Load has built the play scene by the time it returns, so the dialog is found without
        // running a frame; the way back does need frames.
        host.Scenes.Find("Dialog")!.GetComponent<GoBackToMain>()!.Execute();
        // The log is passed as the message, so a menu that fails to return shows what was reported
        // meanwhile.
        Assert.True(host.RunUntil(MenuUp, maxFrames: 100), string.Join(Environment.NewLine, Log.Entries));

        Assert.Null(host.Scenes.Find("Camera"));
        Assert.Equal(0, Log.Count(LogLevel.Error));
    }
}

using InGame.UI;

namespace Soulfield.Game.Tests.World;

/// <summary>A first run opens its walking tutorial over the map; tests that play on past it put it away.</summary>
public static class FirstRunTutorial
{
    public static void Close()
    {
        var window = ModalWindowController.GetInstnace()!;
        Assert.True(window.modalWindow!.ActiveSelf, "the first run's tutorial did not open");
        Assert.Equal(TutorialWindow.Title, window.titleUI!.text);
        window.CloseWindow();
    }
}

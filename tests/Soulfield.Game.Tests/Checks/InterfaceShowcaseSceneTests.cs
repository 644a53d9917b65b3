/*
 * Builds the interface showcase scene in the test host and taps its buttons to check that an open
 * modal window blocks the menu behind it. The steps depend on each other: the window must start
 * open over the Stats tab and be closed before the tab responds.
 */
using Common.UI;
using InGame.UI;
using Soulfield.Checks.Showcase;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Checks;

public class InterfaceShowcaseSceneTests : ScreenTest
{
    [Fact]
    public void The_open_window_keeps_the_tabs_from_the_pointer_until_its_close_button_is_tapped()
    {
        Host.Scenes.Register(InterfaceShowcaseScene.Name, InterfaceShowcaseScene.Build);
        Host.Scenes.Load(InterfaceShowcaseScene.Name);
        var window = ModalWindowController.GetInstnace()!;
        var menu = Host.Scenes.Find("CharacterMenu")!.GetComponent<Menu>()!;
        var equipTab = Host.Scenes.Find("EquipTab")!.GetComponent<Button>()!;
        Assert.True(window.modalWindow!.ActiveSelf);
        Assert.Equal("Stats", menu.openedMenu!.Name);

        Tap(equipTab);
        Assert.Equal("Stats", menu.openedMenu!.Name);

        Tap(window.GetContent()!.FindChild("CloseButton")!.GetComponent<Button>()!);
        Assert.False(window.modalWindow.ActiveSelf);
        // This repeats the tap that had no effect above, so the closed window is the only change
        // between them.
        Tap(equipTab);
        Assert.Equal("Equipment", menu.openedMenu!.Name);
        Assert.Equal("Items", ((Menu)menu.openedMenu).openedMenu!.Name);
    }
}

/*
 * Checks the sacrifice page as the player sees it: its description, its row of required items, its
 * activate button and the item panel behind each element. Most tests place an altar and call
 * Interact, which puts the page into the window, and then read the controller found there. Later
 * changes to the inventory reach an open page through the character's statistics update.
 */
using System.Numerics;
using InGame.Entity.Signposts;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities.Signposts;

public sealed class PentagramPanelTests : AltarTestBase
{
    /// <summary>
    /// A level of 0 drops the level sentence but keeps the space before it, 1500 is written with a
    /// thousands separator, and a custom text replaces everything, the level note included.
    /// </summary>
    [Theory]
    [InlineData("", 0, "This is a runic altar that would open the gate. ")]
    [InlineData("", 1500, "This is a runic altar that would open the gate. You need to be Lv. 1,500 to sacrifice item.")]
    [InlineData("The stone hums.", 1500, "The stone hums.")]
    public void TheDescriptionReadsFromTheAltar(string custom, long level, string expected)
    {
        var (altar, _, _) = PlaceAltar("altar", level);
        altar.customDescription = custom;
        altar.Interact();

        Assert.Equal(expected, Panel().descText!.text);
        Assert.Equal("Runic Altar", Window.titleUI!.text);
    }

    [Fact]
    public void ElementsStepRightFromTheTemplateAndShowHeldOverRequiredWithActivateLockedWhenShort()
    {
        SetLevel(1);
        // One need of each kind: 3 of 5 is short, 9 of 1 is more than enough and 1 of 1 is exact.
        // The single short one is enough to lock the button, as the level asked for is 0.
        var (altar, _, _) = PlaceAltar("altar", 0, (Mat("Ash", 3), 5), (Mat("Bone", 9), 1), (Mat("Horn", 1), 1));
        altar.Interact();

        var panel = Panel();
        var elements = Elements(panel);
        var origin = Widget.Of(panel.requirementElementTemplate!).anchoredPosition;
        Assert.Equal([origin, origin + new Vector2(120f, 0f), origin + new Vector2(240f, 0f)], elements.Select(e => Widget.Of(e.Node).anchoredPosition));
        Assert.Equal(420f, panel.contentArea!.sizeDelta.X);
        Assert.Equal(["3/5", "9/1", "1/1"], elements.Select(e => e.itemRequirementText!.text));
        // A short item reads in the crafting screen's red, the others in its white.
        Assert.Equal([RequirementCount.Missing, RequirementCount.Enough, RequirementCount.Enough], elements.Select(e => e.itemRequirementText!.color));
        Assert.False(panel.activateButton!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void BeforeItsAltarIsSetThePanelIsEmpty()
    {
        var page = PentagramModalLayout.Template();
        Window.SetContent(page, "Altar");
        var panel = Panel();

        // The page was put into the window without an altar, so Refresh has to accept null and
        // leave an empty text and no elements.
        panel.Refresh(null);

        Assert.Equal("", panel.descText!.text);
        Assert.Empty(Elements(panel));
    }

    [Fact]
    public void StatisticsUpdatesRebuildThePanelOnlyWhileItsWindowIsOpen()
    {
        var ash = Mat("Ash", 1);
        SetLevel(1);
        var (altar, _, _) = PlaceAltar("altar", 0, (ash, 2));
        altar.Interact();
        Host.RunFrames(2);
        var panel = Panel();

        // Raises the ash from 1 to 2, just what the altar asks for; the statistics update that
        // follows makes the panel show it.
        Inventory.AddItemCount(ash.itemID, 1);
        Character.CharacterStatUpdate();
        Assert.Equal("2/2", Elements(panel).Single().itemRequirementText!.text);
        Assert.True(panel.activateButton!.GetComponent<Button>()!.Interactable);

        Window.CloseWindow();
        // The count is 3 now, so a rebuild would read 3/2; the unchanged 2/2 shows that the closed
        // panel ignored the update.
        Inventory.AddItemCount(ash.itemID, 1);
        Character.CharacterStatUpdate();
        Assert.Equal("2/2", Elements(panel).Single().itemRequirementText!.text);
    }

    [Fact]
    public void TappingAnElementOpensTheItemsMaterialPanel()
    {
        var ash = Mat("Ash", 1);
        var (altar, _, _) = PlaceAltar("altar", 0, (ash, 2));
        altar.Interact();
        Host.RunFrames(1);

        Tap(Elements(Panel()).Single());
        Host.RunFrames(1);

        // Single fails on an empty area as well as on two panels, so the tap must open exactly
        // one.
        var area = Host.Scenes.Find(PentagramModalElement.DescriptionAreaName)!;
        var shown = area.Children.Where(c => !c.IsDestroyed).Single().GetComponent<MaterialDescriptionController>()!;
        Assert.Same(ash, shown.item_loaded);
    }
}

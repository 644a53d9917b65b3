using System.Numerics;
using Common.UI;
using InGame.UI;
using Soulfield.Checks.Showcase;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The crafting screen in the window the merchant gives it: whole recipe rows down the list, the
/// first recipe's row marked as chosen, its ingredients with the short one in red, the craft
/// button and the first ingredient's panel. Rectangles come from the window's and the screen's
/// layouts.
/// </summary>
public class CraftingSmokeTests
{
    private static readonly Lazy<PngImage> Screen = new(() => GameProcess.Screenshot(CraftingShowcaseScene.Name, frames: 5).Picture);

    /// <summary>The window's content area: the inner window sized for the screen, centred on the canvas, less its margins and title.</summary>
    private static RectF Content
    {
        get
        {
            var inner = ModalWindowLayout.InnerSizeFor(CraftScreenLayout.ContentSize);
            var corner = new Vector2(CanvasSize.Width, CanvasSize.Height) / 2f - inner / 2f + new Vector2(ModalWindowLayout.Margin);
            return new RectF(corner.X, corner.Y, CraftScreenLayout.ContentSize.X, CraftScreenLayout.ContentSize.Y);
        }
    }

    /// <summary>A strip of the content <paramref name="top"/> below its top edge, <paramref name="height"/> high.</summary>
    private static RectF Below(float top, float height, float inset = 0f) =>
        new(Content.X + inset, Content.YMax - top - height, Content.Width - 2f * inset, height);

    private static RectF Row(int i) => Below(ItemCraftController.RowMargin + ItemCraftController.RowStep * i, CraftScreenLayout.RowSize.Y, ItemCraftController.RowMargin);

    [Fact]
    public void The_list_shows_whole_rows_and_the_ingredients_button_and_panel_sit_under_it()
    {
        var p = Screen.Value;

        Assert.True(CraftingShowcaseScene.RecipeCount > CraftScreenLayout.VisibleRows, "the showcase has too few recipes to fill the list");
        // Every row the list shows is drawn whole, from its name down to its bottom edge: none is cut by the list's foot.
        // The first recipe is the chosen one: its row alone wears the mark.
        for (var i = 0; i < CraftScreenLayout.VisibleRows; i++)
        {
            var row = Row(i);
            var lowStrip = new RectF(row.X + 130f, row.Y + 4f, row.Width - 140f, 10f);
            var look = i == 0 ? CraftScreenLayout.SelectedRowColor : CraftScreenLayout.RowColor;
            Assert.True(p.Count(lowStrip, c => Near(c, look)) > lowStrip.Width * 8f, $"row {i} cut, missing or wrongly marked at {row}");
        }
        var next = Row(CraftScreenLayout.VisibleRows);
        Assert.Equal(0, p.Count(new RectF(next.X, next.Y, next.Width, next.Height), c => Near(c, CraftScreenLayout.RowColor)));

        // Ingredient counts under the icons: "7/5" white, "1/2" red.
        var counts = Below(CraftScreenLayout.MaterialTop + CraftScreenLayout.IconSize.Y - CraftScreenLayout.IconOrigin.Y, 45f);
        Assert.True(p.Count(counts, c => Near(c, RequirementCount.Missing, 40)) > 30, "short ingredient not red");
        Assert.True(p.Count(counts, c => Near(c, RequirementCount.Enough, 40)) > 30, "held ingredient not white");
        // The craft button, left of the window's middle: in the unusable tint, one ingredient being short.
        var buttons = Below(CraftScreenLayout.CraftButtonTop, ModalWindowLayout.CloseButtonSize.Y);
        var craft = new RectF(Content.Center.X - CraftScreenLayout.ButtonGap - ModalWindowLayout.CloseButtonSize.X / 2f, buttons.Y, ModalWindowLayout.CloseButtonSize.X, buttons.Height);
        Assert.True(p.Count(craft.Inset(10f), c => Near(c, ScreenPalette.Button)) == 0, "craft button looks usable");
        Assert.True(p.Count(craft.Inset(10f), c => Near(c, ModalWindowLayout.WindowColor)) == 0, "no craft button");
        // The material panel fills the area under the buttons: its buy button in the unusable tint, no gold being at hand.
        var panel = Below(CraftScreenLayout.DescriptionTop, Content.Height - CraftScreenLayout.DescriptionTop);
        Assert.True(p.Count(panel, c => Near(c, ModalWindowLayout.TitleColor, 30)) > 200, "no material panel under the buttons");
    }
}

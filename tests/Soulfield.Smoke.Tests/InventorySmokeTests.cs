using InGame.UI;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The inventory screen over the real content at the weapon slot: its rows down the list, the
/// first a full stack outlined in yellow, the fourth not yet obtained, and the status line above
/// them. Rectangles come from the inventory screen's layout; picture rows count from the top.
/// </summary>
public class InventorySmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("inventory-showcase", frames: 40));

    /// <summary>The rows of list row <paramref name="index"/>, every row closed: they hang from the list's top a closed row's height apart.</summary>
    private static (int Top, int Bottom) Row(int index)
    {
        var content = InventoryScreenLayout.Content.In(OnCanvas(InventoryScreenLayout.Viewport));
        var row = InventoryScreenLayout.Row with { AnchoredPosition = new(0f, InventoryController.FirstRowY - InventoryController.ClosedRowHeight * index) };
        return Rows(row.In(content));
    }

    [Fact]
    public void The_weapon_list_draws_its_rows_the_full_stack_outline_and_the_status_line()
    {
        var p = Shot.Value.Picture;

        // The outline round the first row, ten rows above it and fifteen below; none further down.
        Assert.True(p.CountNear(255, 235, 4, top: Row(0).Top - 10, bottom: Row(0).Bottom + 15, tolerance: 10) > 500, "no yellow outline round the full stack");
        Assert.Equal(0, p.CountNear(255, 235, 4, top: Row(0).Bottom + 20, bottom: CanvasSize.Height - 20, tolerance: 10));
        Assert.True(p.CountNear(44, 50, 72, top: Row(0).Top, bottom: Row(0).Bottom, tolerance: 4) > 50_000, "first row missing");
        Assert.True(p.CountNear(44, 50, 72, top: Row(6).Top, bottom: Row(6).Bottom, tolerance: 4) > 50_000, "seventh row missing");
        var status = Rows(OnCanvas(InventoryScreenLayout.Status));
        Assert.True(p.CountNear(225, 228, 240, top: status.Top, bottom: status.Bottom + 10, tolerance: 30) > 300, "no status line");
    }
}

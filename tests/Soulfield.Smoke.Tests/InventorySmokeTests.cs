namespace Soulfield.Smoke.Tests;

/// <summary>
/// The inventory screen over the real content at the weapon slot: rows of 190 picture rows every
/// 200 from row 320 (x 40..1040), the first a full stack outlined in yellow, the fourth not yet
/// obtained. Picture rows count from the top.
/// </summary>
public class InventorySmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("inventory-showcase", frames: 40));

    [Fact]
    public void The_weapon_list_draws_its_rows_the_full_stack_outline_and_the_status_line()
    {
        var p = Shot.Value.Picture;

        Assert.True(p.CountNear(255, 235, 4, top: 310, bottom: 525, tolerance: 10) > 500, "no yellow outline round the full stack");
        Assert.Equal(0, p.CountNear(255, 235, 4, top: 530, bottom: 1900, tolerance: 10));
        Assert.True(p.CountNear(44, 50, 72, top: 320, bottom: 510, tolerance: 4) > 50_000, "first row missing");
        Assert.True(p.CountNear(44, 50, 72, top: 1520, bottom: 1710, tolerance: 4) > 50_000, "seventh row missing");
        Assert.True(p.CountNear(225, 228, 240, top: 220, bottom: 290, tolerance: 30) > 300, "no status line");
    }
}

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The equipment page over the real content: gear frames from row 140, the second accessory row
/// (rows 662..802) all locked, the priority buttons of the six skill slots, and the set-bonus panel
/// from row 1455 listing the Forest set, its unreached tier in grey. Picture rows count from the top.
/// </summary>
public class EquipmentSmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("equipment-showcase", frames: 40));

    [Fact]
    public void The_page_draws_its_slots_the_locked_row_the_priority_buttons_and_the_set_bonuses()
    {
        var p = Shot.Value.Picture;

        int frames = p.CountNear(48, 56, 84, top: 145, bottom: 305, tolerance: 4);
        Assert.True(frames > 90_000, $"gear frames: {frames}");
        int locks = p.CountNear(255, 255, 255, top: 670, bottom: 795, tolerance: 10);
        Assert.True(locks > 10_000, $"locks of the second accessory row: {locks}");
        int raise = p.CountNear(60, 140, 90, top: 935, bottom: 1370, tolerance: 6);
        Assert.True(raise > 20_000, $"raise-priority buttons: {raise}");
        int reached = p.CountNear(225, 228, 240, top: 1460, bottom: 1575, tolerance: 30);
        Assert.True(reached > 500, $"set name and reached tier: {reached}");
        int unreached = p.CountNear(128, 128, 128, top: 1575, bottom: 1700, tolerance: 30);
        Assert.True(unreached > 600, $"greyed unreached tier: {unreached}");
    }
}

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The equipment page over the real content: gear frames from row 60, the second accessory row
/// (rows 582..722) all locked, the priority buttons of the six skill slots, and the set-bonus panel
/// from row 1375 listing the Forest set, its unreached tier in grey. Picture rows count from the top.
/// </summary>
public class EquipmentSmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("equipment-showcase", frames: 40));

    [Fact]
    public void The_page_draws_its_slots_the_locked_row_the_priority_buttons_and_the_set_bonuses()
    {
        var p = Shot.Value.Picture;

        int frames = p.CountNear(48, 56, 84, top: 65, bottom: 225, tolerance: 4);
        Assert.True(frames > 90_000, $"gear frames: {frames}");
        int locks = p.CountNear(255, 255, 255, top: 590, bottom: 715, tolerance: 10);
        Assert.True(locks > 10_000, $"locks of the second accessory row: {locks}");
        int raise = p.CountNear(60, 140, 90, top: 855, bottom: 1290, tolerance: 6);
        Assert.True(raise > 20_000, $"raise-priority buttons: {raise}");
        int reached = p.CountNear(225, 228, 240, top: 1380, bottom: 1495, tolerance: 30);
        Assert.True(reached > 500, $"set name and reached tier: {reached}");
        int unreached = p.CountNear(128, 128, 128, top: 1495, bottom: 1620, tolerance: 30);
        Assert.True(unreached > 600, $"greyed unreached tier: {unreached}");
    }
}

using InGame.UI.Menu;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The equipment page over the real content: the gear frames, the second accessory row all
/// locked, the priority buttons of the six skill slots, and the set-bonus panel listing the
/// Forest set, its unreached tier in grey. Rectangles come from the page's layout; picture rows
/// count from the top.
/// </summary>
public class EquipmentSmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("equipment-showcase", frames: 40));

    [Fact]
    public void The_page_draws_its_slots_the_locked_row_the_priority_buttons_and_the_set_bonuses()
    {
        var p = Shot.Value.Picture;

        var gear = Rows(OnCanvas(EquipmentMenuLayout.GearSlot(0)));
        int frames = p.CountNear(48, 56, 84, top: gear.Top + 5, bottom: gear.Bottom - 5, tolerance: 4);
        Assert.True(frames > 90_000, $"gear frames: {frames}");
        var secondRow = Rows(OnCanvas(EquipmentMenuLayout.AccessorySlot(5)));
        int locks = p.CountNear(255, 255, 255, top: secondRow.Top + 8, bottom: secondRow.Bottom - 7, tolerance: 10);
        Assert.True(locks > 10_000, $"locks of the second accessory row: {locks}");
        var (firstSkill, lastSkill) = (Rows(OnCanvas(EquipmentMenuLayout.SkillCell(0))), Rows(OnCanvas(EquipmentMenuLayout.SkillCell(5))));
        int raise = p.CountNear(60, 140, 90, top: firstSkill.Top, bottom: lastSkill.Bottom, tolerance: 6);
        Assert.True(raise > 20_000, $"raise-priority buttons: {raise}");
        // The panel's lines from its top: the set's name and its reached tier, then the unreached one.
        var panel = Rows(OnCanvas(EquipmentMenuLayout.SetPanel)).Top;
        int reached = p.CountNear(225, 228, 240, top: panel + 15, bottom: panel + 130, tolerance: 30);
        Assert.True(reached > 500, $"set name and reached tier: {reached}");
        int unreached = p.CountNear(128, 128, 128, top: panel + 130, bottom: panel + 255, tolerance: 30);
        Assert.True(unreached > 600, $"greyed unreached tier: {unreached}");
    }
}

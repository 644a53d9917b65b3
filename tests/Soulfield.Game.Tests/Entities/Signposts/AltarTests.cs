/*
 * Exercises the altar's sacrifice by two ways in: the panel's Activate after Interact, and the
 * altar's own Activate with no page open. The outcome is read from the held counts, the condition
 * stored under the triggerID and the active state of altar, gate and wall.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity.Signposts;
using InGame.UI;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Entities.Signposts;

public sealed class AltarTests : AltarTestBase
{
    [Fact]
    public void ExactlyTheRequiredCountsAndLevelAreEnoughAndTheSacrificeChangesTheWorldForGood()
    {
        var ash = Mat("Ash", 3);
        var bone = Mat("Bone", 1);
        SetLevel(10);
        var (altar, gate, wall) = PlaceAltar("altar-1", 10, (ash, 3), (bone, 1));
        altar.Interact();
        Host.RunFrames(1);

        Panel().Activate();

        Assert.Equal([0, 0], [HeldOf(ash), HeldOf(bone)]);
        Assert.Equal(0, InventorySaveDataManager.LoadInventoryRecord(out _)!.saveData.Single(e => e.GetID() == ash.itemID).GetCount());
        Assert.True(GameConditionSaveDataManager.GetCondition("altar-1"));
        Assert.False(Window.modalWindow!.ActiveSelf);
        Assert.False(altar.Node.ActiveSelf);
        Assert.True(gate.ActiveSelf);
        Assert.False(wall.ActiveSelf);

        // The map loads again: a fresh altar with the same condition replays its change and hides.
        var (again, newGate, newWall) = PlaceAltar("altar-1", 10, (ash, 3));
        // No frame runs in between, so the replay happens while the map is added. The ash is down
        // to 0 by now, so the gate opens because of the stored condition, not a second payment.
        Assert.False(again.Node.ActiveSelf);
        Assert.True(newGate.ActiveSelf);
        Assert.False(newWall.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 10, 10)]   // one copy short
    [InlineData(3, 9, 10)]    // one level short
    public void ShortOfItemsOrLevelTheAltarTakesNothing(int held, long level, long needed)
    {
        var ash = Mat("Ash", held);
        SetLevel(level);
        var (altar, gate, _) = PlaceAltar("altar-2", needed, (ash, 3));

        Assert.False(altar.ValidateRequirement());
        // Called without the page, so the altar itself must refuse, whatever the panel's button
        // allows.
        altar.Activate();

        Assert.Equal(held, HeldOf(ash));
        Assert.False(GameConditionSaveDataManager.ContainsCondition("altar-2"));
        Assert.True(altar.Node.ActiveSelf);
        Assert.False(gate.ActiveSelf);
    }

    [Fact]
    public void AnItemListedTwiceMustBeHeldTwiceOverAndANegativeCountHandsNothingOut()
    {
        var ash = Mat("Ash", 3);
        var bone = Mat("Bone", 0);
        SetLevel(1);
        // Two entries of 3 ash need 6 in total; checked one by one, the 3 held would pass both
        // times.
        var (twice, _, _) = PlaceAltar("altar-3", 0, (ash, 3), (ash, 3));
        Assert.False(twice.ValidateRequirement());

        // The first altar took nothing, so 3 ash remain and drop to 0. Plainly subtracting -5 from
        // the bone would leave 5 instead of 0.
        var (odd, _, _) = PlaceAltar("altar-4", 0, (ash, 3), (bone, -5));
        odd.Activate();
        Assert.Equal([0, 0], [HeldOf(ash), HeldOf(bone)]);
    }

    [Fact]
    public void EveryAltarGetsItsOwnCondition()
    {
        // Conditions are stored by triggerID, so two altars sharing one would both count as used
        // after a single sacrifice.
        Assert.NotEqual(new Altar().triggerID, new Altar().triggerID);
        Assert.True(Guid.TryParse(new Altar().triggerID, out _));
    }
}

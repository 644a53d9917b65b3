/*
 * Tests how live item counts are written to the inventory file and applied back from it. The
 * constructor registers three items with known counts, Store plants a record with chosen ids and
 * counts, and Count reads the live value after a load. Together the tests fix the rules for odd
 * input: out-of-range counts, repeated, unknown and missing ids, unreadable files and legacy
 * files.
 */
using InGame.Data.Item;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Rules.Items;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Saves;

public class InventorySaveDataManagerTests : GameTest
{
    private readonly ItemAsset sword;
    private readonly ItemAsset ring;
    private readonly ItemAsset ore;

    public InventorySaveDataManagerTests()
    {
        // The order of these three lines matters, because the first test expects the saved ids as
        // sword, ring, ore. The sword keeps its default stack limit, while the other two allow 99.
        sword = ItemFixture.Held(ItemFixture.Make<Weapon>("Sword"), 2);
        ring = ItemFixture.Held(ItemFixture.Make<ItemAsset>("Ring", maxStack: 99), 7);
        ore = ItemFixture.Held(ItemFixture.Make<Material>("Ore", maxStack: 99), 0);
    }

    private static int Count(ItemAsset item) => ItemCollection.GetInstance().allCollection[item.itemID].getCount();

    private void Store(params (string Id, int Count)[] elements) =>
        InventorySaveDataManager.SaveInventoryRecord(new InventorySaveData { saveData = elements.Select(e => new InventorySaveDataElement(e.Id, e.Count)).ToList() });

    [Fact]
    public void Every_registered_item_is_saved_in_order_and_restored()
    {
        Assert.True(InventorySaveDataManager.SaveInventoryData());
        // Changes the live count after the save, so the 7 expected below can come only from the
        // file.
        ItemCollection.GetInstance().SetItemCount(ring.itemID, 1);

        Assert.True(InventorySaveDataManager.LoadInventoryData());

        Assert.Equal([sword.itemID, ring.itemID, ore.itemID], InventorySaveDataManager.LoadInventoryRecord(out _)!.saveData.Select(e => e.GetID()));
        Assert.Equal((2, 7, 0), (Count(sword), Count(ring), Count(ore)));
    }

    [Fact]
    public void Stored_counts_are_clamped_repeated_keys_keep_the_later_count_and_unknown_keys_are_skipped()
    {
        // Ring 500 is cut to its limit of 99, ore -5 is raised to 0, and the sword ends at 3
        // because its later entry overwrites the 1. The unknown id gives a warning and does not
        // stop the load.
        Store((ring.itemID, 500), (sword.itemID, 1), (sword.itemID, 3), ("Item-Beach-1-Gone", 4), (ore.itemID, -5));

        Assert.True(InventorySaveDataManager.LoadInventoryData());

        Assert.Equal((3, 99, 0), (Count(sword), Count(ring), Count(ore)));
        Assert.True(Log.Contains(LogLevel.Warning, "Error : No such item : Item-Beach-1-Gone"));
        InventorySaveDataManager.SaveInventoryData();
        Assert.Contains($"{{\"itemID\":\"{ring.itemID}\",\"itemCount\":99}}", SaveFiles.ReadJson($"{DataPath}/InventorySaveData.enc"));
    }

    [Fact]
    public void An_item_missing_from_the_file_loads_with_no_copies()
    {
        // The file names just the ring, so the sword's live count of 2 must drop to 0 rather than
        // stay as it was.
        Store((ring.itemID, 4));

        InventorySaveDataManager.LoadInventoryData();

        Assert.Equal((0, 4), (Count(sword), Count(ring)));
    }

    [Fact]
    public void No_readable_file_reports_false_and_leaves_the_counts()
    {
        Assert.False(InventorySaveDataManager.LoadInventoryData());
        // Covers the second way to fail: first no file exists, now one exists but cannot be
        // decoded. Neither may touch the live counts.
        File.WriteAllText($"{DataPath}/InventorySaveData.enc", "????");
        Assert.False(InventorySaveDataManager.LoadInventoryData());

        Assert.Equal((2, 7), (Count(sword), Count(ring)));
    }

    [Fact]
    public void A_legacy_inventory_is_applied_saved_encrypted_and_then_removed()
    {
        var legacy = $"{DataPath}/InventorySaveData.json";
        File.WriteAllText(legacy, $"{{\"saveData\":[{{\"itemID\":\"{ring.itemID}\",\"itemCount\":120}}]}}");

        Assert.True(InventorySaveDataManager.LoadInventoryData());

        Assert.False(File.Exists(legacy));
        Assert.Equal(99, Count(ring));
        // The encrypted copy holds 99, not the legacy 120, because it is saved from the live
        // counts after the clamp.
        Assert.Contains($"{{\"itemID\":\"{ring.itemID}\",\"itemCount\":99}}", SaveFiles.ReadJson($"{DataPath}/InventorySaveData.enc"));
    }
}

/*
 * Checks how a mob's drop table is rolled, with scripted draws in place of random ones. Each row
 * compares a draw with its chance times the drop rate multiplier. A miss adds that multiplier to a
 * counter kept per mob name and row, and a counter that has grown far enough gives the item
 * regardless of the draw. A drop resets the counter to zero. Counters are held for the run and
 * written to a save file, whose loading and writing the last tests check.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Rules.Items;
using Soulfield.Game.Tests.Saves;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Mobs;

public class DropRollTests : GameTest
{
    /// <summary>
    /// The largest draw used, above each chance in these tests, so a row can drop on it only
    /// through the ceiling.
    /// </summary>
    private const float Miss = 1f;

    /// <summary>
    /// Builds a mob with a single row, whose counter is therefore found under Slime, row 0. The
    /// item is put into the inventory because the roll compares the count held with the stack
    /// limit; held equal to maxStack makes a full stack.
    /// </summary>
    private static (MobAsset Mob, Material Item) OneRow(float probablity, int maxStack = 10, int held = 0)
    {
        var item = ItemFixture.Held(ItemFixture.Make<Material>("Slime Gel", maxStack), held);
        var mob = new MobAsset { name = "Slime", dropTable = [new DropProperty { item = item, probablity = probablity }] };
        return (mob, item);
    }

    /// <summary>
    /// The amount is a percentage on top of the normal rate, so 100 gives a multiplier of 2.
    /// </summary>
    private static void DropRate(double amount) =>
        CharacterStat.UpdateStat(new RawCharacterStat(), [ItemFixture.Line(StatNames.BaseDroprate, amount)], []);

    /// <summary>How many misses are counted before the ceiling gives the row; -1 when it never does.</summary>
    private int RollsUntilCeiling(AbstractMob mob, int limit = 100)
    {
        for (int roll = 1; roll <= limit; roll++)
        {
            // One draw is scripted for each roll, as the table has one row. The number returned is
            // that of the roll that dropped, one more than the misses before it.
            Script(Miss);
            if (mob.RollDrop().Count > 0) return roll;
        }
        return -1;
    }

    [Fact]
    public void Without_a_bonus_a_one_in_ten_row_drops_by_the_seventeenth_roll()
    {
        var (mob, _) = OneRow(0.1f);

        // Sixteen misses add 1 each, and the seventeenth roll drops in spite of the draw. The
        // counter then reads 0, as after a normal hit.
        Assert.Equal(17, RollsUntilCeiling(mob));

        Assert.True(Log.Contains(LogLevel.Info, "Item : Slime Gel, Drop Ceiling"));
        Assert.Equal(0f, DropTryCountSaveDataManager.GetDropTryCount("Slime", 0));
    }

    [Fact]
    public void A_doubled_drop_rate_reaches_the_ceiling_after_four_failures()
    {
        DropRate(100);
        var (mob, _) = OneRow(0.1f);

        // Each miss now adds 2, so the counter stands at 8 after four misses and the fifth roll
        // drops. The ceiling comes sooner than half of the seventeen rolls, since the multiplier
        // raises the chance as well.
        Assert.Equal(5, RollsUntilCeiling(mob));
    }

    [Fact]
    public void Each_failure_adds_the_multiplier_and_a_hit_clears_the_counter()
    {
        DropRate(100);
        var (mob, item) = OneRow(0.1f);
        Script(Miss, Miss);
        mob.RollDrop();
        mob.RollDrop();
        // Two misses at a multiplier of 2 count as 4: the counter measures weighted tries, not
        // rolls.
        Assert.Equal(4f, DropTryCountSaveDataManager.GetDropTryCount("Slime", 0));

        Script(0.2f);    // the chance is 2 × 0.1 and the boundary belongs to the drop
        Assert.Equal([item], mob.RollDrop());

        Assert.Equal(0f, DropTryCountSaveDataManager.GetDropTryCount("Slime", 0));
        Assert.True(Log.Contains(LogLevel.Info, "Item : Slime Gel, Probablity : 20%"));
    }

    [Fact]
    public void The_counter_is_keyed_by_the_template_name_across_instances()
    {
        var (template, _) = OneRow(0.5f);
        Script(Miss, Miss);
        // Two instances of different levels each miss once and add to the same counter, so
        // progress is not lost when a mob is replaced by another of its kind.
        template.newMobInstance(3).RollDrop();
        template.newMobInstance(9).RollDrop();
        Assert.Equal(2f, DropTryCountSaveDataManager.GetDropTryCount("Slime", 0));
    }

    [Theory]
    [InlineData(0.0999f, 1)]
    [InlineData(0.1001f, 0)]
    public void The_hidden_variant_divides_the_rate_by_three(float draw, int drops)
    {
        // The preference has to be set before the roll. It cuts the chance from 0.3 to 0.1, and
        // the two draws lie just either side of that.
        Platform.Preferences.SetString(PreferenceKeys.Passcode.Key, "VexMoor");
        var (mob, _) = OneRow(0.3f);
        Script(draw);
        Assert.Equal(drops, mob.RollDrop().Count);
    }

    [Fact]
    public void A_full_stack_is_skipped_and_its_counter_kept()
    {
        var (mob, _) = OneRow(0.1f, maxStack: 3, held: 3);
        DropTryCountSaveDataManager.AddDropTryCount("Slime", 0, 5f);
        // A draw of 0 would drop on any row that is rolled, so the empty result shows that the
        // full stack was skipped. The counter stays at 5, neither raised nor cleared.
        Script(0f);

        Assert.Empty(mob.RollDrop());

        Assert.True(Log.Contains(LogLevel.Warning, "Warning : Slime Gel is Max"));
        Assert.Equal(5f, DropTryCountSaveDataManager.GetDropTryCount("Slime", 0));
    }

    [Fact]
    public void Rows_roll_in_order_each_with_its_own_counter()
    {
        var first = ItemFixture.Held(ItemFixture.Make<Material>("Bone", 10), 0);
        var second = ItemFixture.Held(ItemFixture.Make<Material>("Skull", 10), 0);
        var mob = new MobAsset
        {
            name = "Skeleton",
            dropTable = [new DropProperty { item = first, probablity = 0.5f }, new DropProperty { item = second, probablity = 0.5f }],
        };
        Script(0f, 0f);
        Assert.Equal([first, second], mob.RollDrop());

        // Draws are used up in table order: the miss goes to Bone and the 0 to Skull. Only Bone's
        // counter rises, to 1.
        Script(Miss, 0f);
        Assert.Equal([second], mob.RollDrop());
        Assert.Equal((1f, 0f), (DropTryCountSaveDataManager.GetDropTryCount("Skeleton", 0), DropTryCountSaveDataManager.GetDropTryCount("Skeleton", 1)));
    }

    [Fact]
    public void A_zero_chance_row_never_reaches_its_ceiling()
    {
        var (mob, _) = OneRow(0f);
        // Without a chance there is no ceiling to reach, yet the misses are still counted, 40 in
        // all.
        Assert.Equal(-1, RollsUntilCeiling(mob, limit: 40));
        Assert.Equal(40f, DropTryCountSaveDataManager.GetDropTryCount("Slime", 0));
    }

    [Fact]
    public void A_damaged_counter_file_is_set_aside_and_the_roll_counts_every_row_afresh()
    {
        var path = SaveFolder.EncryptedPath(DropTryCountSaveDataManager.BaseName);
        // Puts unreadable text where the counters are stored, before this run's first roll, so
        // that loading it fails.
        File.WriteAllText(path, "not a counter file");
        var mob = new MobAsset
        {
            name = "Skeleton",
            dropTable =
            [
                new DropProperty { item = ItemFixture.Held(ItemFixture.Make<Material>("Bone", 10), 0), probablity = 0.5f },
                new DropProperty { item = ItemFixture.Held(ItemFixture.Make<Material>("Skull", 10), 0), probablity = 0.5f },
            ],
        };
        Script(Miss, Miss);

        Assert.Empty(mob.RollDrop());

        Assert.Single(SaveFiles.SetAside(path));
        // Both rows must read 1. Starting afresh for each row instead of once per load would lose
        // the count of the first.
        Assert.Equal(new List<float> { 1f, 1f }, DropTryCountSaveDataManager.LoadDropTryCountSaveData()!["Skeleton"]);
        // The plain copy must hold the same JSON as the encrypted file.
        Assert.Equal(SaveFiles.ReadJson(path), File.ReadAllText(SaveFolder.PlainPath(DropTryCountSaveDataManager.BaseName)));
    }

    [Fact]
    public void The_counter_file_is_read_once_and_each_roll_writes_what_the_run_counted()
    {
        var (mob, _) = OneRow(0.1f);
        var path = SaveFolder.EncryptedPath(DropTryCountSaveDataManager.BaseName);
        Script(Miss);
        mob.RollDrop();
        // Whatever lies in the file from now on is never read again: the counters are the run's.
        File.WriteAllText(path, "not a counter file");

        Script(Miss);
        mob.RollDrop();

        // No file was set aside, which shows the second roll did not try to load the damaged text.
        // Its write replaced that text with the count of 2.
        Assert.Empty(SaveFiles.SetAside(path));
        Assert.Equal([2f], DropTryCountSaveDataManager.LoadDropTryCountSaveData()!["Slime"]);
    }

    [Fact]
    public void A_roll_that_touches_no_counter_leaves_the_counter_file_alone()
    {
        // The only row is skipped because its stack is full, so no counter changes and no file is
        // created.
        var (mob, _) = OneRow(0.1f, maxStack: 3, held: 3);
        mob.RollDrop();
        Assert.False(File.Exists(SaveFolder.EncryptedPath(DropTryCountSaveDataManager.BaseName)));
    }
}

/*
 * Exercises a Character on the bare stage from PlayStage.CharacterOnly: the shared
 * Character.instance slot, two lookups over lists the test sets, and the saved record. The slot is
 * static state, so its test depends on order: create both, compare, destroy the holder, run a
 * frame, then read the slot.
 */
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Tests.Entities;

public class CharacterTests : GameTest
{
    [Fact]
    public void The_first_character_keeps_the_slot_and_a_duplicate_removes_itself()
    {
        var first = PlayStage.CharacterOnly();
        var second = PlayStage.CharacterOnly(EnumEntityClass.Mage);

        Assert.Same(first, Character.instance);
        Assert.True(second.IsDestroyed);

        first.Node.Destroy();
        first.Host!.RunFrames(1);
        Assert.False(Character.instance.Exists());
    }

    [Fact]
    public void Resist_count_counts_each_listed_mob_tag()
    {
        var character = PlayStage.CharacterOnly();
        character.currentTagResists = ["Beast", "Fire"];

        // Duplicates in the argument count separately: Beast twice plus Fire once gives 3, and
        // Water adds nothing.
        Assert.Equal(3, character.GetResistCount(["Beast", "Beast", "Water", "Fire"]));
        Assert.Equal(0, character.GetResistCount([]));
    }

    [Fact]
    public void Accessory_locks_read_false_outside_the_list()
    {
        var character = PlayStage.CharacterOnly();
        character.accLocked = [false, true];

        // Indexes 2 and -1 miss the two-entry list and must give false rather than throw.
        Assert.Equal([false, true, false, false], new[] { 0, 1, 2, -1 }.Select(character.IsAccLocked));
    }

    [Fact]
    public void The_record_carries_the_raw_statistics_and_the_class()
    {
        var character = PlayStage.CharacterOnly(EnumEntityClass.Archer);
        character.characterStat.SetRawCharacterStat(new RawCharacterStat(12, 3, 40, 11, 12, 13, 14));

        Assert.True(character.SaveCharacterData());

        var record = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal(("12", "3", "40", "14", "147", "Archer"), (record.level, record.statPoint, record.statStr, record.statEnd, record.maxExpToString, record.characterClass));
    }
}

/*
 * Checks the record of elemental souls granted per boss. RecordReward stores the latest amount for
 * a boss and returns only its difference from the stored one, so repeating a fight can't pay
 * twice. Keys carry the difficulty when one is set, and totals are summed per element.
 */
using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class ElementalSoulDropSaveDataTests : GameTest
{
    [Fact]
    public void A_repeated_boss_grants_only_the_difference_to_its_last_reward()
    {
        var data = new ElementalSoulDropSaveData();

        // The grants are 5 - 0, 5 - 5, 8 - 5 and 2 - 8; they add up to 2, the amount left stored.
        Assert.Equal([5, 0, 3, -6], new[] { 5, 5, 8, 2 }.Select(amount => data.RecordReward("Golem", EnumElemental.Fire, amount)));

        var element = Assert.Single(data.saveData);
        Assert.Equal(2, element.elementalSoulAmount);
    }

    /// <summary>
    /// 5 - int.MinValue exceeds int and would wrap to a negative grant, so the result is held at
    /// int.MaxValue; the second row mirrors it.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 5, int.MaxValue)]
    [InlineData(int.MaxValue, -5, int.MinValue)]
    public void The_difference_to_an_extreme_stored_amount_stays_on_its_side_of_zero(int stored, int amount, int grant)
    {
        var data = new ElementalSoulDropSaveData { saveData = [new("Golem", EnumElemental.Fire, stored)] };

        Assert.Equal(grant, data.RecordReward("Golem", EnumElemental.Fire, amount));
    }

    [Fact]
    public void One_element_per_key_whatever_the_element_and_totals_per_element()
    {
        Platform.Preferences.SetString("difficulty", "hard");
        var data = new ElementalSoulDropSaveData();
        data.RecordReward("Golem", EnumElemental.Fire, 5);
        data.RecordReward("Imp", EnumElemental.Fire, 4);

        // 12 - 5 = 7, although the earlier 5 were Fire. The entry is replaced and goes last, which
        // leaves Fire with only Imp's 4.
        Assert.Equal(7, data.RecordReward("Golem", EnumElemental.Water, 12));

        Assert.Equal(["Imp_hard", "Golem_hard"], data.saveData.Select(e => e.bossID));
        Assert.Equal(4, data.GetTotalElementalSoul(EnumElemental.Fire));
        Assert.Equal(12, data.GetTotalElementalSoul(EnumElemental.Water));
        Assert.True(data.contains("Golem_hard"));
        Assert.False(data.contains("Golem"));
    }

    [Fact]
    public void Round_trips_with_the_element_as_a_number_and_never_loads_nothing()
    {
        // A missing file gives an empty record, not null.
        Assert.Empty(ElementalSoulDropSaveDataManager.LoadElementalSoulDropSaveData().saveData);
        var data = new ElementalSoulDropSaveData();
        data.RecordReward("Golem", EnumElemental.Nature, 3);

        ElementalSoulDropSaveDataManager.SaveElementalSoulDropSaveData(data);

        Assert.Equal("{\"saveData\":[{\"bossID\":\"Golem\",\"elementalType\":2,\"elementalSoulAmount\":3}]}",
            SaveFiles.ReadJson($"{DataPath}/ElementalSoulDropSaveData.enc"));
        Assert.Equal(3, ElementalSoulDropSaveDataManager.LoadElementalSoulDropSaveData().GetTotalElementalSoul(EnumElemental.Nature));
    }
}

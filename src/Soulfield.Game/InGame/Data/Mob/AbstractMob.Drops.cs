using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Mob;

// The drop roll. Every row keeps a saved counter (mob name, row position) that grows by the
// drop-rate multiplier on each failed roll; once it passes 1.6 ÷ chance the row drops anyway.
// The counters are those the run keeps in memory (the file is read once), and the file is
// written once at the end of the roll: the same counters and file as touching it per row.
public partial class AbstractMob
{
    /// <summary>
    /// The items this mob drops, in row order. Reads and writes the drop counters; the inventory
    /// is left to the caller.
    /// </summary>
    public List<Item.Item> RollDrop()
    {
        float m = DropRateMultiplier();
        var dropped = new List<Item.Item>();
        string mobName = GetName();
        Dictionary<string, List<float>>? counters = null;
        Dictionary<string, List<float>> Counters() =>
            counters ??= DropTryCountSaveDataManager.Counters();
        for (int i = 0; i < dropTable.Count; i++)
        {
            var row = dropTable[i];
            if (row?.item is not { } item)
            {
                Platform.Log.Warning($"Mob {mobName} has a drop row {i} without an item; it is skipped");
                continue;
            }
            if (IsAtStackLimit(item))
            {
                Platform.Log.Warning(TextFormat.Format("Warning : {0} is Max", item.name));
                continue;
            }

            float chance = m * row.probablity;
            if (Platform.Random.Value <= chance)
            {
                dropped.Add(item);
                float percent = chance * 100f;
                Platform.Log.Info(TextFormat.Format("Item : {0}, Probablity : {1}%", item.name, TextFormat.Plain(percent)));
                DropTryCountSaveDataManager.ClearIn(Counters(), mobName, i);
                continue;
            }

            float count = DropTryCountSaveDataManager.CountIn(Counters(), mobName, i);
            float inverse = 1f / chance;
            float ceiling = inverse * 1.6f;
            if (count >= ceiling)
            {
                dropped.Add(item);
                Platform.Log.Info(TextFormat.Format("Item : {0}, Drop Ceiling", item.name));
                DropTryCountSaveDataManager.ClearIn(Counters(), mobName, i);
                continue;
            }
            DropTryCountSaveDataManager.AddIn(Counters(), mobName, i, m);
        }
        if (counters != null) DropTryCountSaveDataManager.SaveDropTryCountSaveData(counters);
        return dropped;
    }

    /// <summary>("Base Droprate" + 100) ÷ 100, a third of that in the hidden harder variant.</summary>
    internal static float DropRateMultiplier()
    {
        float sum = (float)(CharacterStat.GetAbilityAmount(Ability.StatNames.BaseDroprate) + 100);
        float m = sum / 100f;
        if (Passcodes.IsEntered(Passcodes.HarderPlay)) m /= 3f;
        return m;
    }

    private static bool IsAtStackLimit(Item.Item item)
    {
        var held = Item.ItemCollection.GetInstance().allCollection.TryGetValue(item.itemID, out var status) ? status.getCount() : 0;
        return (long)held + 1 > item.maxStack;
    }
}

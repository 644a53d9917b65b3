using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>The lock of each accessory slot: entry n is slot n + 1, true meaning locked.</summary>
public sealed class AccessoryUnlockSaveData : IJsonOnDeserialized
{
    public const int SlotCount = 10;

    public List<bool> accLocked = [];

    public AccessoryUnlockSaveData() { }

    public AccessoryUnlockSaveData(List<bool> accLocked) => this.accLocked = accLocked;

    /// <summary>Slots 1 to 3 open, 4 to 10 locked.</summary>
    public static List<bool> DefaultLocks() => Enumerable.Range(0, SlotCount).Select(i => i >= 3).ToList();

    public void OnDeserialized() => accLocked ??= [];
}

using BenchmarkDotNet.Attributes;
using InGame.Data.SaveData;
using InGame.Utility;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks.Savedata;

/// <summary>
/// The biggest write-through save, the inventory with one element per item of the content, as a
/// battle's end pays it: serialise, encrypt, atomic write (temp file, flush to disk, rename).
/// Beside it, a bare write of the same bytes shows what the safety costs.
/// </summary>
[MemoryDiagnoser]
public class InventorySaveBenchmarks
{
    private string folder = "";
    private InventorySaveData record = null!;
    private string encrypted = "";
    private string barePath = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "soulfield-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Platform.UseHeadless(folder);
        record = new InventorySaveData
        {
            saveData = Enumerable.Range(0, 500).Select(i => new InventorySaveDataElement($"Weapon-Zone{i % 16}-{i % 90}-Item Name {i}", i % 99)).ToList(),
        };
        encrypted = EncryptString.AESEncrypt128(SaveJsonText());
        barePath = Path.Combine(folder, "bare.enc");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void BareWriteAllText() => File.WriteAllText(barePath, encrypted);

    /// <summary>The in-memory part alone: what is left when the disk is fast.</summary>
    [Benchmark]
    public string SerializeAndEncrypt() => EncryptString.AESEncrypt128(SaveJson.Serialize(record, indented: false));

    [Benchmark]
    public bool SaveInventoryRecord() => InventorySaveDataManager.SaveInventoryRecord(record);

    private string SaveJsonText() => SaveJson.Serialize(record, indented: false);
}

using System.Numerics;
using BenchmarkDotNet.Attributes;
using InGame.Entity;
using Soulfield.Checks;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Input;
using Soulfield.Engine.Services;
using Soulfield.Game;

namespace Soulfield.Benchmarks;

/// <summary>
/// One frame of play on the committed first map (the "new-run" scene), the pointer held off the
/// character so it walks, its stamina topped up so it never stops: the game's whole update,
/// drawing aside. A play frame allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class PlayFrameBenchmarks
{
    // Below and right of the character, clear of the interface.
    private readonly PointerFrame held = new(new Vector2(700f, 700f), IsDown: true);
    private string folder = "";
    private GameHost host = null!;
    private Character character = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "soulfield-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        ProcessSingletons.ResetAll();
        Platform.Install(new MemoryLog(), new MemoryPreferences(), new SeededRandom(1), new HeadlessAppInfo(folder, CommittedContent.Folder()));
        host = EngineHost.Create();
        SoulfieldGame.Boot(host, NewRunScene.Name, CheckScenes.Register);
        host.RunFrames(300);
        character = Character.GetInstance() ?? throw new InvalidOperationException("no character on the map");
        var before = character.Node.Position;
        for (var i = 0; i < 30; i++) WalkingFrame();
        if (character.Node.Position == before) throw new InvalidOperationException("the held pointer does not move the character");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public void WalkingFrame()
    {
        character.currentStamina = character.GetMaxStamina();
        host.Pointer = held;
        host.Frame(1f / 60f);
    }
}

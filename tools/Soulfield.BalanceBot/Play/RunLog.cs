namespace Soulfield.BalanceBot.Play;

/// <summary>A map the character arrived on, and how many fights of the run had been fought before.</summary>
public sealed record MapArrival(string map, int afterFights);

/// <summary>What happened in one run, in order: its fights and the maps it came to (the start map first).</summary>
public sealed record RunLog(IReadOnlyList<FightRecord> fights, IReadOnlyList<MapArrival> arrivals);

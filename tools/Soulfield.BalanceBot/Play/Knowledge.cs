namespace Soulfield.BalanceBot.Play;

/// <summary>What the bot remembers between fights and runs: the levels at which it lost where, so it does not walk into the same defeat again.</summary>
public sealed class Knowledge
{
    /// <summary>How much stronger the character must be than at its last defeat before it tries the place again.</summary>
    public const double Regrowth = 1.25;

    private readonly Dictionary<string, long> zoneDefeats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> bossDefeats = new(StringComparer.Ordinal);

    public void LostIn(ZonePlace zone, long level) => zoneDefeats[Key(zone)] = Math.Max(zoneDefeats.GetValueOrDefault(Key(zone)), level);

    public void LostToBoss(string template, long level) => bossDefeats[template] = Math.Max(bossDefeats.GetValueOrDefault(template), level);

    public bool MayTry(ZonePlace zone, long level) => !zoneDefeats.TryGetValue(Key(zone), out var lost) || level >= lost * Regrowth;

    public bool MayFight(BossPlace boss, long level) => !bossDefeats.TryGetValue(boss.template, out var lost) || level >= lost * Regrowth;

    /// <summary>A new run starts at level 1 again: the defeats of the last run say nothing about the next one's start.</summary>
    public void NewRun()
    {
        zoneDefeats.Clear();
        bossDefeats.Clear();
    }

    private static string Key(ZonePlace zone) => zone.map + "/" + zone.name;
}

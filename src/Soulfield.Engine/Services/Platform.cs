namespace Soulfield.Engine.Services;

/// <summary>
/// The process-wide services that game rules reach without a scene object: the log, the
/// preferences store, the random source and the application information. The host installs
/// real ones at start-up; <see cref="UseHeadless"/> gives tests fresh in-memory ones.
/// </summary>
public static class Platform
{
    public static ILog Log { get; private set; } = new MemoryLog();
    public static IPreferences Preferences { get; private set; } = new MemoryPreferences();
    public static IRandom Random { get; private set; } = new SeededRandom(1);
    public static IAppInfo AppInfo { get; private set; } = new HeadlessAppInfo(Path.GetTempPath());

    public static void Install(ILog log, IPreferences preferences, IRandom random, IAppInfo appInfo)
    {
        Log = log;
        Preferences = preferences;
        Random = random;
        AppInfo = appInfo;
    }

    /// <summary>Fresh in-memory services with the persistent data folder at <paramref name="dataPath"/>.</summary>
    public static MemoryLog UseHeadless(string dataPath, IRandom? random = null)
    {
        var log = new MemoryLog();
        Install(log, new MemoryPreferences(), random ?? new SeededRandom(1), new HeadlessAppInfo(dataPath));
        return log;
    }

    public static void SetRandom(IRandom random) => Random = random;
}

using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Initialize;

/// <summary>What every loader does when it is created, before it reads anything.</summary>
internal static class LoaderSetup
{
    public static void SetFrameTiming(FrameClock clock)
    {
        clock.VSync = false;
        clock.TargetFrameRate = 60;
        clock.FixedStep = 1f / 60f;
        clock.LongestStep = 1f / 3f;
    }

    public static void RecordVersion() => PreferenceKeys.RecentVersion.Set(Platform.AppInfo.Version);
}

using Soulfield.Engine.Core;

namespace InGame.Data;

/// <summary>Holds the auto-stat ratios of the current class for the whole process.</summary>
public sealed class AutoStatManager
{
    private static AutoStatManager? instance;

    static AutoStatManager() => ProcessSingletons.OnReset(() => instance = null);

    public AutoStatInfo statInfo = new();

    private AutoStatManager() { }

    public static AutoStatManager GetInstance() => instance ??= new AutoStatManager();

    public AutoStatInfo GetRatio() => statInfo;
}

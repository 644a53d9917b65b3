using Soulfield.Engine.Core;

namespace Main.UI.Statistics;

/// <summary>Marks the root of the statistics screen; the pages under it do the work.</summary>
public sealed class StatisticsDisplay : Component
{
}

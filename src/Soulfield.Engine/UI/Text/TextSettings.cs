using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// The text measure labels lay out with outside drawing (preferred heights asked by game code):
/// monospace headless, the window's font once the window's renderer has drawn a frame.
/// </summary>
public static class TextSettings
{
    public static ITextMetrics Metrics { get; set; } = MonospaceTextMetrics.Instance;
}

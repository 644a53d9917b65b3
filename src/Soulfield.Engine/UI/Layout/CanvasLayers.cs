using Soulfield.Engine.Core;

namespace Soulfield.Engine.UI;

/// <summary>
/// The canvases switched on in one host. The stage draws them in <see cref="InOrder"/>, and the
/// widget router hands the pointer to them in the reverse of it, topmost first.
/// </summary>
public sealed class CanvasLayers
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> sorted = new();

    /// <summary>The host's canvases; a host not made by EngineHost.Create has none, and asking for them throws.</summary>
    public static CanvasLayers Of(GameHost host) => host.Services.Get<CanvasLayers>();

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The canvases in drawing order, lowest sort order first; equal ones in the order they were switched on.</summary>
    public List<Canvas> InOrder()
    {
        sorted.Clear();
        sorted.AddRange(canvases);
        // List.Sort is unstable; an insertion sort keeps equal orders in switch-on order and the list is short.
        for (var i = 1; i < sorted.Count; i++)
        {
            var canvas = sorted[i];
            var j = i - 1;
            while (j >= 0 && sorted[j].sortOrder > canvas.sortOrder)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = canvas;
        }
        return sorted;
    }
}

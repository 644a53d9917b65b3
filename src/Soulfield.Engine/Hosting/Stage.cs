using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Hosting;

/// <summary>
/// The host's draw step: everything it shows, in the one order the game needs whatever the
/// hierarchy says: the world under the main camera, then the interface layers by sort order.
/// </summary>
public sealed class Stage(WorldLayers world, CanvasLayers canvases) : IDrawStep
{
    /// <summary>The host's stage; a host not made by EngineHost.Create has none, and asking for it throws.</summary>
    public static Stage Of(GameHost host) => host.Services.Get<Stage>();

    /// <summary>
    /// Draws the stage; under an opaque graphic that covers the whole canvas, nothing is drawn
    /// (neither the world nor the lower layers nor what its own layer draws before it).
    /// </summary>
    public void Draw(IRenderer renderer)
    {
        var ordered = canvases.InOrder();
        Graphic? cover = null;
        var first = ordered.Count;
        while (cover is null && first > 0) cover = WidgetTree.TopCover(ordered[--first]);
        if (cover is null)
        {
            first = 0;
            world.Draw(renderer);
        }
        for (var i = first; i < ordered.Count; i++) WidgetTree.Draw(ordered[i], renderer, i == first ? cover : null);
    }
}

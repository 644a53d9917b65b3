using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Checks.Showcase;

/// <summary>The interface canvas a showcase builds its screen on, and the dark backdrop under the screens that leave the world showing.</summary>
internal static class ShowcaseCanvas
{
    public static Node New()
    {
        var canvas = new Node("Interface");
        canvas.AddComponent(new Canvas());
        return canvas;
    }

    /// <summary>The backdrop over the whole canvas, named "Background"; it takes the pointer unless told not to.</summary>
    public static Image Backdrop(Node canvas, bool takesPointer = true) =>
        ScreenKit.Fill(ScreenKit.Child(canvas, "Background", Placement.Fill()).Node, ScreenPalette.Background, takesPointer);
}

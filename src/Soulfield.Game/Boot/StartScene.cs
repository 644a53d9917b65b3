using Common.UI;
using Initialize;
using Main.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Boot;

/// <summary>The scene the game opens on and returns to: the content loads behind its overlay, then the main menu appears.</summary>
public static class StartScene
{
    public const string Name = "start";

    public static void Build(GameHost host)
    {
        var canvas = new Node("MenuCanvas");
        canvas.AddComponent(new Canvas());
        ScreenKit.Fill(ScreenKit.Child(canvas, "Background", Placement.Fill()).Node, ScreenPalette.Background, takesPointer: false);
        host.Scenes.AddRoot(canvas);

        var loader = ContentLoading.AddTo(host);
        host.Scenes.AddRoot(new Node("MenuReveal")).AddComponent(new MenuReveal { canvas = canvas, loader = loader });
    }
}

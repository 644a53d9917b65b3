using Initialize;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Boot;

/// <summary>The scene the game opens on until the main menu exists: it loads the content behind its overlay.</summary>
public static class StartScene
{
    public const string Name = "start";

    public static void Build(GameHost host)
    {
        host.Scenes.AddRoot(new Node("StartScreen")).AddComponent<StartScreen>();
        ContentLoading.AddTo(host);
    }
}

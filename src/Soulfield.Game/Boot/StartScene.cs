using Soulfield.Engine.Core;

namespace Soulfield.Game.Boot;

/// <summary>The scene the game opens on until the main menu exists.</summary>
public static class StartScene
{
    public const string Name = "start";

    public static void Build(GameHost host) => host.Scenes.AddRoot(new Node("StartScreen")).AddComponent<StartScreen>();
}

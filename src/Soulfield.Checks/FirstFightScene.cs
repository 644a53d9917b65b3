using InGame.Action;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Checks;

/// <summary>
/// A new normal run that presses Encounter as soon as the character stands in the camp's zone:
/// for the smoke screenshot of the battle screen, which then waits at its Start button with the
/// mob's story open.
/// </summary>
public static class FirstFightScene
{
    public const string Name = "first-fight";

    public static void Build(GameHost host) => NewRunScene.BuildWith(host, "FirstFight", new Starter());

    private sealed class Starter : Component
    {
        public override void OnFrame()
        {
            if (Host is not { } host || host.Scenes.IsLoading) return;
            if (BattleController.GetInstance() is not { } controller || Character.GetInstance()?.GetCurrentGameZone() is null) return;
            controller.encounterButton?.GetComponent<Button>()?.onClick.Invoke();
            Node.Destroy();
        }
    }
}

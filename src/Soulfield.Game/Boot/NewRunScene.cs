using InGame.Data.SaveData;
using InGame.Entity;
using Initialize;
using Main.Action;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Boot;

/// <summary>Straight into a new normal run once the content is in, as the menu's New Game would: for the smoke screenshot of the first map.</summary>
public static class NewRunScene
{
    public const string Name = "new-run";

    public static void Build(GameHost host)
    {
        var loader = ContentLoading.AddTo(host);
        host.Scenes.AddRoot(new Node("NewRun")).AddComponent(new Starter { loader = loader });
    }

    private sealed class Starter : Component
    {
        public ItemBundleLoader? loader;

        public override void OnFrame()
        {
            if (loader is not { Finished: true, Failed: false }) return;
            Enabled = false;
            InventorySaveDataManager.LoadInventoryData();
            Node.AddComponent(new NewGame { playSceneName = Character.NormalStartMap, difficulty = "normal" }).Execute();
        }
    }
}

using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Initialize;
using Main.Action;
using Soulfield.Engine.Core;

namespace Soulfield.Checks;

/// <summary>
/// Straight into a new normal run once the content is in, as the menu's New Game would: for the
/// smoke screenshot of the first map. The first run's walking tutorial is read and closed at once,
/// so the pictures show the map and what a player does next.
/// </summary>
public static class NewRunScene
{
    public const string Name = "new-run";

    /// <summary>The run has arrived on its map and the overlay is gone: what a player sees before doing anything.</summary>
    public static bool HasArrived(GameHost host) =>
        !host.Scenes.IsLoading && Character.instance.Exists() && LoadingLayer.GetInstance() is not { Node.ActiveSelf: true };

    public static void Build(GameHost host)
    {
        var loader = ContentLoading.AddTo(host);
        host.Scenes.AddRoot(new Node("NewRun")).AddComponent(new Starter { loader = loader });
        var reader = new Node("TutorialReader");
        reader.AddComponent<TutorialReader>();
        // The run replaces this scene with the start map, where the tutorial opens.
        host.Scenes.KeepAcrossLoads(reader);
    }

    /// <summary>
    /// The new run, and <paramref name="step"/> on an object of its own named <paramref name="name"/>
    /// that outlives the load into the start map, so it can act on the run there.
    /// </summary>
    public static T BuildWith<T>(GameHost host, string name, T step) where T : Component
    {
        Build(host);
        var node = host.Scenes.AddRoot(new Node(name));
        host.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(step);
    }

    private sealed class TutorialReader : Component
    {
        public override void OnFrame()
        {
            if (ModalWindowController.GetInstnace() is not { } window || window.modalWindow?.ActiveSelf != true) return;
            window.CloseWindow();
            Node.Destroy();
        }
    }

    private sealed class Starter : Component
    {
        public ItemBundleLoader? loader;

        public override void OnFrame()
        {
            if (loader is not { Finished: true, Failed: false }) return;
            Enabled = false;
            // A refused start map would leave a black window: say why on the overlay instead.
            if (ContentState.WhyNotPlayable(Host!, Character.NormalStartMap) is { } why)
            {
                ContentLoading.ShowFailure(Host!, why, "A run cannot start:");
                return;
            }
            InventorySaveDataManager.LoadInventoryData();
            Node.AddComponent(new NewGame { playSceneName = Character.NormalStartMap, difficulty = "normal" }).Execute();
        }
    }
}

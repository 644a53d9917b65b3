/*
 * Sets the active state of two lists of scene nodes, passing over any that do not exist.
 */
using Soulfield.Engine.Core;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>Switches scene objects on and off: bridges appear, walls vanish.</summary>
public sealed class SetActiveObjectAction : IMobAction
{
    [Setting] public List<Node> objectToActivate = new();
    [Setting] public List<Node> objectToDeactivate = new();

    protected override void Act(string triggerID)
    {
        foreach (var node in objectToActivate)
            if (node.Exists()) node.SetActive(true);
        // Runs second, so a node in both lists ends up inactive.
        foreach (var node in objectToDeactivate)
            if (node.Exists()) node.SetActive(false);
    }
}

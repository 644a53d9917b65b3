using InGame.Data.Mob;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>Starts a scripted fight against a boss at once, once only unless it may restart.</summary>
public sealed class InstantEncounterBossAction : IMobAction
{
    public const string CommonLayerName = "CommonLayer";
    public const string MenuRootName = "MenuRoot";

    [Setting] public Boss? boss;
    [Setting] public bool isRestartable;

    protected override void Act(string triggerID)
    {
        GameConditionSaveDataManager.RemoveCondition(triggerID);
        if (!isRestartable) GameConditionSaveDataManager.SetCondition(triggerID, false);

        // The world's interface gets out of the way of the battle screen.
        if (Host?.Scenes.Find(CommonLayerName) is { } common)
            foreach (var child in common.Children.ToArray()) child.SetActive(false);
        Host?.Scenes.Find(MenuRootName)?.SetActive(false);

        if (boss is null)
        {
            Platform.Log.Error($"Scripted boss action on {Node.Name} has no boss; no battle");
            return;
        }
        if (RunLinks.BossFights is not { } controller)
        {
            Platform.Log.Warning($"Scripted boss action on {Node.Name} found no battle controller; no battle");
            return;
        }
        controller.InitBattle(boss);
    }
}

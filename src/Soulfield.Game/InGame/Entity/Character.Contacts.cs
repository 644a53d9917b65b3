using InGame.Action;
using InGame.Data.SaveData;
using InGame.Entity.NPC;
using InGame.Entity.Signposts;
using Soulfield.Engine.Core;

namespace InGame.Entity;

// What the character meets: trigger areas it walks into or out of and solids it bumps. The tests
// run in a fixed order and the first match wins. Until a map change has put the character in its
// new map nothing it meets counts; leaving still does, so nothing stays held from the old map.
public sealed partial class Character
{
    public const string ItemThrowTriggerTag = "ItemThrowTrigger";
    public const string SignpostTag = "Signpost";
    public const string NpcTag = "NPC";

    /// <summary>The signpost the character stands on, read by the HUD hint button.</summary>
    public Signpost? currentSignpost;

    [Setting] public Node? hintButton;

    public override void OnTriggerEnter(Node other)
    {
        if (arrivalPending) return;
        switch (other.Tag)
        {
            case GameZone.ZoneTag: EnterZone(other); return;
            case ItemThrowTriggerTag:
                if (other.GetComponent<ItemThrowTrigger>() is { } area) currentItemTrigger.Insert(0, area);
                return;
            case SignpostTag:
                currentSignpost = other.GetComponent<Signpost>();
                if (hintButton.Exists()) hintButton!.SetActive(true);
                return;
        }
        if (other.GetComponent<TeleportTrigger>() is { } trigger)
        {
            // Written before the load, so a run interrupted during it resumes in the destination.
            PreferenceKeys.SceneMovementTriggerFallback.Set(trigger.GetTriggerID());
            SaveCharacterData(trigger.GetDestMap(), trigger.GetTriggerID());
            Teleport(trigger.GetDestMap(), trigger.GetTriggerID());
        }
    }

    public override void OnTriggerExit(Node other)
    {
        if (other.Tag == GameZone.ZoneTag) LeaveZone(other);
        else if (other.Tag == SignpostTag)
        {
            currentSignpost = null;
            if (hintButton.Exists()) hintButton!.SetActive(false);
        }
        else if (other.Tag == ItemThrowTriggerTag && other.GetComponent<ItemThrowTrigger>() is { } area) currentItemTrigger.Remove(area);
    }

    /// <summary>The HUD hint button: reads the signpost the character stands on.</summary>
    public void OpenHint()
    {
        if (currentSignpost.Exists()) currentSignpost!.Interact();
    }

    public override void OnSolidTouch(Node other)
    {
        if (arrivalPending) return;
        if (other.GetComponent<BossEncounter>() is { } encounter)
        {
            OnTouchEnd();
            BattleController.GetInstance()?.InitBattle(encounter);
            return;
        }
        if (other.Tag == NpcTag)
        {
            // A character held in place (a fight, another window, the exhausted screen) is in no
            // state to talk: the talk would cover that screen or replace the window's content, and
            // its closing would hand movement back in the middle of it.
            if (!movementBlocked) other.GetComponent<AbstractNPC>()?.OnAction();
            return;
        }
        if (other.GetComponent<TeleportTriggerWithoutMapMovement>() is { } teleport)
            TeleportWithoutMapMovement(teleport.GetTriggerID());
    }
}

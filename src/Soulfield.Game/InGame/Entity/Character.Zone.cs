using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.Entity;

// The zones the character stands in, most recently entered first: the first is the one whose
// encounters, energy and stamina rates apply, and whose base level the HUD badge shows.
public sealed partial class Character
{
    public List<GameZone> currentGameZone = new();

    [Setting] public Label? zoneText;
    [Setting] public Image? zoneTextImage;

    public GameZone? GetCurrentGameZone() => currentGameZone.Count > 0 ? currentGameZone[0] : null;

    /// <summary>
    /// Rewrites the badge from the current zone. Outside every zone (just after a teleport, before
    /// the new map's areas report) it keeps its last text.
    /// </summary>
    public void ZoneUpdate()
    {
        if (GetCurrentGameZone() is not { } zone) return;
        if (zoneText.Exists()) zoneText!.text = TextFormat.Format("{0:N0}", zone.GetBaseLv());
        if (zoneTextImage.Exists()) zoneTextImage!.color = Color.Black;
    }

    private void EnterZone(Node area)
    {
        if (area.GetComponent<GameZone>() is not { } zone) return;
        currentGameZone.Remove(zone);
        currentGameZone.Insert(0, zone);
        ZoneUpdate();
    }

    private void LeaveZone(Node area)
    {
        if (area.GetComponent<GameZone>() is not { } zone) return;
        currentGameZone.Remove(zone);
        ZoneUpdate();
    }

    private float CurrentStaminaRate() => GetCurrentGameZone()?.GetStaminaRate() ?? 1f;
}

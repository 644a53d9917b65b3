using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>Names the current equipment set, bare when space is short or as "Current : name".</summary>
public sealed class SwitchSetButtonController : Component, IDisplayComponent
{
    [Setting] public Label? switchSetText;
    [Setting] public bool minimizedText;

    public override void OnCreate() => StartRoutine(CharacterRegistration.RegisterToCharacter(this));

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character) || switchSetText is null) return;
        // A character without sets has no name to show.
        var setName = character.GetCurrentEquipmentSet()?.GetSetName() ?? "";
        switchSetText.text = minimizedText ? setName : TextFormat.Format("Current : {0}", setName);
    }
}

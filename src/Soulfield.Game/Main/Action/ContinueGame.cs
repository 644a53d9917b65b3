using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.Action;

/// <summary>
/// Goes back into the stored run, straight into the map its record names (the start map of the
/// run's difficulty when it names none the game has); the character restores the rest from the
/// record as that map comes up.
/// </summary>
public sealed class ContinueGame : Component
{
    [Setting] public Button? continueButton;

    // Decided once, as the menu opens: only exactly 1 means a run was left to continue.
    public override void OnCreate()
    {
        if (continueButton is not null) continueButton.Interactable = PreferenceKeys.IsContinue.Get(0) == 1;
    }

    public void Execute()
    {
        var map = RunMap();
        if (SceneSwitch.CanLoad(this, map)) SceneSwitch.LoadInBackground(this, map);
    }

    /// <summary>The map Continue goes into: the record's, or the start map when the record names none the game has.</summary>
    public string RunMap()
    {
        var recorded = CharacterSaveDataManager.LoadCharacterData()?.mapName;
        return !string.IsNullOrEmpty(recorded) && Host?.Scenes.IsRegistered(recorded) == true ? recorded : Character.StartMap();
    }
}

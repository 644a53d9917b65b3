using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.Action;

/// <summary>Goes back into the stored run; the character restores it from its record once the play scene is up.</summary>
public sealed class ContinueGame : Component
{
    [Setting] public string playSceneName = "";
    [Setting] public Button? continueButton;

    // Decided once, as the menu opens: only exactly 1 means a run was left to continue.
    public override void OnCreate()
    {
        if (continueButton is not null) continueButton.Interactable = PreferenceKeys.IsContinue.Get(0) == 1;
    }

    public void Execute()
    {
        if (SceneSwitch.CanLoad(this, playSceneName)) SceneSwitch.LoadInBackground(this, playSceneName);
    }
}

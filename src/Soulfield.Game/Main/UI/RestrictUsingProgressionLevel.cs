using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>Unlocks its button once the boss progression has reached the level, judged as the menu opens.</summary>
public sealed class RestrictUsingProgressionLevel : Component
{
    [Setting] public int targetLv;
    [Setting] public Button? button;

    public override void OnCreate()
    {
        if (button is not null) button.Interactable = PreferenceKeys.ProgressionLevel.Get(0) >= targetLv;
    }
}

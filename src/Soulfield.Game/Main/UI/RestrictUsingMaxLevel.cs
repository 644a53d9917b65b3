using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>Unlocks its button once a character of any run has reached the level, judged as the menu opens.</summary>
public sealed class RestrictUsingMaxLevel : Component
{
    [Setting] public long targetLv;
    [Setting] public Button? button;

    public override void OnCreate()
    {
        if (button is not null) button.Interactable = PreferenceKeys.MaxLevel.Get() >= targetLv;
    }
}

using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.Action;

/// <summary>Stores the typed passcode as typed; its readers compare it without letter case.</summary>
public sealed class PasscodeController : Component
{
    [Setting] public TextField? passcodeInput;

    public void Execute()
    {
        if (passcodeInput is not null) PreferenceKeys.Passcode.Set(passcodeInput.Text);
    }
}

/*
 * Writes the stored boss progression into its label whenever it is enabled, passing 0 as the
 * fallback; without a label it does nothing.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI;

public sealed class ProgressionLevelDisplay : Component
{
    [Setting] public Label? progressionLevelText;

    public override void OnEnable()
    {
        if (progressionLevelText is not null)
            progressionLevelText.text = TextFormat.Format("Boss Lv. {0}", PreferenceKeys.ProgressionLevel.Get(0));
    }
}

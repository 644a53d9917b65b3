using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// The reset page: six presses of its button erase every preference and save file and start the
/// scene again. Leaving the page midway cancels the countdown.
/// </summary>
public sealed class SaveDataDisplay : Component
{
    public const int PressesToReset = 6;

    [Setting] public Button? resetAllBtn;
    [Setting] public Label? resetAllBtnText;

    public string gameDataPath = "";
    public int countToReset = PressesToReset;

    public override void OnCreate()
    {
        gameDataPath = Platform.AppInfo.PersistentDataPath;
        resetAllBtn?.onClick.AddListener(ResetAllData);
        Refresh();
    }

    public override void OnEnable() => Refresh();

    public void Refresh()
    {
        countToReset = PressesToReset;
        if (resetAllBtnText is not null) resetAllBtnText.text = "Reset All Savedata";
    }

    public void ResetAllData()
    {
        countToReset--;
        if (resetAllBtnText is not null) resetAllBtnText.text = TextFormat.Format("({0} times left to RESET ALL)", countToReset);
        if (countToReset > 0) return;

        Platform.Log.Info("Reset all savedata: deleting every preference");
        Platform.Preferences.DeleteAll();
        SaveDataWipe.DeleteGameFiles(gameDataPath);
        // Every registry of the process (inventory counts, skill levels, souls and perks, kill flags,
        // conditions) holds what it read from the files now gone, and the next save would write it
        // back: all of them start over, the reloaded scene reads the content afresh, and the launch's
        // own settings are put back, as on a first start with an empty data folder.
        ProcessSingletons.ResetAll();
        InitOnGameStart.FirstInitialize();
        if (Host is { } host && host.Scenes.ActiveSceneName.Length > 0) host.Scenes.Load(host.Scenes.ActiveSceneName);
    }
}

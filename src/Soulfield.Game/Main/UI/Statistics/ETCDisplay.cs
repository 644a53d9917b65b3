/*
 * Fills two optional labels with the application's version and its persistent data path. OnCreate
 * stores the path in a field, and Refresh rewrites both texts at creation and on each enable.
 */
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>The page with the game's version and the folder its saves are kept in.</summary>
public sealed class ETCDisplay : Component
{
    [Setting] public Label? gameVersionText;
    [Setting] public Label? gameDataPathText;

    public string gameDataPath = "";

    public override void OnCreate()
    {
        // Must come before Refresh, which prints this field and would otherwise show an empty
        // path.
        gameDataPath = Platform.AppInfo.PersistentDataPath;
        Refresh();
    }

    public override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (gameVersionText is not null) gameVersionText.text = TextFormat.Format("Game Version : {0}", Platform.AppInfo.Version);
        if (gameDataPathText is not null) gameDataPathText.text = TextFormat.Format("Game Saved Path (Not recommended to modify)\n{0}", gameDataPath);
    }
}

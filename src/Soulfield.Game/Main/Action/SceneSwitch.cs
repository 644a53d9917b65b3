using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Main.Action;

/// <summary>
/// The menu's way into and out of a run. A scene name that nothing registered is caught before
/// anything of the run is touched, so a wrongly set button leaves a usable screen and the player's run intact.
/// </summary>
public static class SceneSwitch
{
    public static bool CanLoad(Component from, string sceneName)
    {
        if (from.Host is { } host && host.Scenes.IsRegistered(sceneName)) return true;
        Platform.Log.Error($"Scene \"{sceneName}\" is not available; {from.GetType().Name} on \"{from.Node.Name}\" does nothing");
        return false;
    }

    public static void LoadInBackground(Component from, string sceneName) => from.Host!.Scenes.LoadAsync(sceneName);
}

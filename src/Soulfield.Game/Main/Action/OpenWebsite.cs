using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Main.Action;

/// <summary>Opens a web page in the player's browser; the platform refuses anything but an absolute web address.</summary>
public sealed class OpenWebsite : Component
{
    public void Execute(string url)
    {
        if (!Platform.AppInfo.OpenUrl(url)) Platform.Log.Warning($"Warning : Could not open \"{url}\"");
    }
}

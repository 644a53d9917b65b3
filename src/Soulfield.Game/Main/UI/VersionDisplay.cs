using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>Writes the application's version into the label on its own object.</summary>
public sealed class VersionDisplay : Component
{
    public override void OnCreate()
    {
        if (Node.GetComponent<Label>() is { } label) label.text = TextFormat.Format("{0}", Platform.AppInfo.Version);
    }
}

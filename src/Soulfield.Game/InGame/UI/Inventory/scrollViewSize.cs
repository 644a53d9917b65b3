using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>Diagnostic: logs the height of its text box when it starts, to check the list's layout in a real window.</summary>
public sealed class scrollViewSize : Component
{
    public override void OnStart()
    {
        float height = Node.GetComponent<Widget>()?.Rect.Height ?? 0f;
        Platform.Log.Info("scrollViewSize: " + TextFormat.Plain(height));
    }
}

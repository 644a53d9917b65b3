using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Initialize;

/// <summary>A leftover of development: logs when it starts and on every frame, and hides its object <see cref="g"/>.</summary>
#pragma warning disable CS8981 // the scene data names the component in lower case
public sealed class tester : Component
#pragma warning restore CS8981
{
    [Setting] public Node? g;

    public override void OnStart()
    {
        Platform.Log.Info("tester started");
        g?.SetActive(false);
    }

    public override void OnFrame() => Platform.Log.Info("tester frame");
}

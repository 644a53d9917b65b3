using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Hosting;

/// <summary>
/// Where a host gets the engine's services, the same for the desktop and for tests: the physics
/// world as its physics stage, the widget router as its input stage, and the stage that draws.
/// </summary>
public static class EngineHost
{
    /// <summary>A new host with the engine's services installed.</summary>
    public static GameHost Create()
    {
        var host = new GameHost();
        Install(host);
        return host;
    }

    /// <summary>Installs the engine's services in <paramref name="host"/>; a host that has any of them already throws.</summary>
    public static void Install(GameHost host)
    {
        PhysicsWorld.InstallIn(host);
        WidgetRouter.InstallIn(host);
        Stage.InstallIn(host);
    }
}

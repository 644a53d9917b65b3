using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Hosting;

/// <summary>
/// Where a host gets the engine's services, the same for the desktop and for tests: the physics
/// world as its physics stage, the canvas and world layers, the widget router (over those
/// canvases) as its input stage, and the stage (over both layers) as its draw step.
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
        var physics = new PhysicsWorld();
        host.Services.Install(physics);
        if (host.Physics is not null) Platform.Log.Warning("Replacing the host's physics stage with the physics world");
        host.Physics = physics;

        var canvases = new CanvasLayers();
        host.Services.Install(canvases);
        var router = new WidgetRouter(canvases);
        host.Services.Install(router);
        if (host.Input is not null) Platform.Log.Warning("Replacing the host's input stage with the widget router");
        host.Input = router;

        var world = new WorldLayers();
        host.Services.Install(world);
        var stage = new Stage(world, canvases);
        host.Services.Install(stage);
        host.Drawing = stage;
    }
}

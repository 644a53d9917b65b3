using Soulfield.Engine.Hosting;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tests.Hosting;

public class EngineHostTests : EngineTest
{
    [Fact]
    public void A_made_host_has_each_service_once_and_its_physics_and_input_stages_are_those_services()
    {
        var host = EngineHost.Create();

        var world = host.Services.Get<PhysicsWorld>();
        var router = host.Services.Get<WidgetRouter>();
        Assert.Same(world, host.Physics);
        Assert.Same(router, host.Input);
        Assert.Same(world, PhysicsWorld.Of(host));
        Assert.Same(router, WidgetRouter.Of(host));
        Assert.Same(host.Services.Get<Stage>(), Stage.Of(host));
        Assert.Throws<InvalidOperationException>(() => EngineHost.Install(host));
        Assert.Equal(0, Log.Count(LogLevel.Warning));
    }
}

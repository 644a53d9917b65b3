/*
 * EngineHost.Create gives a host its physics, input and drawing services, and these tests check
 * both sides of that. On a made host, every way of reaching a service must lead to the same
 * object. On a plain GameHost, components that depend on a service must refuse to join.
 */
using Soulfield.Engine.Core;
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
        Assert.Same(Stage.Of(host), host.Drawing);
        Assert.NotNull(host.Services.Find<CanvasLayers>());
        Assert.NotNull(host.Services.Find<WorldLayers>());
        // Create has already installed the services, so a second installation is refused.
        Assert.Throws<InvalidOperationException>(() => EngineHost.Install(host));
        Assert.Equal(0, Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_host_made_without_them_refuses_what_needs_them_and_says_how_hosts_are_made()
    {
        // Factories are used so that each component is made fresh for its own host.
        Func<Component>[] needing = [() => new Body(), () => new BoxCollider(), () => new Canvas(), () => new Camera(), () => new SpriteView()];
        foreach (var make in needing)
        {
            var bare = new GameHost();
            var node = new Node("needs a service");
            node.AddComponent(make());

            // The component can be added to a loose node. The refusal comes when the node joins a
            // scene.
            var refused = Assert.Throws<InvalidOperationException>(() => bare.Scenes.AddRoot(node));
            Assert.Contains("EngineHost.Create", refused.Message);
            Assert.Null(bare.Physics);
            Assert.Null(bare.Input);
        }
    }
}

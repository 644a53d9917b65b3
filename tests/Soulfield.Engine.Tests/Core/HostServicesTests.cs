/*
 * Checks that a service is stored under one type, that a missing one gives null or an exception
 * depending on the call, and that a second of the same type is refused.
 */
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class HostServicesTests
{
    private sealed class Clock;

    [Fact]
    public void A_service_is_found_by_the_kind_it_was_installed_as_and_a_second_of_that_kind_is_refused()
    {
        var services = new HostServices();
        var first = new Clock();

        Assert.Null(services.Find<Clock>());
        var missing = Assert.Throws<InvalidOperationException>(() => services.Get<Clock>());
        Assert.Contains("EngineHost.Create", missing.Message);

        services.Install(first);
        Assert.Throws<InvalidOperationException>(() => services.Install(new Clock()));
        Assert.Same(first, services.Get<Clock>());
        Assert.Same(first, services.Find<Clock>());
        // The lookup matches the installed type exactly, so a base type finds nothing.
        Assert.Null(services.Find<object>());
    }
}

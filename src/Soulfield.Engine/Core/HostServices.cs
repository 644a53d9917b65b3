namespace Soulfield.Engine.Core;

/// <summary>
/// The services one host owns, one of each kind, found by the kind they were installed as: the
/// physics world, the widget router and the stage, put in by
/// <see cref="Soulfield.Engine.Hosting.EngineHost"/>. A second service of a kind is a fault of
/// whoever assembles the host, so it throws instead of quietly replacing the first.
/// </summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> services = new();

    public void Install<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        if (!services.TryAdd(typeof(T), service))
            throw new InvalidOperationException($"The host has a {typeof(T).Name} already; each kind of service is installed once");
    }

    /// <summary>The service of kind <typeparamref name="T"/>; a host without one was not made by EngineHost.Create.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}; make hosts with EngineHost.Create, which installs the engine's services");

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;
}

using System.Diagnostics.CodeAnalysis;

namespace ServicesPackage;

/// <summary>Holds the package's services, each under a type.</summary>
public sealed class FeatureRegistry
{
    private readonly Dictionary<Type, object?> _services = [];

    /// <summary>Stores a service, in place of any earlier one of that type, and hands it back.</summary>
    public T Register<T>(T service)
    {
        _services[typeof(T)] = service;
        return service;
    }

    /// <exception cref="KeyNotFoundException">Nothing is registered under the type.</exception>
    public T Resolve<T>() => (T)_services[typeof(T)]!;

    public bool TryResolve<T>([MaybeNullWhen(false)] out T service)
    {
        var isKnown = _services.TryGetValue(typeof(T), out var stored);
        service = isKnown ? (T)stored! : default;
        return isKnown;
    }
}

/// <summary>Where the process's one registry is found.</summary>
public static class AppRegistry
{
    /// <summary>Empty until <see cref="ServicesInitializer"/> publishes the one it fills.</summary>
    public static FeatureRegistry Registry { get; set; } = new();
}

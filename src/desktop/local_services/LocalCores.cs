namespace Tovrin.Desktop;

/// <summary>The platforms under the other services. Here they need nothing, and are ready at once.</summary>
public sealed class LocalCores : IAnalyticsPlatform, IGameServicesCore
{
    public string DefaultAppName => App.Name;

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public Task Initialize(string environmentName) => Task.CompletedTask;
}

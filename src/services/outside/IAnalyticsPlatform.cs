namespace ServicesPackage;

/// <summary>Whether the analytics platform has what it needs on this device.</summary>
public enum DependencyStatus { Available, Unavailable }

/// <summary>The platform that analytics, crash reports and remote configuration all stand on.</summary>
public interface IAnalyticsPlatform
{
    string DefaultAppName { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
}

/// <summary>The core of the game services, which is only started.</summary>
public interface IGameServicesCore
{
    Task Initialize(string environmentName);
}

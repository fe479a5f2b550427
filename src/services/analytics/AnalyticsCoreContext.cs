namespace ServicesPackage;

/// <summary>The state of the analytics platform that analytics and crash reports both stand on.</summary>
public sealed class AnalyticsCoreContext
{
    /// <summary>Whether the platform's dependency check has passed.</summary>
    public bool isInitialized { get; set; }

    /// <summary>The dependency check, which is started once and kept.</summary>
    public Task<DependencyStatus>? dependencyTask { get; set; }

    /// <summary>Says whether the core is initialised, and when it is not, warns of what cannot be done.</summary>
    internal bool Allows(string activity)
    {
        if (!isInitialized)
            ServicesLogger.LogWarning($"[AnalyticsCore] Not initialised, so cannot {activity}.");
        return isInitialized;
    }
}

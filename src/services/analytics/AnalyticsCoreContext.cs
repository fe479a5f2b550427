namespace ServicesPackage;

/// <summary>The state of the analytics platform that analytics and crash reports both stand on.</summary>
public sealed class AnalyticsCoreContext
{
    /// <summary>Whether the platform's dependency check has passed.</summary>
    public bool isInitialized { get; set; }
}

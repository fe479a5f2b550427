namespace ServicesPackage;

/// <summary>Checks that the analytics platform can run on this device.</summary>
public sealed class AnalyticsCoreFlow(AnalyticsCoreContext ctx, IAnalyticsPlatform platform)
{
    private const string Tag = "[AnalyticsCore] ";

    /// <summary>Never fails: a platform that is not available leaves the core uninitialised for the run.</summary>
    public async Task Initialize()
    {
        if (ctx.isInitialized)
            return;
        try
        {
            var status = await (ctx.dependencyTask ??= platform.CheckAndFixDependencies());
            if (status != DependencyStatus.Available)
            {
                ServicesLogger.LogError($"{Tag}Could not resolve the platform's dependencies: {status}");
                return;
            }

            ServicesLogger.Log($"{Tag}Default app: {platform.DefaultAppName}");
            ctx.isInitialized = true;
            ServicesLogger.Log(Tag + "Initialised; analytics is not enabled yet.");
        }
        catch (Exception error)
        {
            ServicesLogger.LogError($"{Tag}Initialisation failed: {error.Message}");
        }
    }
}

/// <summary>Builds the analytics core. It comes before every feature, so it is in no manifest.</summary>
public sealed class AnalyticsCoreFeatureMediator(IAnalyticsPlatform platform)
{
    public void Setup(FeatureRegistry registry) =>
        registry.Register(new AnalyticsCoreFlow(registry.Register(new AnalyticsCoreContext()), platform));
}

namespace ServicesPackage;

/// <summary>Crash reports keep no state of their own.</summary>
public sealed class CrashReportsContext;

/// <summary>Sets up the forwarding of errors to the crash reporter.</summary>
public sealed class CrashReportsFeature(ICrashReporter reporter) : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry)
    {
        var flow = registry.Register(new CrashReportsFlow(registry.Register(new CrashReportsContext()), reporter));
        flow.Setup();
        flow.Initialize(registry.Resolve<AnalyticsCoreContext>());
    }
}

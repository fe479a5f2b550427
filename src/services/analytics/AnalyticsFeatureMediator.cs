/*
 * Builds the analytics flow, turns collection off and connects the flow to the signal bus. The
 * core context must already be registered, since it is resolved here. From then on signals drive
 * the flow: a consent decision switches collection, and the other two carry user properties and
 * events.
 */
namespace ServicesPackage;

/// <summary>Whether events are being collected.</summary>
public sealed class AnalyticsContext
{
    /// <summary>False until the consent decision enables collection.</summary>
    public bool analyticsEnabled { get; set; }
}

/// <summary>Sets up analytics, which also throws the collection switch of the crash reports.</summary>
public sealed class AnalyticsFeatureMediator(
    IAnalyticsCollector collector, ICrashReporter crashReporter, IConsentPlatform consentPlatform) : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry)
    {
        var ctx = registry.Register(new AnalyticsContext());
        var flow = registry.Register(new AnalyticsFlow(ctx, collector, crashReporter, consentPlatform));
        flow.Setup();
        flow.Initialize(registry.Resolve<AnalyticsCoreContext>(), registry);

        var runtime = new Node(nameof(AnalyticsRuntime)).Add(new AnalyticsRuntime());
        runtime.Initialize(flow, ctx);
        Director.Keep(runtime.Node);

        // Subscribed after Initialize, so that the flow has its core by the time a signal arrives.
        SignalBusService.Subscribe<ResolveConsentSignal>(consent =>
        {
            // Hands the consent types to the collector before collection can be switched on, so
            // that it starts with them decided.
            flow.LogConsentEvent(consent.value);
            flow.EnableAnalyticsAndCrashReports(consent.value);
        });
        SignalBusService.Subscribe<SetAnalyticsUserPropertiesSignal>(
            property => flow.SetUserProperty(property.key, property.value));
        SignalBusService.Subscribe<LogAnalyticsEventSignal>(news => flow.LogEvent(news.eventName, news.parameters));
    }
}

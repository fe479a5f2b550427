/*
 * Builds the attribution context and flow, registers both, and lets signals drive the flow from
 * then on. The app token and remote config go in before the subscriptions, because a replayed
 * consent signal runs Start at once, inside Subscribe.
 */
namespace ServicesPackage;

/// <summary>Sets up attribution, which starts once consent is decided, whichever way.</summary>
public sealed class AttributionFeatureMediator(IAttributionTracker tracker) : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry)
    {
        var flow = registry.Register(new AttributionFlow(registry.Register(new AttributionContext()), tracker));
        flow.SetAppToken(registry.Resolve<ServicesConfigInitializer>().ConfigData.AttributionAppToken);
        flow.SetRemoteConfig(registry.Resolve<RemoteConfigContext>());

        SignalBusService.Subscribe<ResolveConsentSignal>(Start, replaySticky: true);
        SignalBusService.Subscribe<TrackLevelEndSignal>(end => flow.TrackLevelEvent(end.level_));
        // Subscribed after consent, so that a replayed consent starts the flow before a kept
        // revenue signal arrives; an uninitialised flow drops revenue.
        SignalBusService.Subscribe<TrackRevenueSignal>(paid => flow.TrackAdRevenue(paid.value), replaySticky: true);

        void Start(ResolveConsentSignal consent)
        {
            flow.Initialize();
            flow.SetUserConsent(consent.value);
        }
    }
}

namespace ServicesPackage;

/// <summary>The build's revenue token, which is kept and never sent.</summary>
public sealed class RevenueManagerContext
{
    public string currToken { get; set; } = "";
}

/// <summary>Sets up the reporting of ad revenue to analytics.</summary>
public sealed class RevenueManagerFeatureMediator : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry)
    {
        var flow = registry.Register(new RevenueManagerFlow(registry.Register(new RevenueManagerContext())));
        flow.Setup(registry.Resolve<RemoteConfigContext>(), registry.Resolve<SessionManagerContext>());
        flow.SetRevenueAPIKey(registry.Resolve<ServicesConfigInitializer>().ConfigData.RevenueToken);
        SignalBusService.Subscribe<TrackRevenueSignal>(paid => flow.TrackAdRevenue(paid.value), replaySticky: true);
    }
}

/*
 * Registers the ads' context and flow, then hands the flow its ad unit ids and the contexts it
 * reads before starting the network.
 */
namespace ServicesPackage;

/// <summary>Sets up the ads with the build's ad unit ids.</summary>
public sealed class AdsSystemFeatureMediator(IAdNetwork network) : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry)
    {
        var flow = registry.Register(new AdsSystemFlow(registry.Register(new AdsSystemContext()), network));
        var config = registry.Resolve<ServicesConfigInitializer>().ConfigData;
        flow.SetAdIds(config.BannerAdUnitId, config.InterstitialAdUnitId, config.RewardedAdUnitId);
        flow.Setup(
            registry.Resolve<ConsentContext>(),
            registry.Resolve<RemoteConfigContext>(),
            registry.Resolve<SessionManagerContext>());
        // Comes last, because it reads the stored consent, and the loads that follow need the ids.
        flow.Initialize();
    }
}

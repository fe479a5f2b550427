/*
 * Drives the status panel and its test buttons. Enabling the component takes the registry and
 * starts a routine that rewrites the text until the component is disabled. The buttons go through
 * the facade classes and the signal bus, so they act on the live services.
 */
namespace ServicesPackage;

/// <summary>A panel for test builds that shows the state of every service, with buttons that exercise them.</summary>
public sealed partial class AnalyticsStatusDashboard : Component
{
    private const string Rule = "--------------------------------";

    private FeatureRegistry _registry = null!;

    public Label? statusText { get; init; }

    public float refreshInterval { get; init; } = 2;

    /// <summary>The rewards earned through <see cref="ShowRewarded"/>.</summary>
    public int rewardCount { get; private set; }

    public void ShowBanner() => KelvoAds.ShowBanner();

    public void HideBanner() => KelvoAds.HideBanner();

    public void ShowInterstitial() => KelvoAds.ShowInterstitial();

    /// <summary>
    /// The count rises inside the true branch, before it is printed: from 2, an earned reward logs
    /// 3, and a failed one leaves 2.
    /// </summary>
    public void ShowRewarded() => KelvoManager.PlayRewarded(isEarned => EngineLog.Info(
        isEarned ? $"[Reward] Reward completed! Total: {++rewardCount}" : "[Reward] User failed to complete reward."));

    public void SendTestImpression() => SignalBusService.Fire(new LogAnalyticsEventSignal(
        RevenueManagerFlow.ImpressionEvent, RevenueManagerFlow.BuildParams(default, value: 0)));

    public void DumpRemoteConfig()
    {
        // Readiness is checked first because GetRemoteConfig answers with an empty object until
        // the values have come, which would read as an empty configuration.
        if (!KelvoManager.IsRemoteConfigReady())
            EngineLog.Warning("[RemoteConfig Dump] Remote Config NOT ready yet.");
        else if (KelvoManager.GetRemoteConfig() is not ("" or RemoteConfigContext.EmptyJson) and var json)
            EngineLog.Info($"---- REMOTE CONFIG DUMP ----\n{json}\n{Rule}");
        else
            EngineLog.Warning("[RemoteConfig Dump] Remote Config is empty.");
    }

    protected override void OnEnabled()
    {
        // Has to be set before the routine starts, because UpdateStatus resolves every context
        // through it.
        _registry = AppRegistry.Registry;
        if (statusText != null)
        {
            StartRoutine(Refresh());
            return;
        }

        EngineLog.Warning($"The status panel on {Node} has no text to write to.");
        IsEnabled = false;
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            UpdateStatus();
            yield return Wait.Seconds(refreshInterval);
        }
    }
}

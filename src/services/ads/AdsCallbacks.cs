/*
 * Connects the events of the three ad formats to the flow, the shared context and the game. The
 * flow calls each Listen method once the network has started, and the handlers then call back into
 * the flow to load the next ad or start the cooldown. Rewarded results go to KelvoManager, and
 * revenue from every format takes one path to the signal bus.
 */
using static ServicesPackage.AdsSystemFlow;

namespace ServicesPackage;

/// <summary>Answers the ad network's events: reloads, retries, passes the reward on and reports revenue.</summary>
public sealed class AdsCallbacks(AdsSystemContext ctx, AdsSystemFlow flow)
{
    private const int FrameRateAfterAd = 61;

    /// <summary>The delay before a retry doubles this many times, up to 64 seconds.</summary>
    private const int MostDoublings = 6;

    /// <summary>
    /// Handlers are added and not removed, so a second call on the same events would add them again
    /// and report revenue twice.
    /// </summary>
    public void ListenToBanner(AdEvents events)
    {
        events.Loaded += () => Log($"Banner loaded.");
        events.LoadFailed += reason => ServicesLogger.LogWarning($"{Tag}Banner failed to load: {reason}");
        events.RevenuePaid += impression => OnRevenuePaid("Banner", impression);
    }

    public void ListenToInterstitials(AdEvents events)
    {
        events.Loaded += () => Log($"Interstitial loaded after {Clock.RealTime - ctx.sdkInitializedTime:F2}s.");
        events.RevenuePaid += impression => OnRevenuePaid("Interstitial", impression);
        events.Displayed += () => ctx.IsInterstitialShowing = true;
        events.Hidden += OnInterstitialHidden;
    }

    public void ListenToRewarded(AdEvents events)
    {
        events.Loaded += () => Guard(nameof(OnRewardedLoaded), OnRewardedLoaded);
        events.LoadFailed += _ => Guard(nameof(OnRewardedLoadFailed), OnRewardedLoadFailed);
        events.DisplayFailed += _ => OnRewardedDisplayFailed();
        events.RevenuePaid += impression => OnRevenuePaid("Rewarded", impression);
        events.RewardReceived += OnRewardReceived;
        events.Hidden += OnRewardedHidden;
    }

    private static void OnRevenuePaid(string format, AdImpression impression) =>
        Guard($"On{format}AdRevenuePaidEvent", () =>
        {
            // Fired before the log lines, so that an error while logging cannot lose the revenue.
            SignalBusService.Fire(new TrackRevenueSignal(impression), sticky: true);
            var (network, unit, _, _, revenue) = impression;
            Log($"{network} paid {revenue} for {unit} at {Clock.RealTime:F2}s.");
            Log($"{format} ad revenue tracked: {revenue} USD");
        });

    private static void OnRewardReceived(AdReward reward)
    {
        Log($"Reward received: {reward.Amount} {reward.Label}");
        KelvoManager.OnRewardedFinished(true);
    }

    private void OnInterstitialHidden()
    {
        ctx.IsInterstitialShowing = false;
        AudioSessionFixer.FixAudio();
        // The cooldown began when the ad was attempted; starting it again here counts the pause
        // from the closing, however long the ad ran.
        flow.StartCooldown();
        flow.LoadInterstitial();
        App.TargetFrameRate = FrameRateAfterAd;
    }

    private void OnRewardedLoaded()
    {
        // Ends the run of failures, so that the next one waits 2 seconds again.
        ctx.retryAttempt = 0;
        KelvoManager.NotifyRewardedReady();
    }

    /// <summary>
    /// The count rises before the shift: the first failure waits 1 &lt;&lt; 1 = 2 seconds, the
    /// second 4, the sixth 64. Later ones stay at 64, as the exponent is capped.
    /// </summary>
    private void OnRewardedLoadFailed() =>
        ServiceRoutineRunner.RunAfter(1 << Math.Min(MostDoublings, ++ctx.retryAttempt), flow.LoadRewardedAd);

    private void OnRewardedDisplayFailed()
    {
        flow.LoadRewardedAd();
        App.TargetFrameRate = FrameRateAfterAd;
        KelvoManager.OnRewardedFinished(false);
    }

    private void OnRewardedHidden()
    {
        flow.LoadRewardedAd();
        AudioSessionFixer.FixAudio();

        // A reward has already answered the callback, so only one that still waits hears this.
        KelvoManager.OnRewardedFinished(false);
    }
}

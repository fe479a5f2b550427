/*
 * Drives the ads from the network's start to the loading and showing of each format, with its
 * state in AdsSystemContext. SetAdIds and Setup must come before Initialize, which passes on the
 * consent and asks the network to start. The network's Initialized event then marks the context,
 * attaches the AdsCallbacks handlers and starts the routines that load the ads. Those handlers
 * call back into this class to keep ads loaded.
 */
namespace ServicesPackage;

/// <summary>Starts the ad network and loads and shows its ads, as far as the remote values allow.</summary>
public sealed partial class AdsSystemFlow(AdsSystemContext ctx, IAdNetwork network)
{
    internal const string Tag = "[AdsManagerController] ";

    /// <summary>
    /// Null until Initialize, so the set-up routines that use it may run only after that.
    /// </summary>
    private AdsCallbacks callbacks = null!;
    private SessionManagerContext sessionManagerContext = null!;
    private RemoteConfigContext remoteConfigContext = null!;
    private ConsentContext consentContext = null!;

    private bool IsFirstSession => sessionManagerContext.IsFirstSession;

    public void SetAdIds(string banner, string interstitial, string rewarded)
    {
        (ctx.bannerAdUnitId, ctx.interstitialAdUnitId, ctx.rewardedAdUnitId) = (banner, interstitial, rewarded);
        Log($"Ad units on {App.Device.Platform}: banner {banner}, interstitial {interstitial}, rewarded {rewarded}");
    }

    public void Setup(ConsentContext consent, RemoteConfigContext remoteConfig, SessionManagerContext session)
    {
        (consentContext, remoteConfigContext, sessionManagerContext) = (consent, remoteConfig, session);
        // Clears the cooldown, so that the first interstitial of the run need not wait for one.
        ResetSession();
    }

    public void Initialize()
    {
        if (ctx.isInitialized)
            return;
        callbacks = new AdsCallbacks(ctx, this);
        Guard(nameof(Initialize), () =>
        {
            ctx.sdkInitializedTime = Clock.RealTime;
            var consent = consentContext.GetStoredConsent();
            network.SetHasUserConsent(consent);
            // The opposite of the consent: a player who refused is also marked as do-not-sell.
            network.SetDoNotSell(!consent);
            // Subscribed before the start is requested, so that an event raised during the call
            // itself is not missed.
            network.Initialized += OnNetworkInitialized;
            network.Initialize();
        });
    }

    public bool IsRewardedAdReady() => network.Rewarded.IsReady(ctx.rewardedAdUnitId);

    public void LoadRewardedAd() => network.Rewarded.Load(ctx.rewardedAdUnitId);

    /// <summary>Says whether an ad was there to show. When none was, one is requested for next time.</summary>
    public bool ShowRewardedAd()
    {
        // The network is not asked about an ad until it has started, as the first test stops the
        // second.
        var isReady = ctx.isInitialized && IsRewardedAdReady();
        if (isReady)
            network.Rewarded.Show(ctx.rewardedAdUnitId);
        else
            LoadRewardedAd();
        return isReady;
    }

    /// <summary>
    /// Takes a FormattableString so that numbers are written the same in every culture: 1.5 seconds
    /// never becomes 1,5. That is why callers pass an interpolated string even when it holds no
    /// value.
    /// </summary>
    internal static void Log(FormattableString message) =>
        ServicesLogger.Log(Tag + FormattableString.Invariant(message));

    /// <summary>Logs and swallows an error, so that it reaches neither the game nor the ad network.</summary>
    internal static void Guard(string activity, Action action)
    {
        // Catches what the action throws before it returns; work that it leaves running is not
        // covered.
        try
        {
            action();
        }
        catch (Exception error)
        {
            ServicesLogger.LogError($"{Tag}Error in {activity}: {error.Message}\n{error.StackTrace}");
        }
    }

    private void OnNetworkInitialized()
    {
        // Set first, because a waiting ShowBannerOnceInitialized polls it and ShowInterstitial
        // refuses until it is true.
        ctx.isInitialized = true;
        LoadInterstitial();
        callbacks.ListenToInterstitials(network.Interstitial.Events);
        ServiceRoutineRunner.StartSafe(SetUpBanner());
        ServiceRoutineRunner.StartSafe(SetUpRewarded());
        ServiceRoutineRunner.StartSafe(LoadAfterDelay());
    }

    private IEnumerable<Wait> SetUpRewarded()
    {
        // The handlers are attached before the load, so that a failure of the first request
        // already leads to a retry.
        callbacks.ListenToRewarded(network.Rewarded.Events);
        LoadRewardedAd();
        yield break;
    }

    private IEnumerable<Wait> LoadAfterDelay()
    {
        // A first session waits for the remote delay before these further loads; later sessions
        // make them without a wait.
        var delay = IsFirstSession ? remoteConfigContext.AdDelayFirstSession : 0;
        if (IsFirstSession)
        {
            Log($"Loading ads in {delay}s, as this is the first session.");
            yield return Wait.Seconds(delay);
        }
        else
        {
            Log($"Loading ads at once.");
        }

        LoadInterstitial();
        LoadRewardedAd();
    }
}

namespace ServicesPackage;

/// <summary>
/// Passes the requests for ads to the ads flow. Without one, or when the ad network fails, nothing is shown or earned,
/// and the caller, who may be in the middle of recording a win, goes on.
/// </summary>
public static class KelvoAds
{
    /// <summary>Null until the start-up has set the ads feature up.</summary>
    public static AdsSystemFlow? Flow => AppRegistry.Registry.TryResolve<AdsSystemFlow>(out var flow) ? flow : null;

    /// <summary>The game runs on behind an interstitial, and has to hold back what the player should see.</summary>
    public static bool IsInterstitialShowing => Flow?.IsInterstitialShowing ?? false;

    public static bool IsRewardedAvailable() => Ask(nameof(IsRewardedAvailable), flow => flow.IsRewardedAdReady());

    /// <summary>The result goes to whoever waits in <see cref="KelvoManager"/>, not to this callback.</summary>
    public static void ShowRewarded(Action<bool>? callback)
    {
        if (!Ask(nameof(ShowRewarded), flow => flow.ShowRewardedAd()))
            KelvoManager.OnRewardedFinished(false);
    }

    public static void ShowInterstitial() =>
        AdsSystemFlow.Guard(nameof(ShowInterstitial), () => Flow?.ShowInterstitial());

    public static void ShowBanner() => Flow?.ShowBanner();

    public static void HideBanner() => AdsSystemFlow.Guard(nameof(HideBanner), () => Flow?.HideBanner());

    private static bool Ask(string activity, Func<AdsSystemFlow, bool> question)
    {
        var answer = false;
        AdsSystemFlow.Guard(activity, () => answer = Flow is { } flow && question(flow));
        return answer;
    }
}

namespace ServicesPackage;

/// <summary>Passes the requests for ads to the ads flow. Without one nothing is shown or earned.</summary>
public static class KelvoAds
{
    /// <summary>Null until the start-up has set the ads feature up.</summary>
    public static AdsSystemFlow? Flow => AppRegistry.Registry.TryResolve<AdsSystemFlow>(out var flow) ? flow : null;

    /// <summary>The game runs on behind an interstitial, and has to hold back what the player should see.</summary>
    public static bool IsInterstitialShowing => Flow?.IsInterstitialShowing ?? false;

    public static bool IsRewardedAvailable() => Flow?.IsRewardedAdReady() ?? false;

    /// <summary>The result goes to whoever waits in <see cref="KelvoManager"/>, not to this callback.</summary>
    public static void ShowRewarded(Action<bool>? callback)
    {
        if (Flow?.ShowRewardedAd() != true)
            KelvoManager.OnRewardedFinished(false);
    }

    public static void ShowInterstitial() => Flow?.ShowInterstitial();

    public static void ShowBanner() => Flow?.ShowBanner();

    public static void HideBanner() => Flow?.HideBanner();
}

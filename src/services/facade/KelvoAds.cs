namespace ServicesPackage;

/// <summary>Takes the requests for ads. Without an ads flow nothing is shown and no reward is earned.</summary>
public static class KelvoAds
{
    public static bool IsRewardedAvailable() => false;

    /// <summary>The result goes to whoever waits in <see cref="KelvoManager"/>, never straight to the callback.</summary>
    public static void ShowRewarded(Action<bool>? callback) => KelvoManager.OnRewardedFinished(false);

    public static void ShowInterstitial() { }

    public static void ShowBanner() { }

    public static void HideBanner() { }
}

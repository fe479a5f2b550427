namespace ServicesPackage;

// Ads, and the promise that whoever asks for a reward is answered exactly once.
public static partial class KelvoManager
{
    private const float BannerShare = 0.08f;

    private static Action<bool>? onRewardedCompleted;

    /// <summary>Runs whenever a rewarded ad has loaded.</summary>
    public static Action? onRewardedReady { get; set; }

    /// <summary>Says whether a rewarded ad is loaded, after running the action that fits the answer.</summary>
    public static bool RewardedAvailable(Action? onAvailable = null, Action? onUnavailable = null)
    {
        if (KelvoAds.IsRewardedAvailable())
        {
            ServicesLogger.Log(Tag + "Rewarded ad available.");
            onAvailable?.Invoke();
            return true;
        }

        ServicesLogger.LogWarning(Tag + "Rewarded ad NOT available.");
        onUnavailable?.Invoke();
        return false;
    }

    /// <summary>
    /// Shows a rewarded ad. The callback runs exactly once: with true when the reward was earned, and with false
    /// when the ad was closed early, could not be shown, or a later call took its place.
    /// </summary>
    public static void PlayRewarded(Action<bool>? callback)
    {
        var replaced = Interlocked.Exchange(ref onRewardedCompleted, callback);
        if (replaced != null)
            EngineLog.Guard(false, replaced);
        KelvoAds.ShowRewarded(callback);
    }

    /// <summary>Answers the waiting callback. With none waiting, as when a paid ad closes, it only logs.</summary>
    public static void OnRewardedFinished(bool success)
    {
        ServicesLogger.Log($"{Tag}Reward result: {success}");
        Interlocked.Exchange(ref onRewardedCompleted, null)?.Invoke(success);
    }

    public static void NotifyRewardedReady() => onRewardedReady?.Invoke();

    public static void ShowInterstitial() => KelvoAds.ShowInterstitial();

    public static void ShowBanner() => KelvoAds.ShowBanner();

    public static void HideBanner() => KelvoAds.HideBanner();

    /// <summary>The share of the screen's height that the game keeps free for the banner.</summary>
    public static float GetBannerHeightPercent() => BannerShare;
}

namespace ServicesPackage;

/// <summary>The state of the ads in this run. Times are real seconds since the application started.</summary>
public sealed class AdsSystemContext
{
    public bool isInitialized { get; set; }

    public string bannerAdUnitId { get; set; } = "";

    public string interstitialAdUnitId { get; set; } = "";

    public string rewardedAdUnitId { get; set; } = "";

    /// <summary>How many rewarded loads have failed in a row.</summary>
    public int retryAttempt { get; set; }

    /// <summary>When an interstitial was last attempted or closed.</summary>
    public float lastInterstitialTime { get; set; }

    public bool hasShownInterstitialThisSession { get; set; }

    public bool IsInterstitialShowing { get; set; }

    /// <summary>When the ad network was asked to start.</summary>
    public float sdkInitializedTime { get; set; }
}

using SkiaSharp;

namespace ServicesPackage;

/// <summary>The service that supplies ads. It raises all its events on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void Initialize();
}

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition { BottomCenter, TopCenter }

/// <summary>Ads in a strip beside the game.</summary>
public interface IBannerAds
{
    AdEvents Events { get; }

    void SetExtraParameter(string adUnitId, string key, string value);

    void Create(string adUnitId, BannerPosition position);

    void SetBackgroundColor(string adUnitId, SKColor color);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}

/// <summary>Ads that cover the game. Each loaded one can be shown once.</summary>
public interface IFullScreenAds
{
    AdEvents Events { get; }

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

/// <summary>What the ad network says a watched ad is worth.</summary>
public readonly record struct AdReward(int Amount, string Label);

/// <summary>The listeners of one ad format. A failure comes with its reason.</summary>
public sealed class AdEvents
{
    public Action? Loaded { get; set; }

    public Action<string>? LoadFailed { get; set; }

    public Action? Displayed { get; set; }

    public Action<string>? DisplayFailed { get; set; }

    public Action? Clicked { get; set; }

    public Action<AdImpression>? RevenuePaid { get; set; }

    /// <summary>Comes before <see cref="Hidden"/>, when it comes at all.</summary>
    public Action<AdReward>? RewardReceived { get; set; }

    public Action? Hidden { get; set; }
}

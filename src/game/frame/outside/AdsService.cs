namespace Tovrin.Frame;

/// <inheritdoc cref="IAdsService"/>
public sealed class AdsService(IPersistentProgressService progressService) : IAdsService
{
    /// <summary>The callback of the latest rewarded ad.</summary>
    public static Action<bool>? onRewardedCompleted { get; private set; }

    public IPersistentProgressService ProgressService => progressService;

    public void ShowInterstitial() => KelvoManager.ShowInterstitial();

    public void ShowRewarded(Action<bool> onCompleted)
    {
        onRewardedCompleted = onCompleted;
        KelvoManager.PlayRewarded(onCompleted);
    }

    public bool RewardedAvailable() => KelvoManager.RewardedAvailable();

    public void ShowBanner() => KelvoManager.ShowBanner();

    public void HideBanner() => KelvoManager.HideBanner();

    /// <summary>The ads themselves belong to the services package, so there is nothing to let go of.</summary>
    public void Dispose()
    {
    }
}

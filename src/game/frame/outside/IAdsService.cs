namespace Tovrin.Frame;

/// <summary>The ads, as windows and buttons ask for them.</summary>
public interface IAdsService : IService, IDisposable
{
    void ShowInterstitial();

    /// <summary>Answers exactly once: true when the reward was earned.</summary>
    void ShowRewarded(Action<bool> onCompleted);

    bool RewardedAvailable();

    void ShowBanner();

    void HideBanner();
}

namespace Tovrin.Desktop;

/// <summary>An ad network whose only ads are the game's own tips. They need no consent and earn nothing.</summary>
public sealed class HouseAds : IAdNetwork
{
    private int _tipsShown = Dice.Range(0, Tip.All.Count);

    public HouseAds()
    {
        Banner = new HouseBanner(this);
        Interstitial = new HouseFullScreenAds(this, "INTER", AdCards.Interstitial);
        Rewarded = new HouseFullScreenAds(this, "REWARDED", AdCards.Rewarded);
    }

    public event Action? Initialized;

    public IBannerAds Banner { get; }

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    /// <summary>While false, no full-screen ad loads or is ready, as when a network has none to give.</summary>
    public bool IsInStock { get; set; } = true;

    public void SetHasUserConsent(bool hasConsent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void Initialize() => Background.OnMainThread(() => Initialized?.Invoke());

    internal static void AnnounceShowing(AdEvents events, string adUnitId, string format)
    {
        events.Displayed?.Invoke();
        events.RevenuePaid?.Invoke(new AdImpression("House", adUnitId, Placement: "", format, Revenue: 0));
    }

    internal Tip NextTip() => Tip.All[_tipsShown++ % Tip.All.Count];
}

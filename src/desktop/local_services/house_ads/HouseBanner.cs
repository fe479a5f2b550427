namespace Tovrin.Desktop;

/// <summary>One tip in the banner's band. It never moves, and changes only while it is out of sight.</summary>
internal sealed class HouseBanner(HouseAds house) : IBannerAds
{
    private BannerPosition? _position;
    private SKColor _background;
    private Node? _shown;

    public AdEvents Events { get; } = new();

    /// <summary>The house banner always adapts to the window, and has nothing else to set.</summary>
    public void SetExtraParameter(string adUnitId, string key, string value) { }

    public void Create(string adUnitId, BannerPosition position)
    {
        _position = position;
        Background.OnMainThread(() => Events.Loaded?.Invoke());
    }

    public void SetBackgroundColor(string adUnitId, SKColor color) => _background = color;

    public void Show(string adUnitId)
    {
        if (_position is not { } position || _shown != null)
            return;
        _shown = Overlay.Show(OverlayOrder.Banner, AdCards.Banner(house.NextTip(), position, _background));
        HouseAds.AnnounceShowing(Events, adUnitId, "BANNER");
    }

    public void Hide(string adUnitId)
    {
        _shown?.Destroy();
        _shown = null;
    }
}

/*
 * Runs one full-screen format through load, show and end, reporting each step through Events. A
 * loaded ad serves for a single showing, so Load must be called again before the next Show.
 */
namespace Tovrin.Desktop;

/// <summary>Loads and shows the house ads of one full-screen format.</summary>
internal sealed class HouseFullScreenAds(HouseAds house, string format, Func<Tip, AdCard> build) : IFullScreenAds
{
    private static readonly AdReward Reward = new(1, "reward");

    private bool _isLoading;
    private bool _isLoaded;
    private Node? _shown;

    public AdEvents Events { get; } = new();

    public void Load(string adUnitId)
    {
        if (_isLoading)
            return;
        _isLoading = true;
        // The outcome is reported from a posted callback, and further calls to Load are ignored
        // until it has run.
        Background.OnMainThread(() =>
        {
            _isLoading = false;
            _isLoaded = house.IsInStock && adUnitId.Length > 0;
            if (_isLoaded)
                Events.Loaded?.Invoke();
            else
                Events.LoadFailed?.Invoke("There is no ad for this unit.");
        });
    }

    /// <summary>
    /// Stock is checked again here, so an ad that loaded earlier stops being ready when IsInStock
    /// turns false.
    /// </summary>
    public bool IsReady(string adUnitId) => _isLoaded && _shown == null && house.IsInStock;

    public void Show(string adUnitId)
    {
        if (!IsReady(adUnitId))
        {
            Events.DisplayFailed?.Invoke("No ad is ready.");
            return;
        }

        _isLoaded = false;
        var card = build(house.NextTip());
        card.Ended += End;
        _shown = Overlay.ShowModal(OverlayOrder.FullScreenAd, card.Node, back: card.Close);
        HouseAds.AnnounceShowing(Events, adUnitId, format);
    }

    private void End(bool isRewardEarned)
    {
        // The card is gone and the field cleared before the events fire, so a handler that loads
        // the next ad finds no old one in its way.
        _shown?.Destroy();
        _shown = null;

        // The reward runs the game's own code, and the ad must be reported hidden whatever that does.
        if (isRewardEarned)
            EngineLog.Guard(() => Events.RewardReceived?.Invoke(Reward));
        Events.Hidden?.Invoke();
    }
}

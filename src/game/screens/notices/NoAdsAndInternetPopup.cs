namespace Tovrin.Screens;

/// <summary>Tells the player that there is no ad to watch, or no network to fetch one.</summary>
public sealed class NoAdsAndInternetPopup : PopupWindow
{
    public required ClosePopupButton closeButton { get; init; }

    public required Image image { get; init; }

    /// <summary>No ad, then no internet.</summary>
    public required Picture[] sprites { get; init; }

    /// <summary>In the order of <see cref="sprites"/>.</summary>
    public required Node[] texts { get; init; }

    public void Construct(IUIFactory uiFactory, WindowType windowType)
    {
        WindowType = windowType;
        closeButton.Construct(uiFactory);
    }

    /// <summary>What a reward button does when it finds no ad: sets the view for that, and opens the pop-up.</summary>
    public static void Open(IUIFactory uiFactory)
    {
        uiFactory.Window(WindowId.NoAdsAndInternet)?.Get<NoAdsAndInternetPopup>()?.SetView(isNoAds: true);
        uiFactory.Show(WindowId.NoAdsAndInternet);
    }

    public void SetView(bool isNoAds)
    {
        image.Picture = sprites[isNoAds ? 0 : 1];
        texts[0].IsActive = isNoAds;
        texts[1].IsActive = !isNoAds;
    }

    public override void HideFromGesture() => closeButton.GestureClick();
}

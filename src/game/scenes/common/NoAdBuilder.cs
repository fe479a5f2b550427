/*
 * Lays out two dialog cards that say why a rewarded ad cannot be played, and adds to each the
 * component that works it. In both, the no-ad parts come first and the network parts second. Popup
 * hands over one picture with two sprites and two text blocks; ScreenPopup hands over two headed
 * blocks above a single message.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the two pop-ups that stand in for a rewarded ad that cannot be played.</summary>
public static class NoAdBuilder
{
    public static NoAdsAndInternetPopup Popup()
    {
        // The network reason starts inactive, so the card first shows the no-ad words under the
        // matching no-ad picture.
        var card = Kit.Dialog(
            Kit.Picture(Spots.NoAd).As(out var picture),
            Reason("label.no.ad.title", "label.no.ad.available").As(out var noAd),
            Reason("label.network.title", "label.network.error").Inactive().As(out var noInternet),
            Breather(),
            Okay().Closing(WindowId.NoAdsAndInternet).As(out var close));

        return Dialogs.Popup("no ads", card).Add(new NoAdsAndInternetPopup
        {
            closeButton = close,
            image = picture,
            sprites = [Spots.NoAd, Spots.Offline],
            texts = [noAd, noInternet],
        });
    }

    public static UiAdUnavailable ScreenPopup()
    {
        var card = Kit.Dialog(
            Headed(Spots.NoAd, "label.no.ad.title").Named("ad").As(out var noAd),
            Headed(Spots.Offline, "label.network.title").Named("network").As(out var noInternet),
            Kit.DialogText().Named("msg").As(out var message),
            Breather(),
            Okay().Standard().As(out var close));

        var popup = Dialogs.ScreenPopup("ad unavailable", card)
            .Add(new UiAdUnavailable { m_msg = message, m_ad_icon = noAd, m_network_icon = noInternet });
        // The handler can be set only here: the button must exist before the card, and the card
        // before the popup whose onCancel it calls.
        close.handler = popup.onCancel;
        return popup;
    }

    private static Node Reason(string titleTerm, string textTerm) =>
        Stack(Kit.DialogTitle(titleTerm), Kit.DialogText(textTerm));

    private static Node Headed(Picture picture, string titleTerm) =>
        Stack(Kit.Picture(picture), Kit.DialogTitle(titleTerm));

    private static Node Stack(IElement upper, IElement lower) => Kit.Column(24).FillWidth().With(upper, lower).Node;

    /// <summary>Doubles the gap between the words and the button.</summary>
    private static Node Breather() => Kit.Group("gap");

    private static ButtonLook Okay() => Kit.TextButton(Palette.Brand, "label.ok");
}

/*
 * Builds the pop-up with its stars, a store button if there is a store, and a link to put it off.
 * Stars makes the buttons and keeps their pictures in step with the pointer, while RatingPopup
 * receives the stars and the store button.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the rate pop-up.</summary>
public static class RatingBuilder
{
    private const int StarCount = 5;
    private const float StarSize = 100;

    public static RatingPopup Build()
    {
        var stars = Stars();
        var card = Kit.Dialog(
            Kit.Picture(Spots.Rate),
            Kit.DialogTitle("rate.title"),
            Kit.DialogText("rate.text"),
            Kit.Row(12).Tall(StarSize + 24).With(stars));

        // Stays null when no store address is set, and RatingPopup then receives that null.
        RateButton? store = null;
        if (Launcher.Options.StoreAddress != null)
            card.With(store = Kit.TextButton(Palette.Go, "rate.store").Clickable().Add(new RateButton()));
        var later = Kit.LinkButton(Palette.TextSecondary, out _, "rate.later").Named("later").Clickable();

        var popup = Dialogs.Popup("rating", card.With(later.Having(new EmptyButton())))
            .Add(new RatingPopup { rateButton = stars, storeButton = store });
        // Hooked up last because the handler belongs to the popup, which is built around this
        // button.
        later.Clicked += popup.onClose;
        return popup;
    }

    /// <summary>The stars light up as far as the one under the pointer.</summary>
    private static StarReview[] Stars()
    {
        var faces = Series.Of(StarCount, _ => Kit.Picture(Props.StarEmpty).Size(StarSize));
        var buttons = faces.Select(face => face.Named("star").Clickable()).ToArray();
        foreach (var button in buttons)
            button.StateChanged += _ => Light();
        // Index counts from 1, so the five stars carry 1 to 5.
        return [.. buttons.Select((button, place) => button.Add(new StarReview { Index = place + 1 }))];

        void Light()
        {
            // Buttons and faces share their indexes. With the third star hovered, last is 2 and
            // faces 0 to 2 light up; with all at rest it is -1 and every star is empty.
            var last = Array.FindLastIndex(buttons, button => button.State != ButtonState.Normal);
            for (var i = 0; i < faces.Length; i++)
                faces[i].Picture = i <= last ? Props.Star : Props.StarEmpty;
        }
    }
}

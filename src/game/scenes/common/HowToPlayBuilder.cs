/*
 * Builds a how-to-play card on which the pages share one picture, one row of dots and one place
 * for the button, while each has its own group of words. HowToPlayMode receives the words with
 * their buttons, and the picture functions, as two lists in the same page order.
 */
namespace Tovrin.Scenes;

/// <summary>One page of a how-to-play pop-up. Its picture may follow the event in play.</summary>
public sealed record HowToPlayPage(string TitleTerm, string TextTerm, Func<EventId, Picture> PictureFor)
{
    public HowToPlayPage(string titleTerm, string textTerm, Picture picture)
        : this(titleTerm, textTerm, _ => picture)
    {
    }
}

/// <summary>Builds a paged how-to-play pop-up. Its card keeps one size, so the button stays put.</summary>
public static class HowToPlayBuilder
{
    public static HowToPlayMode Build(WindowId id, params HowToPlayPage[] pages)
    {
        // The array keeps one node per page, as the same nodes go on the card, into elements and
        // into the comparison with the last page.
        var words = pages.Select(Words).ToArray();
        var card = Dialogs.Card().Tall(1000).With(
            Dialogs.Heading("label.how.to.play"),
            Dialogs.Cross().Closing(id).As(out var cross),
            Kit.Picture(null).FillWidth(48).Tall(400).Top(112).As(out var picture),
            Kit.Group("words").FillWidth(48).Tall(250).Top(528).With(words),
            Kit.Dots(pages.Length, out var dots).Bottom(188),
            Kit.TextButton(Palette.Brand, "label.next").Bottom(48).Clickable()
                .Add(new NextPopupButton()).As(out var next),
            Kit.TextButton(Palette.Go, "label.got.it").Bottom(48).Closing(id).As(out var done));

        // Each page is paired with the button it needs. Three pages give next, next and done, and
        // both buttons occupy the same spot.
        return Dialogs.Popup($"{id}", card).Add(new HowToPlayMode
        {
            elements = [.. words.Select(page => new[] { page, page == words[^1] ? done.Node : next.Node })],
            closeButtons = [cross, done],
            nextButton = next,
            mainImage = picture,
            mainSprites = [.. pages.Select(page => page.PictureFor)],
            dotImage = dots,
            defaultColor = Palette.Track,
            activeColor = Palette.Brand,
        });
    }

    /// <summary>
    /// Text is aligned to the top, so short and long pages start at the same height below the
    /// title.
    /// </summary>
    private static Node Words(HowToPlayPage page) => Kit.Group("page").Fill().With(
        Kit.Label(TextStyles.Title, page.TitleTerm).FillWidth().Tall(72).Top(),
        Kit.Label(TextStyles.Body with { VerticalAlign = VerticalAlign.Top }, page.TextTerm)
            .FillWidth().FillHeight(82, 0));
}

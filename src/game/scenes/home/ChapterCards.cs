/*
 * Builds one chapter card that holds its open and its locked look at the same time. The locked
 * look is a plate laid over the open parts, with its own emblem and title, so switching that one
 * node changes the look. ChapterCard gets the plate, the check mark, the bar and the labels, and
 * decides what to show.
 */
namespace Tovrin.Scenes;

/// <summary>Builds a chapter's card: in its colour when it is open, pale with a padlock when it is not.</summary>
public static class ChapterCards
{
    private const float Height = 184;
    private const float EmblemLeft = 28;
    private const float EmblemSize = 132;
    /// <summary>
    /// Comes to 186, which clears both the emblem, ending at 160, and the check mark at its corner,
    /// ending at 172.
    /// </summary>
    private const float TextLeft = EmblemLeft + EmblemSize + 26;
    private const float TextRight = 96;

    /// <summary>White, to be tinted.</summary>
    private static readonly Picture Face = Surfaces.Gradient(Palette.Card, Palette.Card.Darker(0.14f));

    public static ChapterCard Build(int chapter)
    {
        // The order matters: the locked plate covers what comes before it, while the progress
        // label comes after it and so can be read in both looks.
        var face = Kit.Picture(Face).Named("chapter").Size(Kit.ContentWidth, Height).With(
            Emblem(chapter),
            Title().As(out var title),
            Kit.ProgressBar(Palette.Gold, 20).FillWidth(TextLeft, TextRight).Bottom(32).As(out var bar),
            Kit.Icon(Icons.Forward, Palette.TextOnColor, 40).Right(24),
            Kit.Picture(Props.GoodMark).Size(52).Left(EmblemLeft + 92).Bottom(18).As(out var completeMark),
            Kit.Plate(Palette.Well, Surfaces.CardRadius).Named("locked").Fill(-1).As(out var locked).With(
                Emblem(chapter).Faded(0.4f).As(out var fadedEmblem),
                Kit.Picture(Props.Padlock).Size(50, 60).Right(28),
                Title().As(out var lockedTitle)),
            Kit.Label(TextStyles.Caption.Leftward()).Tall(64).FillWidth(TextLeft, TextRight).AtY(-16)
                .As(out var progressLabel));
        fadedEmblem.Node.IsGreyed = true;
        // The bar's own node must carry an Image, or this throws. Translucent black darkens
        // whatever colour the face is tinted with.
        bar.Node.Get<Image>()!.Color = SKColors.Black.WithOpacity(0.2f);

        // Each of the two titles needs a ChapterDisplay of its own. Both have auto off, unlike the
        // one in the levels list.
        var card = face.Add(new ChapterCard
        {
            chapter = chapter,
            button = face.Standard(disabledType: StandardButton.enum_disabled_type.standard),
            chapterDisplays =
            [
                face.Add(new ChapterDisplay { auto = false, label = title }),
                lockedTitle.Add(new ChapterDisplay { auto = false, label = lockedTitle }),
            ],
            progressBar = bar,
            progressLabel = progressLabel,
            locked = locked.Node,
            completeMark = completeMark.Node,
        });
        // Set afterwards, because the handler is a method of the card and the card's initializer
        // already needs the button.
        card.button.handler = card.onSelect;
        return card;
    }

    private static Image Emblem(int chapter) =>
        Kit.Picture(ChapterArt.Emblem(chapter)).Size(EmblemSize).Left(EmblemLeft);

    private static Label Title() =>
        Kit.Label(TextStyles.Button.Leftward()).FillWidth(TextLeft, TextRight).Top(30);
}

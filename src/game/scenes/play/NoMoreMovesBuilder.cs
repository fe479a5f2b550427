/*
 * Builds a single dialog for two endings, a board that is stuck and a daily game out of moves.
 * Pictures, titles, texts and offers for both are created side by side, and two arrays tell
 * NoMoreMovesWindow which belong to which ending. A main panel offers a revival through
 * ReviveSlot, while an extra panel has only the replay button.
 */
namespace Tovrin.Scenes;

/// <summary>Builds the pop-up of a game that cannot go on.</summary>
public static class NoMoreMovesBuilder
{
    /// <summary>
    /// Serves both as the height of the opening and as the distance the button starts below it, so
    /// the two change together.
    /// </summary>
    private const float SlotHeight = 150;

    public static NoMoreMovesWindow Build()
    {
        // The paired pictures, titles and texts are all present after building. The window has to
        // hide one set, or both would show together.
        var dialog = Kit.Dialog(
            Kit.Group("logo").Size(Spots.Width, Spots.Height).Add(new LogoImage()).As(out var logo).With(
                Kit.Picture(Spots.Stuck).As(out var stuckPicture),
                Kit.Picture(Spots.OutOfMoves).As(out var spentPicture)),
            Kit.DialogTitle("label.no.more.moves").As(out var stuckTitle),
            Kit.DialogTitle("label.out.of.moves").As(out var spentTitle),
            Kit.Column(12).FillWidth().As(out var mainPanel).With(
                Kit.DialogText("label.revive.stuck").As(out var stuckText),
                Kit.DialogText("label.revive.daily").As(out var spentText),
                ReviveSlot(out var revive, out var undoOffer),
                Kit.LinkButton(Palette.Brand, out var decline, "button.play.again")
                    .Clickable().As(out var declineButton)),
            Kit.Column(32).FillWidth().As(out var extraPanel).With(
                Kit.DialogText("label.revive.none.left"),
                Kit.TextButton(Palette.Brand, out _, "button.play.again", Icons.Replay).Clickable().As(out var again)));

        // The decline button carries two components, ResultButton and NoThanksButton, and the
        // latter also gets its label and the two colours to switch between. The replay button of
        // the extra panel has a ResultButton of its own. A new element for just one ending must be
        // added to that ending's array.
        return Dialogs.Popup("no more moves", dialog).Add(new NoMoreMovesWindow
        {
            reviveButton = revive,
            resultButton = declineButton.Add(new ResultButton()),
            resultButtonDaily = again.Add(new ResultButton()),
            noThanksButton = declineButton.Add(new NoThanksButton
            {
                button = declineButton,
                playAgainText = decline,
                disableColor = Palette.Muted,
                enableColor = Palette.Brand,
            }),
            logoImage = logo,
            noMoreSpaceElements = [stuckPicture.Node, stuckTitle.Node, stuckText.Node, undoOffer.Node],
            noMoreMovesDailyElements =
                [spentPicture.Node, spentTitle.Node, spentText.Node, revive.reviveDailyText.Node],
            mainPanel = mainPanel.Node,
            extraPanel = extraPanel.Node,
        });
    }

    /// <summary>An opening that shows the countdown, until the button slides up over it.</summary>
    private static Node ReviveSlot(out ReviveButton revive, out Label undoOffer)
    {
        // The countdown is added first and the button second, so the button covers it on arrival.
        // The mask cuts off what lies outside the opening, which hides the button while it waits
        // below. The inactive label is never meant for display here: it holds the term for the
        // moves offer, whose visible word starts without one.
        var slot = Kit.Group("revive").FillWidth().Tall(SlotHeight).Having(new Mask()).With(
            Kit.Plate(Palette.Well).Size(92).With(
                Kit.Tinted(Surfaces.Outline(Surfaces.Round), Palette.Gold).Fill(),
                Kit.Label(TextStyles.Title).Fill().As(out var seconds)),
            Kit.Button(
                Palette.Go,
                36,
                Kit.Row(14).With(
                    Kit.Icon(Icons.Video, Palette.TextOnColor).As(out var video),
                    undoOffer = Kit.Word(TextStyles.Button, "button.revive.undo", 380),
                    Kit.Word(TextStyles.Button, maxWidth: 380).As(out var movesOffer)),
                Kit.Label(TextStyles.Button, "button.revive.moves").Inactive().As(out var template))
                .Size(500, 112).Clickable().As(out var button));

        // The button starts one slot's height down. With the button centred and 112 high, its top
        // is then at -150 + 56 = -94, below the opening's foot at -75, so no part of it shows
        // before it slides.
        revive = button.Add(new ReviveButton
        {
            noMoreSpaceCountDown = seconds.Add(new NoMoreSpaceCountDown { text = seconds }),
            startPosition = new Vector2(0, -SlotHeight),
            reviveDailyText = movesOffer,
            reviveDailyTextRef = template,
            videoImage = video.Node,
        });
        return slot;
    }
}

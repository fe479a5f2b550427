/*
 * Looks closely at the stamp window: its pages, the selection of a cell, the opening of a won cell
 * and the envelope for a full stamp. A win is stored first and shown afterwards, so several tests
 * interrupt the showing by an ad, by leaving or by quitting, and check that it is made up for
 * later. CollectOwedEnvelope is the common ending of those that interrupt the last cell. Pages
 * count from 0 here, while stamps in the stored progress count from 1.
 */
namespace Tovrin.Tests;

public class StampWindowTests
{
    [Fact]
    public void The_first_visit_explains_the_rules_once_and_offers_the_first_stamp_only() => Play.Fresh(
        game =>
        {
            var window = game.OpenStamps();
            game.AwaitPopup(WindowId.HowToPlayEvent);
            game.SaveScreen("event-how-to-play");
            Assert.Same(EventLessons.Pick(3), game.Find<HowToPlayMode>().mainImage.Picture);
            game.Click<NextPopupButton>();
            game.Click<NextPopupButton>();
            Assert.Same(EventLessons.Collect(3), game.Find<HowToPlayMode>().mainImage.Picture);
            game.Run(0.5f);
            game.SaveScreen("event-how-to-play-stamps");
            // More than one button closes the popup, so the one named "close" is ruled out to pick
            // the lesson's own.
            game.Click<ClosePopupButton>(button => button.Node.Name != "close");
            Assert.Equal([false, true, true, true], window.stampControllers.Select(stamp => stamp.stampBlocked.IsLive));

            game.Click<Button>(button => button.Node.Name == "next");
            // A covered stamp can be looked at but not played, so the play button goes away until
            // the first page is back.
            Assert.Equal((1, false), (window.pageScroller.CurrentPage, window.eventPlayButton.Node.IsLive));
            game.Run(1);
            game.SaveScreen("event-stamp-covered");
            game.Drag(game.PlaceOf(window.pageScroller), new Vector2(-160, 0), frames: 120);
            Assert.Equal(2, window.pageScroller.CurrentPage);
            game.Click(window.Node.Find<PageDots>()!.Buttons[0]);
            Assert.Equal((0, true), (window.pageScroller.CurrentPage, window.eventPlayButton.Node.IsLive));

            game.Back();
            game.OpenStamps();
            // The rules were shown on the first visit, so opening the window again in the same
            // game must not bring them back.
            Assert.Equal(WindowId.None, Primary.instance.uiFactory.CurrentPopup);
        },
        setup => setup.WithEvents().Preferences[EventStampWindow.EventHowToPlayKey] = 0);

    [Fact]
    public void Only_a_closed_cell_can_be_selected_and_a_win_opens_it() => Play.Fresh(
        game =>
        {
            var cells = game.OpenStamps().stampControllers[0].stampElement;
            // With cells 0 to 4 open, the first closed one, 5, is selected without a click.
            Assert.Equal(5, Selected(cells));
            game.Click(cells[10]);
            // Cell 2 is already open, so this click must leave the selection on 10.
            game.Click(cells[2]);
            Assert.Equal((10, 10), (Selected(cells), game.Events().CurrentLevel));
            game.SaveScreen("event-stamp");

            game.WinEventCell(whilePlaying: () => game.SaveScreen("event-game"));
            // The opening enlarges the cell to three times its size, so this stops in the middle
            // of it for the picture.
            game.RunUntil(() => cells[10].Node.Scale.X == 3);
            game.SaveScreen("event-cell-opening");
            game.RunUntil(() => !cells[10].IsOpening);
            Assert.Equal([0, 1, 2, 3, 4, 10], cells.Where(cell => cell.IsOpen).Select(cell => cell.index));
            Assert.Same(EventArt.Slice(3, 0, 10), cells[10].backImage.Picture);
            // Cell 10 is open now, so the selection falls back to the first closed cell, which is
            // still 5.
            Assert.Equal(5, Selected(cells));
        },
        setup => setup.WithEvents().WithOpenCells(5));

    [Fact]
    public void An_envelope_stored_for_a_stamp_with_closed_cells_leaves_the_stamp_to_be_played() => Play.Fresh(
        game =>
        {
            var window = game.OpenStamps();
            var stamp = window.stampControllers[0];
            Assert.Equal((0, false), (window.pageScroller.CurrentPage, stamp.stampFull.Node.IsLive));
            Assert.Equal(5, stamp.stampElement.Count(cell => cell.Node.IsLive && cell.IsOpen));
            // The stored 1 is not enough: with 5 of 16 cells open, the envelope counts as not
            // shown, so it can still be earned.
            Assert.False(game.Events().GetShowedEnvelope(1));
        },
        setup => setup.WithEvents().WithOpenCells(5).Preferences["Event/2026/3/ShowedEnvelope/1"] = 1);

    [Fact]
    public void A_won_cell_does_not_open_behind_the_ad_that_follows_its_game() => Play.Fresh(
        game =>
        {
            var cell = game.OpenStamps().stampControllers[0].stampElement[0];
            // Starts and solves the level step by step, so that the script can stop while the ad
            // is up.
            game.Click<EventPlayButton>();
            game.SolveLevel();
            game.RunUntil(game.IsAdShowing);
            // Five seconds would be enough for an opening to start unseen; the locker has to be in
            // place until the ad is closed.
            game.Run(5);
            Assert.True(cell.locker.IsActive);

            game.CloseAd();
            game.RunUntil(() => cell.Node.Scale.X == 3);
        },
        setup => setup.WithEvents().WithRemoteValues(("StartIS", "0")));

    [Theory]
    [InlineData(0f)]
    [InlineData(2.0f)] // So late that the opening ends behind the white cover.
    public void Leaving_while_the_last_cell_opens_keeps_the_envelope_for_the_next_visit(float seconds) => Play.Fresh(
        game =>
        {
            var window = game.OpenStamps();
            game.WinEventCell();
            // Turning the page away and back must not bring the play button back while the last
            // cell is opening.
            window.pageScroller.PreviousPage();
            window.pageScroller.NextPage();
            Assert.False(window.eventPlayButton.Node.IsLive);

            game.Run(seconds);
            game.Back();
            // Gives what was begun in the window time to run out on the menu, where it must not
            // mark the envelope as shown.
            game.Run(4);
            Assert.False(game.Events().GetShowedEnvelope(2));
            CollectOwedEnvelope(game);
        },
        setup => setup.WithEvents().WithOpenCells(31));

    [Fact]
    public void Quitting_while_the_last_cell_opens_keeps_the_envelope_for_the_next_run()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                game.OpenStamps();
                game.WinEventCell();
            },
            setup => setup.WithEvents().WithOpenCells(31));
        // The new game has only the stored cells to go by: 31 + 1 = 32, two full stamps, the
        // second without its envelope.
        Play.In(folder, CollectOwedEnvelope);
    }

    /// <summary>
    /// Expects the second stamp to be full and its envelope still owed. Opening the window must
    /// bring the envelope without another game, and closing it must lead on to the third stamp with
    /// its first cell selected.
    /// </summary>
    private static void CollectOwedEnvelope(HeadlessGame game)
    {
        var window = game.OpenStamps();
        game.AwaitPopup(WindowId.Envelope);
        Assert.Same(EventArt.Stamp(3, 1), game.Find<EnvelopePopup>().stampImage.Picture);
        Assert.True(game.Find<ParticleAnimation>().particleSystem.IsPlaying);
        game.Run(0.5f);
        game.SaveScreen("event-envelope");

        game.Back();
        Assert.Equal((2, true), (window.pageScroller.CurrentPage, window.eventPlayButton.Node.IsLive));
        Assert.Equal((3, 0), (game.Events().CurrentStampIndex, Selected(window.stampControllers[2].stampElement)));
    }

    /// <summary>
    /// Finds the selection by its colour. Single throws unless exactly one cell has it, so each use
    /// also checks that there is one selection and no more.
    /// </summary>
    private static int Selected(StampElement[] cells) =>
        cells.Single(cell => cell.backImage.Color == cell.activeColor).index;
}

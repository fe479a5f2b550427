/*
 * Checks the list of completed event stamps and the ways in and out of its window. The setup
 * writes open cells and dates straight into the preferences, and the script then pages through the
 * years and compares the live rows with what those cells add up to. The second test follows the
 * buttons, because the window behaves differently when reached from the trophies and from the
 * stamps.
 */
namespace Tovrin.Tests;

public class AwardsTests
{
    [Fact]
    public void Each_year_lists_its_complete_stamps_in_order_and_a_full_year_has_rows_for_all() => Play.Fresh(
        game =>
        {
            game.Click(game.OpenStamps().awardsButton);
            var awards = game.AwaitWindow<AwardsWindow>().awardController;
            var years = awards.awardNavigationPanel;
            // Looks at the rows afresh on each call, so it follows a change of year; rows that are
            // not live don't count.
            List<AwardElement> Rows() => [.. awards.awardElements.Where(row => row.Node.IsLive)];

            // The damaged date reads as today.
            Assert.Equal(
                [("Lunar New Year", "1/1/2026"), ("St. Patrick's Day", "1/3/2026"), ("St. Patrick's Day", "18/3/2026")],
                Rows().Select(row => (row.eventTitle.Text, row.dateText.Text)));
            game.Click(years.nextButton);
            Assert.Equal("2026", years.yearText.Text);

            game.Click(years.previousButton);
            Assert.Equal(48, Rows().DistinctBy(row => row.stampImage.Picture).Count());
            game.SaveScreen("event-awards");
            game.Wheel(awards.scrollRect, -100);
            game.RunUntil(() => game.PlaceOf(Rows()[^1]).Y < game.Stage.Viewport.Height);

            // Two clicks go from 2025 to 2023, the first year, and the third must change nothing.
            for (var click = 0; click < 3; click++)
                game.Click(years.previousButton);
            Assert.Equal(("2023", true, 0), (years.yearText.Text, awards.emptyElement.IsLive, Rows().Count));
            game.SaveScreen("event-awards-empty");
            // Back in 2025, whose list was scrolled down before, the list has to start at its top
            // again.
            game.Click(years.nextButton);
            game.Click(years.nextButton);
            game.Run(1);
            Assert.Equal(0, awards.scrollRect.Offset);
        },
        setup =>
        {
            // A stamp has 16 cells, so 40 open cells in March fill two stamps, 16 in January one
            // and 15 in February none, which gives the three rows expected. In 2025, twelve months
            // of 64 cells give 12 x 4 = 48.
            setup.WithEvents().WithOpenCells(40).WithOpenCells(16, month: 1).WithOpenCells(15, month: 2);
            setup.Preferences["Event/2026/3/PassedDate/2"] = "soon";
            for (var month = 1; month <= 12; month++)
                setup.WithOpenCells(64, month, 2025);
        });

    [Fact]
    public void The_way_back_depends_on_the_way_in() => Play.Fresh(
        game =>
        {
            game.Click<TrophiesButton>();
            game.Click<DailyMonthButton>();
            Assert.False(game.AwaitWindow<AwardsWindow>().eventStampButton.Node.IsLive);
            game.Back();
            game.AwaitWindow<DailyYearWindow>();
            game.Back();

            game.Click(game.OpenStamps().awardsButton);
            game.Click<EventStampButton>();
            game.Click<AwardsButton>();
            game.Click<AwardBackButton>();
            Assert.Equal(WindowId.Menu, Primary.instance.uiFactory.CurrentWindow);
        },
        setup => setup.WithEvents());
}

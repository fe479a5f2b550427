/*
 * Plays the leaderboard across period ends and checks what is announced and which medals remain.
 * Tests that need several sessions pass one TemporaryFolder to PlayOn again and again, so a later
 * game finds what the earlier one left while its clock starts on another day. The others stay
 * within one game and either move the clock or write periods straight into PlayerData. In the
 * scripts the scores and rivals come first, then the clock passes the end of the period, and only
 * then are the boards and medals opened and read through Cells.
 */
namespace Tovrin.Tests;

/// <summary>Weeks and months close on the boards' clock. The games start on Wednesday 18 March 2026.</summary>
public class RollOverTests
{
    private static UiAchievements Medals => UiAchievements.instance;

    [Fact]
    public void A_closed_week_is_announced_once_with_its_final_rank()
    {
        using var folder = new TemporaryFolder();
        PlayOn(folder, month: 3, day: 18, game =>
        {
            game.Score(3);
            game.OpenLeaderboard();
            game.OpenMedals();
            game.SaveScreen("medals-empty");
            Assert.True(Medals.empty.IsActive);

            // The player was first when the game last heard.
            game.AddRival("Tom", "us", 4);
        });

        // 23 March is a Monday, so the week of 16 to 22 March has just closed while March is still
        // open. That is why a banner is expected and no UiLastMonth. Tom's 4 beats the player's 3,
        // so the final place is 2, although no rival was there when the player last looked.
        PlayOn(folder, month: 3, day: 23, game =>
        {
            game.Run(1.5f);
            game.SaveScreen("leaderboard-last-week");
            var banner = Assert.Single(Director.FindAll<NotifyLastWeek>());
            Assert.Equal("You finished last week in place 2.", banner.message.Text);
            Assert.Empty(Director.FindAll<UiLastMonth>());

            // The banner has to be gone first, because the last check of this script is that
            // opening the boards does not bring a second one.
            game.RunUntil(() => banner.IsDestroyed);
            game.OpenLeaderboard();
            Assert.True(UiLeaderboard.instance.empty.IsActive);
            game.OpenMedals();
            var cell = Assert.Single(Cells());
            Assert.Equal(("3/16/2026", "3/22/2026"), (cell.label1.Text, cell.label2!.Text));
            // Medal pictures count from 0, so place 2 has picture 1. Its rank label stays off,
            // whereas place 5 in the month test has picture 3 and shows its number.
            Assert.Same(MedalArt.Medal(1), cell.medal.Medal.Picture);
            Assert.False(cell.medal.Rank.Node.IsActive);
            Assert.Empty(Director.FindAll<NotifyLastWeek>());
        });
    }

    [Fact]
    public void A_closed_month_is_announced_and_claimed_into_the_medals()
    {
        using var folder = new TemporaryFolder();
        PlayOn(folder, month: 3, day: 18, game =>
        {
            game.Score(1);
            // Four rivals with 2 points beat the player's 1, which makes place 5 overall. One of
            // them shares the player's country, which makes place 2 on the country board.
            foreach (var country in new[] { "us", "de", "de", "fr" })
                game.AddRival("Rival", country, 2);
        });

        // 1 April is a Wednesday, so the last closed week is 23 to 29 March. The player scored in
        // the week before that one.
        PlayOn(folder, month: 4, day: 1, game =>
        {
            game.Run(1.5f);
            game.SaveScreen("leaderboard-last-month");
            var popup = Assert.Single(Director.FindAll<UiLastMonth>());
            Assert.Equal("You finished last month in place 5.", popup.message.Text);
            Assert.False(game.CanTap(UiHome.instance.playButton));

            // The week in which the player scored is no longer the last one.
            Assert.Empty(Director.FindAll<NotifyLastWeek>());

            game.Click<StandardButton>(button => button.Node.Name == "claim");
            // Claiming leads on to the medals without another tap, so the script waits both for
            // the pop-up to go and for the medals to take input.
            game.RunUntil(() => popup.IsDestroyed && Medals.interactable);
            game.SaveScreen("medals-month");
            var cell = Assert.Single(Cells());
            Assert.Equal(("March 2026", "5"), (cell.label1.Text, cell.medal.Rank.Text));
            Assert.Same(MedalArt.Medal(3), cell.medal.Medal.Picture);

            game.ChooseTab(Medals.tabs[BoardTab.Country]);
            game.SaveScreen("medals-country");
            Assert.Same(MedalArt.Medal(1), Assert.Single(Cells()).medal.Medal.Picture);
            Assert.Equal("United States", Medals.countryName.Text);

            // Closing the medals also puts their tab back from Country to Week.
            game.Back();
            game.Run(1);
            Assert.Equal(BoardTab.Week, Medals.tab);
            Assert.True(game.CanTap(UiHome.instance.playButton));
        });
    }

    [Fact]
    public void A_week_closed_while_the_player_was_away_still_gets_its_final_rank()
    {
        using var folder = new TemporaryFolder();
        // 4 March 2026 is a Wednesday in the week that began on Monday 2 March, the date expected
        // on the medal. Tom scores after the player, so place 2 must come from the result fetched
        // in the later session.
        PlayOn(folder, month: 3, day: 4, game =>
        {
            game.Score(3);
            game.AddRival("Tom", "us", 4);
        });

        // Three weeks on, the week in which the player scored is long closed, and its result is asked for.
        PlayOn(folder, month: 3, day: 25, game =>
        {
            game.Run(1.5f);
            game.OpenLeaderboard();
            game.OpenMedals();
            var cell = Assert.Single(Cells());
            Assert.Equal(("3/2/2026", MedalArt.Medal(1)), (cell.label1.Text, cell.medal.Medal.Picture));
        });
    }

    [Fact]
    public void Periods_close_under_a_running_game_and_escape_closes_only_the_announcement() => Play.Fresh(
        game =>
        {
            game.OpenLeaderboard();
            // The clock goes from 18 to 24 to 30 March and then to 6 April. Steps of six days put
            // the three scores into three different weeks, all in March. The last step needs seven
            // days, since 5 April is a Sunday and would leave the third week open. With 0, 2 and 4
            // better rivals the places are 1, 3 and 5.
            for (var week = 0; week < 3; week++)
            {
                game.Score(1);
                for (var rival = 0; rival < 2 * week; rival++)
                    game.AddRival("Rival", "de", 3);
                game.Time.UtcNow += TimeSpan.FromDays(week == 2 ? 7 : 6);
            }
            game.ChooseTab(UiLeaderboard.instance.tabs[BoardTab.Month]);
            var popup = game.Find<UiLastMonth>();
            game.RunUntil(() => popup.interactable);
            // The first back closes the pop-up. The second comes while it is still closing and
            // must not reach the leaderboard beneath, which has to be shown at the end.
            game.Back();
            game.Back();
            game.Run(6);
            Assert.Equal((true, true), (popup.IsDestroyed, UiLeaderboard.instance.isShown));

            game.OpenMedals();
            game.SaveScreen("medals-week");
            Assert.Equal(["1", "3", "5"], Cells().Select(cell => cell.medal.Rank.Text));
        },
        setup => setup.WithLeaderboard());

    [Fact]
    public void A_medal_of_a_period_that_ends_past_the_calendars_last_day_shows_what_the_calendar_holds() => Play.Fresh(
        game =>
        {
            // The week of 31 December 9999 began on the 27th, and no month follows December 9999.
            const int lastWeek = 416_167, lastMonth = 95_711;
            var player = PlayerData.instance;
            // A period becomes a medal once a later one is recorded, so each real result is
            // followed by an empty one at int.MaxValue. The week would end on 2 January 10000,
            // which DateTime cannot hold, so its end label stays empty. The month index lies one
            // past December 9999 and has no name to show.
            player.updateLeaderboard(Global.enum_leaderboard_type.weekly, lastWeek, a_rank: 2, a_score: 5);
            player.updateLeaderboard(Global.enum_leaderboard_type.weekly, int.MaxValue, a_rank: 0, a_score: 0);
            player.updateLeaderboard(Global.enum_leaderboard_type.monthly, lastMonth + 1, a_rank: 3, a_score: 5);
            player.updateLeaderboard(Global.enum_leaderboard_type.monthly, int.MaxValue, a_rank: 0, a_score: 0);

            game.OpenLeaderboard();
            game.OpenMedals();
            var week = Assert.Single(Cells());
            Assert.Equal(("12/27/9999", ""), (week.label1.Text, week.label2!.Text));
            game.ChooseTab(Medals.tabs[BoardTab.Month]);
            Assert.Equal("", Assert.Single(Cells()).label1.Text);
        },
        setup => setup.WithLeaderboard());

    /// <summary>
    /// The folder is what one session hands to the next. The clock is set in the setup, before the
    /// script runs, to midnight UTC of the given day in 2026.
    /// </summary>
    private static void PlayOn(TemporaryFolder folder, int month, int day, Action<HeadlessGame> script) => Play.In(
        folder,
        script,
        setup => setup.WithLeaderboard().World.Time.UtcNow = new DateTimeOffset(2026, month, day, 0, 0, 0, default));

    /// <summary>
    /// Looks the cells up anew at each call, since choosing a tab changes them, and counts just
    /// those whose node is live.
    /// </summary>
    private static List<GridAchievement> Cells() =>
        [.. Medals.Node.FindAll<GridAchievement>().Where(cell => cell.Node.IsLive)];
}

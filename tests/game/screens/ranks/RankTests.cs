/*
 * Drives a headless game to check how experience turns into ranks, and how a rank won in a level
 * pays hints. The scripts put the player just below a limit with addXp, then win, so that the win
 * itself crosses it. The reward then stands between the win and the buttons of the win screen
 * until it is taken. Game state is read back through the Reward and Hints shortcuts, which look up
 * the live singletons afresh on each use.
 */
namespace Tovrin.Tests;

/// <summary>The ladder, and the rewards for climbing it.</summary>
public sealed class RankTests
{
    private static UiRankingReward Reward => UiRankingReward.instance;
    private static int Hints => Primary.instance.progressService.Progress.Hint;

    [Fact]
    public void The_badge_shows_the_rank_and_opens_the_ladder_at_it() => Play.Fresh(
        game =>
        {
            // The player's own row below starts at 138, so 159 is 21 into rank 7, which the badge
            // draws as half a bar.
            PlayerData.instance.addXp(159);
            Primary.instance.showScreen(UiHome.instance);
            var badge = game.AwaitHome().badge;
            Assert.Equal(("Rank 7", "159", 0.5f), (badge.rankText.Text, badge.xpText.Text, badge.bar.Value));

            game.Click(badge);
            game.Run(1.5f);
            game.SaveScreen("ranks");
            var rows = UiRanking.instance.Node.FindAll<LineRanking>().Where(row => row.Node.IsLive).ToList();
            // Single fails on two selected rows as well as on none.
            var own = Assert.Single(rows, row => row.selected.IsActive);
            Assert.Equal(7, own.Rank);
            Assert.StartsWith("XP 138<", own.xpText.Text);
            // The comparison covers both sides: ranks above 7 must be greyed, and rank 7 and those
            // below it must not.
            Assert.All(rows, row => Assert.Equal(row.Rank > 7, row.rankImage.Node.IsGreyed));
        },
        setup => setup.AtLevel(60));

    [Fact]
    public void A_rank_up_holds_the_win_screen_until_its_hint_is_taken_and_only_a_watched_ad_doubles_it()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                WinWithXp(game, Helpers.xpMax(1) - 1);
                game.RunUntil(() => Reward.isShown);
                game.Run(1);
                // This early press must not take the reward: it still shows three seconds later,
                // and the hints are still 5 further down.
                game.Back();
                game.Run(3);
                game.SaveScreen("rank-reward");
                Assert.Equal("Rank 2", Reward.rankText.Text);

                // An ad closed early and an ad that cannot be had both leave the reward waiting,
                // unpaid and still claimable.
                game.Click(Reward.claimAd);
                game.CloseAd();
                game.RunOutOfAds();
                game.Click(Reward.claimAd);
                game.RunUntil(() => UiAdUnavailable.instance.interactable);
                game.Back();
                game.RunUntil(() => Reward.interactable);
                Assert.Equal((5, 0), (Hints, UiMainWin.instance.next.Opacity));

                game.RestockAds();
                game.Click(Reward.claimAd);
                game.WatchAd();
                // The win began 1 short of the limit and ends 2 past it, so the bar counts from
                // the start of the new rank.
                Assert.Equal("2/15", game.AwaitWinButtons().xp.txt.Text);
            },
            setup => setup.AtLevel(40));

        // A second run on the same folder shows that the doubled reward was saved: 5 hints at the
        // start plus 2.
        Play.In(folder, _ => Assert.Equal(7, Hints));
    }

    [Fact]
    public void Two_ranks_in_one_win_pay_twice_and_back_takes_the_reward() => Play.Fresh(
        game =>
        {
            // Limits of 1 and 2 are low enough for a single win from zero to pass both, which
            // queues two rewards.
            DataGame.instance.rankLimits[1] = 1;
            DataGame.instance.rankLimits[2] = 2;
            WinWithXp(game, 0);
            for (var paid = 1; paid <= 2; paid++)
            {
                game.RunUntil(() => game.CanTap(Reward.claim));
                game.Back();
                // The second press comes while the reward is being taken and must not pay again:
                // the count is 6 after the first reward and 7 after the second.
                game.Back();
                Assert.Equal(5 + paid, Hints);
                // Without this wait the next round could mistake the closing reward for the second
                // one.
                game.RunUntil(() => !Reward.isShown);
            }

            game.AwaitWinButtons();
            Assert.Equal(7, Hints);
        },
        setup => setup.AtLevel(40));

    [Fact]
    public void A_reward_leaves_a_full_stock_of_hints_full() => Play.Fresh(
        game =>
        {
            WinWithXp(game, Helpers.xpMax(1) - 1);
            game.AwaitWinButtons();
            // Adding 1 to int.MaxValue would wrap to a negative number, so the total has to stay
            // put.
            Assert.Equal(int.MaxValue, Hints);
        },
        setup => setup.AtLevel(40, boosters: int.MaxValue));

    [Fact]
    public void The_top_rank_is_rewarded_and_then_the_bar_retires() => Play.Fresh(
        game =>
        {
            WinWithXp(game, Helpers.xpMax(PlayerData.MaxRank - 1) - 1);
            var screen = game.AwaitWinButtons();
            // The script taps no claim, yet the hint is paid (5 + 1) by the time the buttons are
            // ready.
            Assert.Equal((6, 1), (Hints, screen.xp.bar.Value));

            game.Click(screen.next);
            game.WinLevel();
            Assert.False(game.AwaitWinButtons().xp.Node.IsActive);

            game.Back();
            Assert.Equal(("Rank 40", 1), (game.AwaitHome().badge.rankText.Text, UiHome.instance.badge.bar.Value));
        },
        setup => setup.AtLevel(40));

    [Fact]
    public void A_rank_reached_in_an_event_game_brings_no_hint_as_the_ladder_says() => Play.Fresh(
        game =>
        {
            var hints = Hints;
            PlayerData.instance.addXp(Helpers.xpMax(1) - 1);
            game.OpenStamps();
            game.WinEventCell();
            // Leaves time for a reward to appear, so that its absence means something.
            game.Run(3);
            Assert.Equal((2, hints, false), (PlayerData.instance.rankingCurrent, Hints, Reward.isShown));

            game.Back();
            game.Click(game.AwaitHome().badge);
            game.Run(1.5f);
            var explanation = game.Find<Label>(label => label.Term == "label.ranks.explanation");
            Assert.Contains("by winning a level", explanation.Text);
        },
        setup => setup.WithEvents());

    /// <summary>
    /// The experience goes in before the level starts, so the limit is crossed by the win and not
    /// by addXp.
    /// </summary>
    private static void WinWithXp(HeadlessGame game, int xpBefore)
    {
        PlayerData.instance.addXp(xpBefore);
        game.WinFromHome();
    }
}

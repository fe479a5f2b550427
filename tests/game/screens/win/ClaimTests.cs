/*
 * Follows a win that completes a theme goal and offers a background or a cap. ReachGoal plays the
 * win and waits for the offer, and each script then claims or leaves it. The win screen's next
 * button stays hidden until that is settled. Results are read from the progress and from the
 * stored claim marks.
 */
namespace Tovrin.Tests;

/// <summary>Reaching a theme goal, and taking or leaving its item.</summary>
public sealed class ClaimTests
{
    private static PlayerProgress Progress => Primary.instance.progressService.Progress;

    [Fact]
    public void A_free_background_needs_no_ad_and_is_still_equipped_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                var claim = ReachGoal(game, "claim-background");
                Assert.False(claim.claimButton.videoImage.IsActive);
                // The win from level 6 fills the bar to 7, while the next button is held back
                // behind the offer.
                Assert.Equal(("7/7", 0), (UiMainWin.instance.theme.txt.Text, UiMainWin.instance.next.Opacity));

                // With no ads to be had, the claim can succeed only if it asks for none.
                game.RunOutOfAds();
                game.Click(claim.claimButton);
                game.RunUntil(() => game.CanTap(UiMainWin.instance.next));
                Assert.Equal(BackgroundArt.Scene(1), Theme.instance.getBackground()!.spriteImage);
            },
            setup => setup.AtLevel(6));

        // A new run on the folder must find both the equipped index and the mark that the item was
        // claimed.
        Play.In(folder, _ => Assert.Equal((1, 1), (Progress.BackgroundIndex, Preferences.GetInt("ClaimBackground1"))));
    }

    [Fact]
    public void A_cap_behind_an_ad_is_given_only_for_a_watched_one() => Play.Fresh(
        game =>
        {
            var claim = ReachGoal(game, "claim-cap");
            game.Click(claim.claimButton);
            game.CloseAd();

            game.RunOutOfAds();
            game.Click(claim.claimButton);
            Assert.Equal(WindowId.NoAdsAndInternet, Primary.instance.uiFactory.CurrentPopup);
            game.Back();
            game.Run(1);
            // Neither the closed ad nor the missing one gives the cap, and the offer is still
            // there to try again.
            Assert.Equal((0, WindowId.Claim), (Progress.CapIndex, Primary.instance.uiFactory.CurrentPopup));

            game.RestockAds();
            game.Click(claim.claimButton);
            game.WatchAd();
            game.RunUntil(() => game.CanTap(UiMainWin.instance.next));
            Assert.Equal((1, 1), (Progress.CapIndex, Preferences.GetInt("ClaimCap1")));
        },
        setup => setup.AtLevel(11).WithRemoteValues(("RV_Cap", "1")));

    [Fact]
    public void Leaving_the_item_resumes_the_win_screen_and_the_bar_moves_on_to_the_next_goal() => Play.Fresh(
        game =>
        {
            game.Click(ReachGoal(game).closeButton);
            game.Click(UiMainWin.instance.next);
            game.WinLevel();
            // A second win makes 8, counted towards the next goal at 12, and the item left behind
            // is not equipped.
            Assert.Equal(("8/12", 0), (game.AwaitWinButtons().theme.txt.Text, Progress.BackgroundIndex));
        },
        setup => setup.AtLevel(6));

    private static Claim ReachGoal(HeadlessGame game, string? picture = null)
    {
        game.WinFromHome();
        var claim = game.Find<Claim>();
        // Being live is not enough: the close button has to reach full size before a tap on it can
        // be relied on.
        game.RunUntil(() => claim.Node.IsLive && claim.closeButton.Node.Scale == Vector2.One);
        if (picture != null)
            game.SaveScreen(picture);
        return claim;
    }
}

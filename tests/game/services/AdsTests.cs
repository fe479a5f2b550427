/*
 * Calls the ads through KelvoManager in a headless game and checks answers, waiting times, remote
 * settings and impression reports. RunOutOfAds and RestockAds decide whether an ad can load, and
 * game time is stepped forward, so long waits cost little real time. The stored "session" number
 * tells the game how many runs came before, which matters because a first run has stricter rules.
 * Rewarded ads report through a callback, whose answers the tests collect in a list to catch
 * missing and double calls.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class AdsTests
{
    [Fact]
    public void A_rewarded_ad_answers_once_and_pays_only_when_watched() => Play.Fresh(game =>
    {
        List<bool> answers = [];
        KelvoManager.PlayRewarded(answers.Add);
        // Two seconds before the end there must be no answer yet.
        game.Run(RewardedAdCard.Seconds - 2);
        game.SaveScreen("ad-rewarded");
        Assert.Empty(answers);
        game.WatchAd();

        KelvoManager.PlayRewarded(answers.Add);
        game.CloseAd();

        KelvoManager.PlayRewarded(answers.Add);
        game.Back();
        Assert.False(game.IsAdShowing());

        game.RunOutOfAds();
        Assert.False(KelvoManager.RewardedAvailable());
        KelvoManager.PlayRewarded(answers.Add);
        game.Run(1);

        game.RestockAds();
        KelvoManager.PlayRewarded(answers.Add);
        game.WatchAd();
        // One answer for each call, in order: watched, closed early, dismissed with back, none to
        // show, and watched after the restock.
        Assert.Equal([true, false, false, false, true], answers);
    });

    [Fact]
    public void A_rewarded_ad_that_fails_to_display_answers_false_once() => Play.Fresh(game =>
    {
        List<bool> answers = [];
        KelvoManager.PlayRewarded(answers.Add);
        // Raised by hand while the ad is open. The later close must not add a second answer.
        Launcher.Outside.Ads.Rewarded.Events.DisplayFailed!("The window is gone.");
        Assert.Equal([false], answers);

        game.CloseAd();
        Assert.Equal([false], answers);
    });

    [Fact]
    public void Ads_and_notifications_that_throw_cost_neither_the_start_nor_a_win() => Play.Fresh(
        game =>
        {
            // Asking for availability must give false instead of passing on the exception. The
            // second false is the answer to the call that failed.
            List<bool> answers = [KelvoManager.RewardedAvailable()];
            KelvoManager.PlayRewarded(answers.Add);
            Assert.Equal([false, false], answers);

            game.OpenGame();
            game.WinLevel();
            game.AwaitWinButtons();
            // The win from stored level 2 is saved as 3 although both services throw.
            Assert.Contains("\"MaxLevel\":3", Preferences.GetString("Progress"));
        },
        setup =>
        {
            setup.AtLevel(2).Preferences["session"] = 1;
            // The error is announced to the log beforehand, since the broken services are meant to
            // cause it.
            setup.World.Log.Expect("Out of order.");
            setup.Services = local => local with { Ads = new BrokenAds(), Notifications = new BrokenNotifications() };
        });

    [Fact]
    public void An_ad_takes_the_taps_and_the_back_key_from_the_game() => Play.Fresh(game =>
    {
        var backs = 0;
        var button = Kit.Group().Size(80).Top().Having(new BackKeyCatcher { Pressed = () => backs++ }).Clickable();
        // A canvas of order 10 that stays loaded, holding a button which would also catch the back
        // key. The ad must win over both.
        Director.Keep(Kit.Group().Having(new Canvas { Order = 10 }).With(button));

        KelvoManager.PlayRewarded(null);
        Assert.False(game.CanTap(button));
        game.Back();
        Assert.Equal((0, false, true), (backs, game.IsAdShowing(), game.CanTap(button)));
    });

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds() => Play.Fresh(
        game =>
        {
            List<double> failures = [];
            Launcher.Outside.Ads.Rewarded.Events.LoadFailed += _ => failures.Add(Clock.GameTime);
            // Eight failures give seven waits. Each is twice the one before, up to 64 seconds.
            Assert.Equal([2, 4, 8, 16, 32, 64, 64], WaitsBetween(8));
            game.RestockAds();
            // After the restock the waits begin at 2 again and do not go on from 64.
            Assert.Equal([2], WaitsBetween(2));

            // The result is computed lazily from the shared list, so compare it before the next
            // call clears that list. Rounding to whole seconds hides the error of the 0.05-second
            // steps.
            IEnumerable<double> WaitsBetween(int count)
            {
                failures.Clear();
                game.RunOutOfAds();
                KelvoManager.PlayRewarded(null);
                while (failures.Count < count)
                    game.Step(seconds: 0.05f);
                return failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier));
            }
        },
        setup => setup.Preferences["session"] = 1);

    [Fact]
    public void Interstitials_wait_out_the_first_run_s_delay_and_a_cooldown_from_each_attempt_or_closing()
    {
        using var folder = new TemporaryFolder();
        Play.In(folder, game =>
        {
            // The default delay is 600 seconds: an ad is refused at 590 and shown at 600.
            Assert.False(ShowsAfter(game, 590));
            Assert.True(ShowsAfter(game, 10));
            game.Run(1);
            game.SaveScreen("ad-interstitial");
            // The ad stays open for 40 seconds. The cooldown of 60 counts from the closing, so 59
            // seconds later the answer is still no, although the ad began about 100 seconds ago.
            game.Step(seconds: 40);
            game.CloseAd();
            Assert.False(ShowsAfter(game, 59));

            game.RunOutOfAds();
            // Now 61 seconds have passed since the closing, but there is no ad to show. The
            // attempt starts a new cooldown all the same, which holds after the restock until 61
            // seconds later.
            Assert.False(ShowsAfter(game, 2));
            game.RestockAds();
            Assert.False(ShowsAfter(game, 59));
            Assert.True(ShowsAfter(game, 2));
        });
        // A second run in the same folder has no first-run delay and may show an ad at once.
        Play.In(folder, game => Assert.True(ShowsAfter(game, 0)));

        // Asking is itself an attempt. One that the cooldown refuses does not restart the wait, or
        // the pair of 59 and 2 seconds could not end in an ad.
        static bool ShowsAfter(HeadlessGame game, float seconds)
        {
            game.Step(seconds: seconds);
            KelvoManager.ShowInterstitial();
            return game.IsAdShowing();
        }
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("0x10")]
    [InlineData("1e308")]
    [InlineData("99999999999")]
    [InlineData("-1")]
    [InlineData("-2147483648")]
    public void Remote_numbers_that_are_no_counts_keep_their_defaults_and_are_named_once(string value) => Play.Fresh(
        game =>
        {
            var store = AppRegistry.Registry.Resolve<RemoteConfigContext>();
            game.Step(seconds: 10);
            // Had the bad value been taken as zero or less, an ad could show after these ten
            // seconds.
            KelvoManager.ShowInterstitial();
            Assert.False(game.IsAdShowing());
            Assert.Equal(
                (600, 60, 30, 1),
                (store.StartIS, store.FrequencyCapIS, store.AdDelayFirstSession, store.AdThresholdDay));
            // The key must be named in exactly one log line, however often its value is read.
            foreach (var key in Keys)
                Assert.Single(game.World.Log.Lines, line => line.Contains($"remote value {key} "));
        },
        setup => setup.WithRemoteValues([.. Keys.Select(key => (key, value))]));

    /// <summary>
    /// Used both to set the bad values and to look for them in the log, so the spelling must match
    /// the remote keys exactly.
    /// </summary>
    private static readonly string[] Keys = ["StartIS", "FrequencyCapIS", "ad_delay_first_session", "ad_threshold_day"];

    /// <summary>
    /// The first-session switches count only with no past runs; with one, both kinds of ad appear.
    /// The value is set as " FALSE ", so case and surrounding spaces must not matter.
    /// </summary>
    [Theory]
    [InlineData("show_banner", 1, false, true)]
    [InlineData("show_interstitial", 1, true, false)]
    [InlineData("banner_first_session", 0, false, true)]
    [InlineData("banner_first_session", 1, true, true)]
    [InlineData("interstitial_first_session", 0, true, false)]
    [InlineData("interstitial_first_session", 1, true, true)]
    public void Remote_switches_hold_ads_back(string off, int pastRuns, bool banner, bool interstitial) => Play.Fresh(
        game =>
        {
            KelvoManager.ShowBanner();
            KelvoManager.ShowInterstitial();
            Assert.Equal((banner, interstitial), (game.IsBannerShowing(), game.IsAdShowing()));
            KelvoManager.HideBanner();
            Assert.False(game.IsBannerShowing());
        },
        setup => setup.WithRemoteValues((off, " FALSE "), ("StartIS", "0")).Preferences["session"] = pastRuns);

    /// <summary>
    /// The threshold is one day by default, so 23 hours after installation is too early and 25 is
    /// enough. The installation time is stored as text, in Unix milliseconds.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void From_the_second_day_an_impression_counts_twice(int hoursInstalled, bool twice) => Play.Fresh(
        game =>
        {
            KelvoManager.PlayRewarded(null);
            var reported = game.LastEvent("ad_impression")["parameters"]!;
            Assert.Equal(("house-rewarded", 0d), ((string?)reported["ad_unit_name"], (double)reported["value"]!));
            Assert.Equal(twice, game.EventNames().Contains("ad_impression_threshold"));
            Assert.Equal("REWARDED", (string?)game.Journal("attribution")[^1]["parameters"]!["ad_format"]);
        },
        setup => setup.Preferences["install_t"] =
            $"{setup.World.Time.UtcNow.AddHours(-hoursInstalled).ToUnixTimeMilliseconds()}");
}

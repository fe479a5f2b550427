/*
 * Covers the time from launch to the first screen: when the main scene loads, when the start gate
 * opens, and how start-up copes with a failing analytics platform or bad stored session data.
 * Timing tests step the clock to just before and just after a moment. The others let the game boot
 * and then read the log, the events, the session context and the preferences. Check supplies the
 * platform faults.
 */
using System.Globalization;

namespace Tovrin.Tests;

public class SplashTests
{
    [Fact]
    public void The_game_is_loaded_right_after_the_first_second_and_the_splash_leaves_nothing_behind() => Play.Fresh(
        game =>
        {
            game.Run(0.3f);
            game.SaveScreen("splash");
            // This makes 0.9 seconds in all, and the next step makes 1.1, so the load falls
            // between them.
            game.Run(0.6f);
            Assert.False(Director.IsLoaded(Constants.MainSceneName));
            game.Run(0.2f);
            Assert.True(Director.IsLoaded(Constants.MainSceneName));

            game.RunUntil(() => game.HasBooted);
            Assert.Null(Director.FindRoot("splash"));
            game.Run(2);
            Assert.Contains(game.World.Log.Lines, line => line.EndsWith("Initialization complete.", StringComparison.Ordinal));
            Assert.Equal(["app_open", "session_start", "screen_view", "ack_event"], game.EventNames().Take(4));
            Assert.Contains("game_start", game.EventNames());
        },
        setup => setup.WaitsForBoot = false);

    /// <summary>
    /// The gate opens about 11 seconds in with the full splash and about 4 without it. Each is
    /// checked a tenth of a second before and after.
    /// </summary>
    [Theory]
    [InlineData(true, 11)]
    [InlineData(false, 4)]
    public void Left_to_its_defaults_it_holds_the_gate_and_changes_no_scene(bool waitsFully, int seconds) =>
        Play.OnBareStage((stage, _) =>
        {
            var isOpen = false;
            KelvoManager.TryStartGame(() => isOpen = true);
            AppRegistry.Registry.Register(new RemoteConfigContext { IsInitialized = true });
            Director.Keep(new Node().Having(new Bootstrapper { waitFullSplashTime = waitsFully }));

            stage.Run(seconds - 0.1f);
            Assert.False(isOpen);
            stage.Run(0.2f);
            Assert.True(isOpen);
        });

    [Theory]
    [InlineData("is unavailable")]
    [InlineData("throws")]
    [InlineData("hangs")]
    public void The_game_starts_and_answers_for_rewards_when_the_platform(string fault) => Play.Fresh(
        game =>
        {
            Assert.Contains(game.World.Log.Lines, line => line.Contains("Remote Config TIMEOUT"));
            Assert.Empty(game.EventNames());
            // Null means no answer yet, which keeps a refusal apart from silence.
            bool? earned = null;
            KelvoManager.PlayRewarded(result => earned = result);
            game.RunUntil(() => earned != null);
            // A platform that fails outright still lets the reward be earned, while one that never
            // answers leads to a refusal.
            Assert.Equal(fault != "hangs", earned);
        },
        setup =>
        {
            // A hanging check never ends, so it has no error to announce.
            if (fault != "hangs")
                setup.World.Log.Expect("Unavailable");
            setup.Services = local => local with { AnalyticsPlatform = new PretendPlatform(() => Check(fault)) };
        });

    /// <summary>
    /// The cases are text that is no number, a time before 1970, and a millisecond count that lies
    /// in the year 5138.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("99999999999999")]
    public void A_bad_install_time_is_replaced_by_now(string stored) => Play.Fresh(
        game =>
        {
            var session = AppRegistry.Registry.Resolve<SessionManagerContext>();
            // The stored count of 7 becomes 8 in this run, and an install time of now gives 0
            // days.
            Assert.Equal((8, 8, 0), (session.Session, Preferences.GetInt("session"), session.DaysSinceInstall));
            var installTime = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(Preferences.GetString("install_t"), CultureInfo.InvariantCulture));
            Assert.Equal(Clock.UtcNow.Date, installTime.Date);
        },
        setup => (setup.Preferences["session"], setup.Preferences["install_t"]) = (7, stored));

    /// <summary>
    /// The highest count stays where it is, as adding one would wrap to a negative number. A
    /// negative count starts again at 1, so -5 does not become -4.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-5, 1)]
    public void The_count_of_runs_stays_within_its_meaning(int stored, int counted) => Play.Fresh(
        _ =>
        {
            var session = AppRegistry.Registry.Resolve<SessionManagerContext>();
            Assert.Equal((counted, counted), (session.Session, Preferences.GetInt("session")));
        },
        setup => setup.Preferences["session"] = stored);

    /// <summary>
    /// "throws" fails in the call itself, before there is a task to await. "hangs" returns a task
    /// that nothing completes. The remaining case, "is unavailable", returns a finished task with
    /// that status.
    /// </summary>
    private static Task<DependencyStatus> Check(string fault) => fault switch
    {
        "throws" => throw new IOException("Unavailable"),
        "hangs" => new TaskCompletionSource<DependencyStatus>().Task,
        _ => Task.FromResult(DependencyStatus.Unavailable),
    };
}

/*
 * Checks which attribution events a level sends and when, and which install sources become user
 * properties. Level events come from two remote lists, one of levels with tokens and one of delays
 * in days, matched by position. The time of a level's last win is stored, so a later win or a
 * later start of the game can send an event whose days have passed. The first test therefore plays
 * three runs in one folder on different days.
 */
namespace Tovrin.Tests;

public class AttributionTests
{
    [Fact]
    public void A_level_s_event_is_sent_at_once_or_after_its_days_by_a_win_or_by_a_start()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                Assert.Equal(["tovrin"], Tokens(game));
                (int DaysLater, int Level, string[] Sent)[] wins =
                    [(0, 5, ["five"]), (0, 10, []), (0, 12, []), (2, 10, []), (3, 10, ["ten"]), (1, 10, [])];
                // The days add up to 0, 0, 0, 2, 5 and 6. Level 10 has a delay of three days: day
                // 2 is too early, day 5 sends "ten", and the win on day 6 begins a new wait.
                foreach (var (daysLater, level, sent) in wins)
                {
                    var before = Tokens(game).Count;
                    game.Time.UtcNow += TimeSpan.FromDays(daysLater);
                    KelvoManager.LevelEnd(level);
                    Assert.Equal(sent, Tokens(game).Skip(before));
                }

                Assert.DoesNotContain(game.World.Log.Lines, line => line.Contains("local-attribution"));
            },
            setup => OnDay(setup, 0));
        // The three skipped tokens are the first run's "tovrin", "five" and "ten". Day 7 is one
        // day after the last win of level 10, so only "five" is due; by day 9 three days have
        // passed and "ten" follows.
        Play.In(folder, game => Assert.Equal(["five"], Tokens(game).Skip(3)), setup => OnDay(setup, 7));
        Play.In(folder, game => Assert.Equal(["five", "ten"], Tokens(game).Skip(3)), setup => OnDay(setup, 9));

        // The service's own entries for the start and for ad revenue are left out.
        static List<string> Tokens(HeadlessGame game) =>
            game.EventNames("attribution").FindAll(name => name is not ("start" or "ad_revenue"));

        static void OnDay(GameSetup setup, int day)
        {
            // A list with faults on purpose: "x" is no level, the second entry for 5 is not used,
            // and 12 has no token. The delay "?" belongs to "five" and counts as none, while 3
            // belongs to "ten".
            setup.WithRemoteValues(("level_events", "5,five,x,bad,10,ten,5,again,12"), ("level_events_delay", "?,0,3"));
            setup.World.Time.UtcNow += TimeSpan.FromDays(day);
        }
    }

    [Fact]
    public void A_delay_that_is_no_count_of_days_is_no_delay_and_is_named() => Play.Fresh(
        game =>
        {
            var before = game.EventNames("attribution").Count;
            KelvoManager.LevelEnd(5);
            KelvoManager.LevelEnd(10);
            // A negative delay and one far too large both send at once instead of blocking the
            // event, and each is named in the log.
            Assert.Equal(["five", "ten"], game.EventNames("attribution").Skip(before));
            Assert.Equal(2, game.World.Log.Lines.Count(line => line.Contains("level_events_delay's entry")));
        },
        setup => setup.WithRemoteValues(("level_events", "5,five,10,ten"), ("level_events_delay", "-3,99999999999")));

    [Fact]
    public void Only_known_paid_networks_become_user_properties() => Play.Fresh(_ =>
    {
        List<string> sent = [];
        SignalBusService.Subscribe<SetAnalyticsUserPropertiesSignal>(fact => sent.Add($"{fact.key}={fact.value}"));
        (string? Network, string? Campaign, string Sent)[] cases =
        [
            ("FACEBOOK Installs", "Spring (123)", "network=facebookads campaign=Spring"),
            ("vungle", "Spring_1_2", "network=vungle campaign=Spring"),
            ("unity", "Spring (123)", "network=unityads campaign=Spring (123)"),
            ("ironsource", null, "network=ironsource campaign="),
            ("google", "Spring", ""),
            ("facebook Organic", "Spring", ""),
            ("elsewhere", "Spring", ""),
            (null, null, ""),
        ];

        Assert.All(cases, install =>
        {
            // The list is shared by all cases and has to be emptied before each one.
            sent.Clear();
            AppRegistry.Registry.Resolve<AttributionFlow>()
                .AttributionChangedDelegate(new(install.Network, install.Campaign));
            Assert.Equal(install.Sent, string.Join(' ', sent));
        });
    });

    [Fact]
    public void Switched_off_it_reports_and_stores_nothing() => Play.Fresh(
        game =>
        {
            // Level 5 has an event, so without the switch this win would send it and store its
            // time.
            KelvoManager.LevelEnd(5);
            KelvoManager.PlayRewarded(null);
            Assert.Empty(game.Journal("attribution"));
            Assert.False(Preferences.Has("Level_5_LastPlayed"));
        },
        setup => setup.WithRemoteValues(("adjust_on", "0"), ("level_events", "5,five")));
}

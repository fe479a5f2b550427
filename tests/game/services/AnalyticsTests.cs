/*
 * Reads the journals that the local analytics and crash services write, and checks what the game
 * puts into them. Events are sent by signals or by the game's own start and pauses, then read back
 * by name with EventNames, LastEvent and Journal.
 */
namespace Tovrin.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Numbers_stay_numbers_and_invalid_pairs_are_skipped() => Play.Fresh(game =>
    {
        // The pair with an empty name and the one with a null value must vanish without costing
        // the others.
        SignalBusService.Fire(new LogAnalyticsEventSignal(
            "probe", [("int", 5), ("", 1), ("float", 2.5f), ("null", null!), ("long", 7L), ("text", "a\nb")]));

        var entry = game.LastEvent("probe");
        // The long comes out as the text "7", while int and float stay numbers. In this raw string
        // \n is two characters, the JSON escape of the line break.
        Assert.Equal("""{"int":5,"float":2.5,"long":"7","text":"a\nb"}""", entry["parameters"]!.ToJsonString());
        Assert.Equal(("0", "granted"), ((string?)entry["user"]!["npa"], (string?)entry["user"]!["network"]));
    });

    [Fact]
    public void The_consent_set_before_collection_starts_goes_with_the_first_events() => Play.Fresh(game =>
    {
        // app_open is sent during the start, so it carries consent only if that was set earlier.
        var user = game.LastEvent("app_open")["user"]!;
        Assert.Equal(
            ("granted", "true"),
            ((string?)user["user_consent"], (string?)user["allow_ad_personalization_signals"]));
    });

    [Fact]
    public void Only_a_pause_of_more_than_half_an_hour_starts_a_new_session() => Play.Fresh(game =>
    {
        // Exactly 30 minutes is not enough; the limit has to be passed.
        Assert.Empty(EventsAfterPause(minutes: 30));
        Assert.Equal(["session_start", "app_open", "screen_view"], EventsAfterPause(minutes: 31));

        IEnumerable<string> EventsAfterPause(int minutes)
        {
            game.Stage.SetPaused(true);
            // Counted after the pause begins, so events sent by pausing itself are left out.
            var before = game.EventNames().Count;
            game.Time.Advance(TimeSpan.FromMinutes(minutes));
            game.Stage.SetPaused(false);
            return game.EventNames().Skip(before);
        }
    });

    [Fact]
    public void Errors_and_unhandled_exceptions_reach_the_crash_journal_and_warnings_do_not() => Play.Fresh(game =>
    {
        game.World.Log.Expect("Boom");
        EngineLog.Warning("Careful");
        // Guard catches the exception and logs it. It is really thrown, which gives the message
        // its stack trace.
        EngineLog.Guard(() => throw new IOException("Boom"));
        AppRegistry.Registry.Resolve<CrashReportsFlow>()
            .HandleUnhandledException(null, new UnhandledExceptionEventArgs(new IOException("Boom"), true));

        // The warning came first and left no entry. The first "log" is from Guard; the unhandled
        // exception adds "exception" and a second "log".
        Assert.Equal(["log", "exception", "log"], game.EventNames("crashes"));
        Assert.StartsWith("IOException: Boom\n   at ", (string?)game.Journal("crashes")[0]["message"]);
    });

    /// <summary>
    /// A plain file named "services" stands in the data folder where the journals need their place,
    /// so writing them fails. The reward must still be paid.
    /// </summary>
    [Fact]
    public void Journals_that_cannot_be_written_do_not_stop_the_game() => Play.Fresh(
        game =>
        {
            var earned = false;
            KelvoManager.PlayRewarded(result => earned = result);
            game.WatchAd();
            Assert.True(earned);
        },
        setup => File.WriteAllText(Path.Combine(setup.WithRemoteValues(("a", "b")).World.DataFolder, "services"), ""));
}

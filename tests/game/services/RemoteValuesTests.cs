/*
 * Checks where the game takes its remote values from: a fresh fetch, the last good values stored
 * in the data folder, or the defaults. Runs that share a folder act as restarts, which is how a
 * value from one run is seen to serve the next. The source is either a local file or, once Serve
 * has set an address, a pretend web answer with a delay.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class RemoteValuesTests
{
    private const string Address = "https://config.test/values";
    private const string Nine = """{"InitBooster":"9"}""";

    [Theory]
    [InlineData(0)]
    [InlineData(3500)]
    public void They_reach_the_game_before_its_first_progress_is_made(int milliseconds) => Play.Fresh(
        _ => Assert.Equal(9, AllServices.Container.Single<IPersistentProgressService>().Progress.Hint),
        setup => Serve(setup, new WebAnswer(Nine), milliseconds));

    [Fact]
    public void A_bad_file_leaves_the_last_good_values_and_no_file_the_defaults()
    {
        using var folder = new TemporaryFolder();
        var file = folder[LocalRemoteConfigSource.FileName];
        // The padding alone is as long as the limit, so the whole file exceeds it. Its value is
        // "1", so accepting it by mistake would show.
        var oversized = $$"""{"InitBooster":"1","Pad":"{{new string('x', LocalRemoteConfigSource.MaxBytes)}}"}""";
        File.WriteAllText(file, Nine);
        Play.In(folder, game => AssertValue(game, "9", warned: false));

        // In turn: cut-off JSON, an array for an object, a number for a string, half a surrogate
        // pair, and too many bytes.
        string[] badFiles = ["{\"InitBooster\":", "[]", """{"InitBooster":1}""", """{"a":"\ud800"}""", oversized];
        foreach (var bad in badFiles)
        {
            File.WriteAllText(file, bad);
            Play.In(folder, game => AssertValue(game, "9", warned: true));
        }

        // A missing file counts as having no values, not as a failed fetch, so the stored "9" is
        // not used and no warning is logged.
        File.Delete(file);
        Play.In(folder, game => AssertValue(game, "default", warned: false));

        File.WriteAllText(folder["services/last-remote-config.json"], "noise");
        Play.In(folder, game => AssertValue(game, "default", warned: false));
        // The unreadable store is set aside with its content intact.
        Assert.Equal("noise", File.ReadAllText(folder["services/last-remote-config.json.damaged"]));
    }

    [Fact]
    public void A_fetch_that_comes_too_late_serves_the_next_run_even_when_that_one_is_offline()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                Assert.Contains(game.World.Log.Lines, line => line.Contains("FetchAsync timeout"));
                // Lets the nine-second answer arrive. It is stored for the next run but must not
                // change values in this one.
                game.Run(10);
                AssertValue(game, "default", warned: false);
            },
            setup => Serve(setup, new WebAnswer(Nine), milliseconds: 9000));
        Play.In(
            folder,
            game => AssertValue(game, "9", warned: true),
            setup => Serve(setup, WebAnswer.Failure("No network."), milliseconds: 0));
    }

    private static void Serve(GameSetup setup, WebAnswer answer, int milliseconds)
    {
        setup.Options = setup.Options with { RemoteConfigAddress = Address };
        // This takes the place of the boards' answer, so leaderboard requests fail in these runs
        // too.
        setup.World.Web.Answer = async (address, _) =>
        {
            await Clock.Delay(milliseconds);
            return address == Address ? answer : WebAnswer.Failure("Not found.");
        };
    }

    private static void AssertValue(HeadlessGame game, string expected, bool warned)
    {
        Assert.Equal(expected, AppRegistry.Registry.Resolve<RemoteConfigContext>().GetString("InitBooster", "default"));
        Assert.Equal(warned, game.World.Log.Lines.Any(line => line.Contains("could not be fetched")));
    }
}

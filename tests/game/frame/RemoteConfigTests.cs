/*
 * Checks how remotely supplied settings are parsed, applied and refused. RemoteConfig takes a JSON
 * text whose values are strings, while RemoteConfigData in the loaded records overlays fetched
 * pairs on its local values. In both, a value that cannot be used leaves the earlier one in place
 * and is reported in the log. RemoteConfigService connects the pieces: it waits for an initialized
 * context, then applies the cached JSON and raises OnFetched.
 */
namespace Tovrin.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// Ranges are expanded and a leading minus is a sign, so "-5, 3" has two numbers. An empty text
    /// is a valid empty list, but one bad part, a descending range or an enormous one discards the
    /// whole text in favour of the fallback, 9.
    /// </summary>
    [Theory]
    [InlineData("0-2,7", "0,1,2,7")]
    [InlineData("-5, 3", "-5,3")]
    [InlineData("", "")]
    [InlineData("4", "9")]
    [InlineData("2,x", "9")]
    [InlineData("5-3", "9")]
    [InlineData("1-2-3", "9")]
    [InlineData("0-2147483647", "9")]
    public void A_list_is_read_or_falls_back(string text, string expected) => Assert.Equal(
        expected, string.Join(',', RemoteConfig._parseIntList(text, [9], 2)!.Select(number => Numbers.Text(number))));

    [Fact]
    public void An_update_stops_at_a_value_that_is_no_string() => FrameRig.Run(rig =>
    {
        var config = new RemoteConfig { LeaderboardWins = 5, ExpertLevel = 60 };
        rig.World.Log.Expect("ProfilePopup");

        // The stop does not follow the order of the text: InitBooster is applied although it comes
        // after the number, and ExpertLevel stays 60 although it comes before it. Spaces around a
        // number are tolerated.
        Assert.False(config.updateWith(
            """{"ExpertLevel":"1","ProfilePopup":1,"InitBooster":" 4 ","LeaderboardWins":"abc"}"""));

        Assert.Equal((4, 5, 60), (config.InitBooster, config.LeaderboardWins, config.ExpertLevel));
    });

    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("\"-1\"")]
    [InlineData("\"2147483648\"")]
    [InlineData("null")]
    public void A_count_that_is_no_count_keeps_its_value_and_says_so(string value) => FrameRig.Run(rig =>
    {
        var config = new RemoteConfig { InitBooster = 5, LeaderboardWins = 5, NoMoreMovePopup = 1 };

        // The value goes in as raw JSON and therefore brings its own quotes. A null leaves the
        // count alone without ending the update, unlike a bare number.
        var text = $$"""{"InitBooster":{{value}},"LeaderboardWins":{{value}},"NoMoreMovePopup":"-1"}""";

        Assert.True(config.updateWith(text));

        // The two counts refuse -1, but NoMoreMovePopup accepts it.
        Assert.Equal((5, 5, -1), (config.InitBooster, config.LeaderboardWins, config.NoMoreMovePopup));
        Assert.Equal(2, rig.World.Log.Lines.Count(line => line.Contains("so it stays 5")));
    });

    /// <summary>
    /// 1e39 is more than a float can hold, and 1,5 has a comma where a point is needed. " 1e3 " is
    /// refused too, since a count must be written as plain digits.
    /// </summary>
    [Theory]
    [InlineData("-2", "NaN")]
    [InlineData("x", "Infinity")]
    [InlineData(" 1e3 ", "-0.5")]
    [InlineData("-2147483648", "1e39")]
    [InlineData("", "1,5")]
    public void A_remote_number_out_of_its_range_keeps_the_local_one(string count, string factor) => FrameRig.Run(rig =>
    {
        var data = rig.LoadRecords().RemoteConfigData;
        var (hint, moves, unlock) = (data.RV_Hint, data.MoveDC, data.EventUnlock);

        rig.Fetch(("RV_Hint", count), ("MoveDC", factor), ("EventUnlock", count), ("HiddenGames", "-1"));

        Assert.Equal((hint, moves, unlock, -1), (data.RV_Hint, data.MoveDC, data.EventUnlock, data.HiddenGames));
        // One line each for RV_Hint, MoveDC and EventUnlock; HiddenGames takes its -1 without
        // complaint.
        Assert.Equal(3, rig.World.Log.Lines.Count(line => line.Contains("so it stays")));
    });

    [Fact]
    public void Remote_values_overlay_the_local_ones_once_and_a_bad_one_keeps_its_default() => FrameRig.Run(rig =>
    {
        var data = rig.LoadRecords().RemoteConfigData;
        var (hint, undo) = (data.RV_Hint, data.RV_Undo);
        // If the local values were zero, a refused value could not be told from one that was
        // reset.
        Assert.True(hint > 0 && undo > 0);

        rig.Fetch(("RV_Hint", "many"), ("MoveDC", "1.5"), ("RateUsLevel", "7"), ("WinningBanner", "1"));
        // The second fetch does not touch data that has already been overlaid, so RateUsLevel
        // stays 7 below. Only records loaded afterwards see the 8.
        rig.Fetch(("RateUsLevel", "8"));

        Assert.Equal((hint, undo, 1.5f, 7), (data.RV_Hint, data.RV_Undo, data.MoveDC, data.RateUsLevel));
        Assert.True(data.WinningBanner && data.IsFetched);
        Assert.Contains(rig.World.Log.Lines, line => line.Contains("RV_Hint is not a whole number"));
        Assert.Equal(8, rig.LoadRecords().RemoteConfigData.RateUsLevel);
    });

    [Fact]
    public void The_service_waits_for_the_values_and_applies_them_twice() => FrameRig.Run(rig =>
    {
        var service = new RemoteConfigService(new AnalyticsPlatformService());
        var fetches = 0;
        service.OnFetched += () => fetches++;
        rig.Stage.Run(2);
        Assert.False(service.IsFetched);

        // The context is registered only after the service has started, so the service has to keep
        // looking for it rather than check once.
        AppRegistry.Registry.Register(
            new RemoteConfigContext { IsInitialized = true, cachedJsonConfig = """{"InitBooster":"9"}""" });
        rig.Stage.Run(10);

        // OnFetched is raised twice for one set of values, so its handlers must tolerate a repeat.
        Assert.Equal((2, 9), (fetches, RemoteConfig.instance.InitBooster));
        Assert.Equal("9", service.RemoteConfigKeyValue["InitBooster"]);
    });
}

/*
 * Checks that the server reads scrambled requests and takes the scrambling constants from a
 * settings file. Load writes the given JSON to the fixture's folder and reads it back through
 * Scrambling.Load; the constants then go to both the restarted server and a device, which must
 * agree for a score to count.
 */
namespace Tovrin.Boards.Tests;

public sealed class ScramblingTests : BoardFixture
{
    [Fact]
    public void AKnownPayloadDecodes()
    {
        // The clear text is "407/2/1700000000/-5/3", under key 10.
        var post = new Post("/score", """{"i":"a","d":"a32c7dd2b7ad0369cefa7ed24aa"}""");
        Assert.Equal((1, 3), Result(post, Weekly));
    }

    [Fact]
    public void SettingsReplaceOnlyTheConstantsTheyName()
    {
        Assert.Equal(new Scrambling(0, 15, 2, 5, 7, 3, 5), Load("""{"other":"setting"}"""));
        var constants = Load("""{"scrambling":{"keyMin":4,"runMax":9,"step":11,"addend":20}}""");
        Assert.Equal(new Scrambling(4, 15, 2, 9, 7, 11, 20), constants);

        Restart(constants);
        // Ada still scrambles with the default constants, so she is refused and the next device
        // takes first place.
        Assert.NotNull(Ask(Ada.Score(1))["error"]);
        Assert.Equal((1, 2), Result(new SimulatedDevice("a", constants).Score(2), Weekly));
    }

    /// <summary>
    /// Limits are compared after the defaults are filled in: runMin 6 fails by itself, because
    /// runMax stays 5.
    /// </summary>
    [Theory]
    [InlineData("{", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"scrambling":3}""", "must be an object")]
    [InlineData("""{"scrambling":{"keyMax":16}}""", "keyMax must be a whole number from 0 to 15")]
    [InlineData("""{"scrambling":{"step":"3"}}""", "step must be a whole number")]
    [InlineData("""{"scrambling":{"keyMin":9,"keyMax":8}}""", "keyMin must not be above")]
    [InlineData("""{"scrambling":{"runMin":6}}""", "runMin must not be above")]
    [InlineData("""{"scrambling":{"stpe":3}}""", "stpe is not a known setting")]
    public void BadSettingsAreExplained(string settings, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Load(settings)).Message);

    private Scrambling Load(string settings)
    {
        var path = Path.Combine(Folder, "settings.json");
        File.WriteAllText(path, settings);
        return Scrambling.Load(path);
    }
}

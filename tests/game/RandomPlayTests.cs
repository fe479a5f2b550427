/*
 * Lives the same seeded run twice and compares fingerprints; requiring a won game keeps a run that
 * gets nowhere from passing merely because it had no fault.
 */
namespace Tovrin.Tests;

/// <summary>A taste of the long run that tools/soak makes.</summary>
public class RandomPlayTests
{
    [Fact]
    public void A_random_player_finds_nothing_wrong_and_a_seed_replays_exactly()
    {
        const int Seed = 1;
        const int Frames = 30_000;

        var life = RandomPlay.Live(Seed, Frames);

        Assert.True(life.Fault == null, life.Report);
        Assert.NotEqual(0, life.Progress["games won"]);
        Assert.Equal(life.Fingerprint, RandomPlay.Live(Seed, Frames).Fingerprint);
    }
}

/*
 * Renders the game's sounds to 16-bit samples and judges them by peak, correlation and curvature.
 * The one-shots are rendered once and shared by two tests; the music is tested apart because it
 * has to loop.
 */
namespace Tovrin.Tests;

public class SoundsTests
{
    /// <summary>
    /// Comes to 65 of 32,767.
    /// </summary>
    private const int Inaudible = short.MaxValue / 500;

    /// <summary>
    /// Reflection picks up a new sound property without a change here, provided it is static and of
    /// type Sound.
    /// </summary>
    private static readonly (string Name, short[] Samples)[] OneShots =
    [
        .. typeof(Sounds).GetProperties()
            .Where(property => property.Name != nameof(Sounds.Music))
            .Select(property => (property.Name, ((Sound)property.GetValue(null)!).Render())),
    ];

    [Fact]
    public void Every_one_shot_is_audible_unclipped_and_silent_at_both_ends()
    {
        Assert.NotEmpty(OneShots);
        Assert.All(OneShots, sound =>
        {
            Assert.InRange(Peak(sound.Samples), short.MaxValue / 10, short.MaxValue / 2);
            Assert.InRange(Peak(sound.Samples[..2]), 0, Inaudible);
            Assert.InRange(Peak(sound.Samples[^32..]), 0, Inaudible);
        });
    }

    [Fact]
    public void No_two_sounds_are_alike()
    {
        // The ordinal comparison takes each pair once and never a sound with itself. Abs also
        // catches an inverted copy.
        var alike =
            from a in OneShots
            from b in OneShots
            where string.CompareOrdinal(a.Name, b.Name) < 0 && Math.Abs(Correlation(a.Samples, b.Samples)) > 0.7
            select (a.Name, b.Name);

        Assert.Empty(alike);
    }

    [Fact]
    public void The_music_is_long_and_quiet_and_joins_without_a_seam()
    {
        var music = Sounds.Music.Render();
        Assert.True(music.Length >= 30 * Sound.SampleRate);
        Assert.InRange(Peak(music), short.MaxValue / 10, short.MaxValue / 4);
        Assert.All(music.Chunk(Sound.SampleRate / 4), stretch => Assert.True(Peak(stretch) > Inaudible));

        // A click is a kink in the wave, so the join may bend no more sharply than the moment before it.
        Assert.InRange(SharpestBend([.. music[^2..], .. music[..2]]), 0, SharpestBend(music[^1000..]) + 2);
    }

    /// <summary>
    /// The cast matters: Math.Abs throws on a short of -32,768.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>
    /// Measures the second difference: 10, 20, 30 gives 0, while 10, 20, 10 gives 20.
    /// </summary>
    private static int SharpestBend(short[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static double Correlation(short[] a, short[] b) => Dot(a, b) / Math.Sqrt(Dot(a, a) * Dot(b, b));

    /// <summary>
    /// Products are summed as doubles because an int sum would overflow.
    /// </summary>
    private static double Dot(short[] a, short[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();
}

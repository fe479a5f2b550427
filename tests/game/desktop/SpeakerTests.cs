/*
 * Judges the game's sound from the samples it really puts out, which DiskSpeaker makes available
 * while the game runs. One test ends the game in different ways and measures how loud the last
 * moment is; the other finds where known sounds begin within the recorded mix and compares their
 * times. Positions are counted in samples and turned into seconds only for the checks.
 */
using System.Globalization;
using System.Numerics;
using Xunit.Abstractions;

namespace Tovrin.Tests;

/// <summary>What the real game sends to the speakers, as SDL's disk driver writes it down.</summary>
public sealed class SpeakerTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The loudness below which the end of the sound cannot be heard as a pop.</summary>
    private const double Silent = 0.002;

    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();
    private readonly DiskSpeaker _speaker = new();

    public void Dispose()
    {
        _speaker.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxTheory]
    [InlineData("Escape")]
    [InlineData("close")]
    [InlineData("windowclose")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Every_way_out_fades_the_music_before_the_sound_ends(string wayOut)
    {
        // A headless run first leaves a save at level 20 in the folder, so the real game opens on
        // its menu; on an empty folder it goes straight into a level.
        Play.In(_folder, game => game.AwaitHome(), setup => setup.AtLevel(20).World.Time.UtcNow = DateTimeOffset.UtcNow);
        using var game = Start();
        game.WaitForLog(nameof(MenuState));
        // Ten times the limit, 0.02, must be reached first, since silence at the end proves
        // nothing if no music was playing.
        game.WaitUntil(() => LoudnessOfTheLast(0.1) > 10 * Silent, "the music plays");

        switch (wayOut)
        {
            case "Escape":
                _display.Do("mousemove 200 300 key Escape");
                break;
            case "close":
                _display.PressClose(
                    long.Parse(_display.Do("search --onlyvisible --name ^Tovrin$"), CultureInfo.InvariantCulture));
                break;
            case "windowclose":
                _display.Do("search --onlyvisible --name ^Tovrin$ windowclose");
                break;
            // The remaining names, TERM and INT, are signals.
            default:
                game.Signal(wayOut);
                break;
        }

        AssertQuitInOrder(game);
        // Measured after the exit, when nothing more can be added to the recording.
        var end = LoudnessOfTheLast(0.01);
        output.WriteLine($"{wayOut}: the last 10 ms at {end:F5} rms");
        Assert.InRange(end, 0, Silent);
    }

    [LinuxFact]
    public void On_a_fresh_start_the_first_tubes_chime_apart_over_the_music()
    {
        using var game = Start();
        game.WaitForLog("'game_start'");
        // Marks the level's start as a position in the recording; the next wait lets another 1.5 s
        // come in before the quit.
        var before = _speaker.Heard.Length;
        game.WaitUntil(() => _speaker.Heard.Length > before + DiskSpeaker.Samples(1.5), "the tubes have appeared");
        game.Signal("TERM");
        AssertQuitInOrder(game);

        // The level's sounds come after its start, and the music a little before.
        var heard = _speaker.Heard.AsSpan(Math.Max(0, before - DiskSpeaker.Samples(1))).ToArray();
        var chimes = Onsets(heard, Sounds.SelectTube, count: 2);
        var apart = DiskSpeaker.Seconds(chimes[1] - chimes[0]);
        // Negative when the music comes first: -0.4 means it began 0.4 s before the first chime.
        var music = DiskSpeaker.Seconds(Onsets(heard, Sounds.Music, count: 1)[0] - chimes[0]);
        output.WriteLine($"The chimes are {apart:F3} s apart; the music begins {music:F3} s after the first.");
        Assert.InRange(apart, 0.15, 0.19);
        Assert.InRange(music, -1, 0.6);
    }

    /// <summary>
    /// Where a sound begins within a mix, found strike by strike: where its opening matches best, then again once that
    /// strike is taken out of the mix, so that its own ringing is not taken for another.
    /// </summary>
    private static int[] Onsets(float[] heard, Sound sound, int count)
    {
        // Works on a copy, because the caller searches the same recording again for another sound.
        var (mix, played) = ((float[])heard.Clone(), DiskSpeaker.AsPlayed(sound));
        var opening = played.AsSpan(0, DiskSpeaker.Samples(0.03));
        var onsets = new int[count];
        for (var found = 0; found < count; found++)
        {
            var (best, bestMatch) = (0, double.MinValue);
            for (var at = 0; at < mix.Length - opening.Length; at++)
            {
                var part = mix.AsSpan(at, opening.Length);
                // Dividing by the part's own strength keeps a loud passage from winning by volume
                // alone: a copy twice as loud doubles both terms and scores the same. The
                // opening's strength is the same everywhere and can be left out. The small
                // constant avoids a division by zero in silence.
                var match = Dot(part, opening) / Math.Sqrt(Dot(part, part) + 1e-12);
                if (match > bestMatch)
                    (best, bestMatch) = (at, match);
            }

            onsets[found] = best;
            // Removes the whole sound, not just the 30 ms that were matched, and stops where the
            // mix ends.
            for (var i = 0; i < played.Length && best + i < mix.Length; i++)
                mix[best + i] -= played[i];
        }

        // Strikes are found by how well they match, so they are sorted to give the caller their
        // order in time.
        return [.. onsets.Order()];
    }

    /// <summary>
    /// Adds up whole vectors first and the rest singly: with 8 floats to a vector and 20 values,
    /// the first loop covers 0 to 15 and the second 16 to 19. The second span must be at least as
    /// long as the first.
    /// </summary>
    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var (wide, i) = (Vector<float>.Zero, 0);
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            wide += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        var sum = (double)Vector.Sum(wide);
        for (; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    private RealGame Start() => new(_display, _speaker, _folder.Path, "--size", "405x720");

    /// <summary>
    /// The error stream is not empty here, unlike in other quits: it must contain
    /// DiskSpeaker.Format.
    /// </summary>
    private void AssertQuitInOrder(RealGame game)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains(DiskSpeaker.Format, errors);
    }

    private double LoudnessOfTheLast(double seconds)
    {
        // Read once, so that the length and the samples belong together while the game is still
        // adding more. A recording shorter than the time asked for is measured whole.
        var heard = _speaker.Heard;
        return DiskSpeaker.Loudness(heard.AsSpan(Math.Max(0, heard.Length - DiskSpeaker.Samples(seconds))));
    }
}

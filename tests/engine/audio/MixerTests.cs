/*
 * Checks the mixer by playing sounds into it and reading back the samples, with no audio device.
 * Each Hear pulls the next tenth of a second, so the number of calls is the test's clock. Steady
 * gives sounds that are rendered beforehand and last exactly one such pull; the tests about
 * rendering hold the makers back with events instead.
 */
namespace Tovrin.Engine.Tests;

public class MixerTests
{
    private const int TenthOfASecond = Sound.SampleRate / 10;

    /// <summary>
    /// Work that the mixer hands out gets a thread of its own, so a sound that blocks in its making
    /// cannot hold up another.
    /// </summary>
    private readonly Mixer _mixer = new(work => new Thread(() => work()).Start());

    [Fact]
    public void Voices_are_summed_at_their_volumes_and_only_a_loop_goes_on()
    {
        _mixer.Play(Steady(0.4f), volume: 0.5f);
        _mixer.Play(Steady(0.1f), loop: true);

        // 0.4 × 0.5 + 0.1 = 0.3. The first sound ends with this pull, so the next holds only the
        // loop's 0.1.
        Assert.Equal(0.3f, Hear()[^1], 0.001f);
        Assert.All(Hear(), sample => Assert.Equal(0.1f, sample, 0.001f));
    }

    [Fact]
    public void Pausing_and_stopping_fade_and_a_pause_keeps_the_place()
    {
        var rising = new Sound(1, wave =>
        {
            for (var i = 0; i < wave.Length; i++)
                wave[i] = 0.5f * i / wave.Length;
        });
        rising.Render();
        var voice = _mixer.Play(rising);
        List<float> heard = [.. Hear()];

        voice.IsPaused = true;
        heard.AddRange([.. Hear(), .. Hear(), .. Hear()]);
        Assert.Equal(0, heard[^1]);

        voice.IsPaused = false;
        heard.AddRange(Hear());
        // The wave climbs to 0.5 in one second, so 0.1 is its level after the 0.2 seconds heard
        // unpaused. The margin leaves room for the samples used up in fading; had the three paused
        // pulls counted, the level would be near 0.25.
        Assert.InRange(heard[^1], 0.1f, 0.115f);

        voice.Stop();
        heard.AddRange(Hear());
        Assert.Equal(0, heard[^1]);
        // No two neighbouring samples differ by more than 0.001, so neither the pause, the return
        // nor the stop is a sudden jump.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_evicts_the_music()
    {
        _mixer.Play(Steady(0.1f), loop: true);
        // Each turn makes a new Sound, so these do not count as copies of one. Their plain sum
        // would be about 450, yet the peak has to stay below 1.
        for (var i = 0; i < 500; i++)
            _mixer.Play(Steady(0.9f));

        Assert.InRange(Hear().Max(), 0.9f, 0.999f);
        Assert.Equal(0.1f, Hear()[^1], 0.001f);
    }

    [Fact]
    public void Copies_of_a_sound_that_start_together_are_heard_once()
    {
        var sound = Steady(0.2f);
        _mixer.Play(sound);
        _mixer.Play(sound);

        // Two voices would add up to 0.4.
        Assert.Equal(0.2f, Hear().Max(), 0.001f);
    }

    [Fact]
    public void A_sound_that_is_still_being_made_holds_nothing_up()
    {
        using var mayFinish = new ManualResetEventSlim();
        _mixer.Play(new Sound(0.1f, wave =>
        {
            mayFinish.Wait();
            Array.Fill(wave, 0.5f);
        }));

        Assert.Equal(0, Hear().Max());
        mayFinish.Set();
        // The making ends on another thread at no fixed moment, so the test goes on pulling until
        // the sound is heard.
        Assert.True(SpinWait.SpinUntil(() => Hear()[0] > 0.49f, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void The_repertoire_is_made_ahead_and_a_long_sound_holds_up_none_behind_it()
    {
        using var longMayFinish = new ManualResetEventSlim();
        using var longMade = new ManualResetEventSlim();
        using var shortMade = new ManualResetEventSlim();
        _mixer.Repertoire =
        [
            new Sound(0.1f, wave => { longMayFinish.Wait(); Array.Fill(wave, 0.5f); longMade.Set(); }),
            new Sound(0.1f, wave => { Array.Fill(wave, 0.2f); shortMade.Set(); }),
        ];

        _mixer.MakeAhead();
        var (made, stillMaking) = (_mixer.Repertoire[1], _mixer.Repertoire[0]);
        Assert.True(shortMade.Wait(TimeSpan.FromSeconds(30)));

        // Made by a maker already, the sound waits here only for the maker to hand it over.
        made.Render();
        _mixer.Play(made);
        Assert.Equal(0.2f, Hear()[0], 0.001f);

        longMayFinish.Set();
        Assert.True(longMade.Wait(TimeSpan.FromSeconds(30)));
        // The event is set inside the making itself, so the sound may not be handed over yet;
        // Render waits for that.
        stillMaking.Render();
        _mixer.Play(stillMaking);
        Assert.Equal(0.5f, Hear()[0], 0.001f);
    }

    /// <summary>
    /// Rendered here, so that the sound is audible from the first pull after Play.
    /// </summary>
    private static Sound Steady(float level)
    {
        var sound = new Sound(0.1f, wave => Array.Fill(wave, level));
        sound.Render();
        return sound;
    }

    private float[] Hear()
    {
        var output = new float[TenthOfASecond];
        _mixer.Fill(output);
        return output;
    }
}

/*
 * Checks SoundSource on two clocks: game time, moved by Stage.Run, decides how long a sound counts
 * as playing, while the samples pulled from the stage's mixer show what would be heard. Hear and
 * Level do the pulling, and pulling does not move game time. The shared hum is one second at a
 * steady 0.4, so lengths and volumes can be worked out by hand.
 */
namespace Tovrin.Engine.Tests;

public class SoundSourceTests : EngineTest
{
    private readonly Sound _hum = new(1, wave => Array.Fill(wave, 0.4f));
    private readonly SoundSource _source;

    public SoundSourceTests()
    {
        _hum.Render();
        _source = new SoundSource { Sound = _hum };
        Show(new Node("speaker").Having(_source));
    }

    [Fact]
    public void It_plays_for_the_sounds_length_without_a_device_and_a_pause_does_not_count()
    {
        _source.Play();
        Stage.Run(0.6f);
        _source.Pause();
        Assert.False(_source.IsPlaying);

        Stage.Run(5);
        _source.Play();
        Stage.Run(0.3f);
        // 0.6 + 0.3 = 0.9 seconds of the one-second hum have played, and the 5 paused seconds do
        // not count. The next 0.2 take it past its end.
        Assert.True(_source.IsPlaying);
        Stage.Run(0.2f);
        Assert.False(_source.IsPlaying);

        _source.PlayOnce(_hum);
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_follows_its_volume_the_pause_of_the_application_and_its_node()
    {
        _source.Loop = true;
        _source.Play();
        // A second Play must not add a second voice: the level below is 0.4 × 0.5 = 0.2, where two
        // voices would give 0.4.
        _source.Play();
        _source.Volume = 0.5f;
        // Three times the hum's length, so only a loop can still be playing.
        Stage.Run(3);
        Assert.True(_source.IsPlaying);
        Assert.Equal(0.2f, Level(), 0.001f);

        Stage.Stage.SetPaused(true);
        Assert.Equal(0, Level());
        Stage.Stage.SetPaused(false);
        Assert.Equal(0.2f, Level(), 0.001f);

        _source.Node.Destroy();
        Assert.Equal(0, Level());
    }

    [Fact]
    public void One_shots_keep_their_spacing_in_game_time_when_a_frame_bunches_its_steps()
    {
        var tick = new Sound(0.01f, wave => Array.Fill(wave, 0.3f));
        tick.Render();

        // Six steps in one frame, as after a stall: the device hears nothing in between.
        _source.PlayOnce(tick);
        Stage.Run(0.1f);
        _source.PlayOnce(tick);
        var bunched = Hear(0.5f);
        // The second tick starts a tenth of a second after the first, as in game time, though both
        // were asked for before the mixer was read.
        Assert.Equal([0, Sound.SampleRate / 10], Onsets(bunched));

        // After a quiet moment a sound begins at once.
        Stage.Run(0.05f);
        _source.PlayOnce(tick);
        Assert.Equal([0], Onsets(Hear(0.5f)));
    }

    /// <summary>
    /// An onset is a sample above zero that comes first or follows a silent one, so the result
    /// holds the sample index at which each sound starts.
    /// </summary>
    private static int[] Onsets(float[] heard) =>
        [.. Enumerable.Range(0, heard.Length).Where(i => heard[i] > 0 && (i == 0 || heard[i - 1] == 0))];

    private float[] Hear(float seconds)
    {
        var output = new float[(int)(seconds * Sound.SampleRate)];
        Stage.Stage.Mixer.Fill(output);
        return output;
    }

    private float Level()
    {
        var output = new float[Sound.SampleRate / 10];
        Stage.Stage.Mixer.Fill(output);
        // The last sample of the tenth is taken, when a fade that began with it has had time to
        // end.
        return output[^1];
    }
}

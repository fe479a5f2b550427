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
        _source.Play();
        _source.Volume = 0.5f;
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

    private float Level()
    {
        var output = new float[Sound.SampleRate / 10];
        Stage.Stage.Mixer.Fill(output);
        return output[^1];
    }
}

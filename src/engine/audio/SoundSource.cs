namespace Tovrin.Engine;

/// <summary>
/// Plays sounds from a node, and falls silent with it. It keeps time by the frame clock,
/// so it behaves the same with or without an audio device.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> _oneShots = [];
    private Playback? _main;
    private double? _pausedAt;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the sound before.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    /// <summary>From 0 to 1; it also applies to what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var playback in Playbacks)
                playback.Voice.Volume = field;
        }
    } = 1;

    /// <summary>Whether the sound repeats, from the next time that it is started.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => _pausedAt == null && Playbacks.Any(playback => playback.EndsAt > Clock.GameTime);

    private IEnumerable<Playback> Playbacks => _main == null ? _oneShots : _oneShots.Append(_main);

    /// <summary>Resumes after a pause, leaves a running loop alone, and otherwise plays from the start.</summary>
    public void Play()
    {
        var goesOn = _main != null && (_main.Voice.Loop || _main.EndsAt > _pausedAt);
        Resume();
        if (goesOn || Sound == null)
            return;
        StopMain();
        _main = Begin(Sound, Loop);
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public void PlayOnce(Sound sound)
    {
        Resume();
        _oneShots.RemoveAll(playback => playback.EndsAt <= Clock.GameTime);
        _oneShots.Add(Begin(sound, loop: false));
    }

    public void Pause()
    {
        _pausedAt ??= Clock.GameTime;
        foreach (var playback in Playbacks)
            playback.Voice.IsPaused = true;
    }

    public void Stop()
    {
        foreach (var playback in Playbacks)
            playback.Voice.Stop();
        _oneShots.Clear();
        _main = null;
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private Playback Begin(Sound sound, bool loop) => new(Stage.Current.Mixer.Play(sound, Volume, loop))
    {
        EndsAt = loop ? double.PositiveInfinity : Clock.GameTime + sound.Duration,
    };

    private void Resume()
    {
        foreach (var playback in Playbacks)
        {
            playback.EndsAt += Clock.GameTime - _pausedAt ?? 0;
            playback.Voice.IsPaused = false;
        }

        _pausedAt = null;
    }

    private void StopMain()
    {
        _main?.Voice.Stop();
        _main = null;
    }

    /// <summary>A voice, and the game time at which it will have played to its end.</summary>
    private sealed record Playback(Voice Voice)
    {
        public double EndsAt { get; set; }
    }
}

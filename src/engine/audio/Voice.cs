namespace Tovrin.Engine;

/// <summary>One playing of a sound. The game sets its switches and the audio thread follows them smoothly.</summary>
public sealed class Voice(Sound sound)
{
    /// <summary>The most the gain moves in one sample: a pause or stop takes 20 ms, too slow to click.</summary>
    private const float GainStep = 1 / (0.02f * Sound.SampleRate);

    private volatile float _volume = 1;
    private volatile bool _loop;
    private volatile bool _isPaused;
    private volatile bool _isStopped;
    private int _position;
    private float _gain;

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>A paused voice keeps its place.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>The sample of the mixer's output at which it begins.</summary>
    internal long Start { get; init; }

    /// <summary>Ends it for good.</summary>
    public void Stop() => _isStopped = true;

    /// <summary>Whether it would begin together with another playing of a sound, at a given sample.</summary>
    /// <param name="now">The next sample of the output: one whose time has come begins there.</param>
    internal bool IsAboutToStart(Sound other, long start, long now) =>
        sound == other && _position == 0 && !_loop && !_isPaused && Math.Max(Start, now) == start;

    /// <summary>Adds its next samples to the output, and tells whether it has more.</summary>
    /// <param name="from">The sample of the mixer's output at which the buffer begins.</param>
    /// <param name="runInBackground">Where its samples are made, should they not be made yet.</param>
    internal bool MixInto(Span<float> output, long from, bool allPaused, Action<Action> runInBackground)
    {
        var silenced = _isStopped || _isPaused || allPaused;
        if (silenced && _gain == 0)
            return !_isStopped;
        if (sound.Request(runInBackground) is not { } samples)
            return true;

        // Until its time comes it keeps its place, and one whose time came while it was being made begins at once.
        if (Start - from >= output.Length)
            return true;
        output = output[(int)Math.Max(0, Start - from)..];

        var target = silenced ? 0 : _volume;

        // A one-shot begins at silence by itself, and a fade would blunt its attack.
        if (_position == 0 && _gain == 0 && !_loop)
            _gain = target;

        foreach (ref var sample in output)
        {
            _gain = _gain < target ? Math.Min(target, _gain + GainStep) : Math.Max(target, _gain - GainStep);
            if (silenced && _gain == 0)
                break;

            sample += samples[_position++] * _gain / short.MaxValue;
            if (_position < samples.Length)
                continue;
            if (!_loop)
                return false;
            _position = 0;
        }

        return true;
    }
}

namespace Tovrin.Engine;

/// <summary>A mono clip of a known length, whose samples are made in the background when it is first heard.</summary>
/// <param name="duration">Its length in seconds.</param>
/// <param name="compose">Writes the samples, from -1 to 1, into a silent buffer of that length.</param>
public sealed class Sound(float duration, Action<float[]> compose)
{
    public const int SampleRate = 32000;

    private int _requested;
    private volatile short[]? _samples;

    /// <summary>Its length in seconds.</summary>
    public float Duration { get; } = duration;

    /// <summary>Makes the samples on the calling thread, unless they exist. Too slow for the frame.</summary>
    public short[] Render()
    {
        if (_samples is { } made)
            return made;

        var wave = new float[Math.Max(1, (int)MathF.Round(Duration * SampleRate))];
        compose(wave);
        var samples = new short[wave.Length];
        for (var i = 0; i < wave.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(wave[i], -1, 1) * short.MaxValue);
        return _samples = samples;
    }

    /// <summary>The samples, or null while a worker thread is still making them.</summary>
    internal short[]? Request()
    {
        if (_samples is null && Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(Render);
        return _samples;
    }
}

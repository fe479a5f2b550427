namespace Tovrin.Engine;

/// <summary>A mono clip of a known length, whose samples are made in the background, ahead or when first heard.</summary>
/// <param name="duration">Its length in seconds.</param>
/// <param name="compose">Writes the samples, from -1 to 1, into a silent buffer of that length.</param>
public sealed class Sound(float duration, Action<float[]> compose)
{
    public const int SampleRate = 32000;

    // Made once, however many threads ask at the same time.
    private readonly Lazy<short[]> _samples = new(() => Make(duration, compose));
    private int _requested;

    /// <summary>Its length in seconds.</summary>
    public float Duration { get; } = duration;

    /// <summary>Makes the samples on the calling thread, or waits for the thread making them. Too slow for the frame.</summary>
    public short[] Render() => _samples.Value;

    /// <summary>The samples, or null while they are still being made, in the background the caller names.</summary>
    internal short[]? Request(Action<Action> runInBackground)
    {
        if (_samples.IsValueCreated)
            return _samples.Value;
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            runInBackground(() => Render());
        return null;
    }

    private static short[] Make(float duration, Action<float[]> compose)
    {
        var wave = new float[Math.Max(1, (int)MathF.Round(duration * SampleRate))];
        compose(wave);
        var samples = new short[wave.Length];
        for (var i = 0; i < wave.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(wave[i], -1, 1) * short.MaxValue);
        return samples;
    }
}
